namespace Emberwing.Engine;

/// <summary>A sprite or a glyph at the resolution of one atlas, and where its pixels lie.</summary>
internal abstract class Tile(int width, int height, int levels)
{
    public int Width => width;

    public int Height => height;

    public int Area => width * height;

    /// <summary>Where each level lies: the full size first, then every one half the size of the one before.</summary>
    public Placement[] Levels { get; } = new Placement[levels];

    /// <summary>Whether it has textures to itself, which can be given back one by one.</summary>
    public bool IsLarge { get; protected init; }

    public bool IsPlaced => Levels[0].Texture is not null;

    public long LastUsedFrame { get; set; } = -1;

    /// <summary>The work that is making its pixels elsewhere, which owns it until the game's thread takes it back.</summary>
    public TileJob? Job { get; set; }

    /// <summary>Why it came out blank, if it did.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>
    /// The pixels of every level, framed if they will share a page, the caller's alone: whoever uploads them gives them
    /// back to the pool. Safe on any thread.
    /// </summary>
    public Pixels[] Rasterise(PixelPool pool)
    {
        var result = new Pixels[levels];
        if (levels == 1 && !IsLarge)
        {
            result[0] = PaintOrBlank(framed: true, pool);
            return result;
        }

        var pixels = PaintOrBlank(framed: false, pool);
        for (var level = 0; level < levels; level++)
        {
            if (level > 0)
            {
                var half = pixels.Halved(pool);
                if (!IsLarge)
                    pool.GiveBack(pixels);
                pixels = half;
            }
            result[level] = IsLarge ? pixels : pixels.Framed(pool);
        }
        if (!IsLarge)
            pool.GiveBack(pixels);
        return result;
    }

    /// <summary>Pixels of its own, which it keeps no hold on.</summary>
    protected abstract Pixels Paint(PixelPool pool);

    /// <summary>The pixels inside a copy of their edge, as <see cref="Pixels.Framed(PixelPool)"/> gives them.</summary>
    protected virtual Pixels PaintFramed(PixelPool pool)
    {
        var painted = Paint(pool);
        var framed = painted.Framed(pool);
        pool.GiveBack(painted);
        return framed;
    }

    private Pixels PaintOrBlank(bool framed, PixelPool pool)
    {
        try
        {
            return framed ? PaintFramed(pool) : Paint(pool);
        }
        catch (Exception failure)
        {
            // One damaged file must not end the game; the atlas reports it from the game's thread.
            Failure = failure;
            return framed ? new Pixels(width + 2, height + 2) : new Pixels(width, height);
        }
    }

    /// <summary>A rectangle of a texture, in coordinates that run from 0 to 1 from its top-left corner.</summary>
    /// <param name="IsOpaque">Whether all of its pixels are opaque; only said of a tile with textures to itself.</param>
    public readonly record struct Placement(ITexture Texture, Vector2 Origin, Vector2 Extent, bool IsOpaque = false);
}
