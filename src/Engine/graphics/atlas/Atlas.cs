namespace Emberwing.Engine;

/// <summary>Keeps the pixels of what is drawn, at the window's density, in a bounded amount of texture memory.</summary>
internal sealed class Atlas(Func<int, int, ITexture> createTexture) : IDisposable
{
    private const int MaxPages = 2;
    private const long LargeTilePixelBudget = 12_000_000;

    /// <summary>While the window is being dragged to a new size, the old pixels are stretched.</summary>
    private const int FramesToSettle = 12;

    private const float MaxStretch = 1.5f;

    private readonly Dictionary<Sprite, SpriteTile> sprites = [];
    private readonly Dictionary<GlyphLook, GlyphTile> glyphs = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<Tile> large = [];
    private readonly List<Tile> missing = [];
    private readonly List<Sprite> preloads = [];
    private long frame;
    private float windowDensity;
    private long windowChangedFrame;
    private int pagesAllowed = MaxPages;

    /// <summary>The pixels a canvas unit that tiles are made for.</summary>
    public float Density { get; private set; }

    /// <summary>How many tiles a frame has had to wait for.</summary>
    public int Misses { get; private set; }

    public void BeginFrame(float density)
    {
        frame++;
        if (density != windowDensity)
            (windowDensity, windowChangedFrame) = (density, frame);

        var settled = frame - windowChangedFrame >= FramesToSettle;
        var farOff = density > Density * MaxStretch || Density > density * MaxStretch;
        if (density != Density && (settled || farOff))
        {
            Density = density;
            Clear();
        }
        else if (pages.Count > pagesAllowed)
        {
            // Starting afresh drops whatever is no longer drawn. If that does not help, it must not repeat every frame.
            pagesAllowed = pages.Count;
            Clear();
        }
    }

    public SpriteTile Use(Sprite sprite)
    {
        if (!sprites.TryGetValue(sprite, out var tile))
            sprites[sprite] = tile = SpriteTile.For(sprite, Density);
        Touch(tile);
        return tile;
    }

    public GlyphTile Use(in GlyphLook look)
    {
        if (!glyphs.TryGetValue(look, out var tile))
            glyphs[look] = tile = GlyphTile.For(look);
        Touch(tile);
        return tile;
    }

    public void Preload(IEnumerable<Sprite> wanted) => preloads.AddRange(wanted);

    /// <summary>Gives every tile that the frame used a place.</summary>
    public void EndFrame()
    {
        foreach (var sprite in preloads)
            Use(sprite);
        preloads.Clear();

        if (missing.Count > 0)
            PlaceMissing();
    }

    public void Dispose() => Clear();

    private void Touch(Tile tile)
    {
        if (tile.LastUsedFrame != frame && !tile.IsPlaced)
            missing.Add(tile);
        tile.LastUsedFrame = frame;
    }

    private void PlaceMissing()
    {
        var rasters = new Pixels[missing.Count][];
        Parallel.For(0, missing.Count, i => rasters[i] = missing[i].Rasterise());
        for (var i = 0; i < rasters.Length; i++)
            Place(missing[i], rasters[i]);
        Misses += missing.Count;
        missing.Clear();
        EvictLarge();
    }

    private void Place(Tile tile, Pixels[] levels)
    {
        if (tile.IsPlaced)
            return;

        for (var level = 0; level < levels.Length; level++)
        {
            var pixels = levels[level];
            var framedSize = new Vector2(pixels.Width, pixels.Height);
            var (texture, x, y) = tile.IsLarge ? (createTexture(pixels.Width, pixels.Height), 0, 0) : Reserve(pixels);
            var textureSize = tile.IsLarge ? framedSize : new Vector2(AtlasPage.Side);
            texture.Write(x, y, pixels);
            tile.Levels[level] = new(
                texture,
                new Vector2(x + 1, y + 1) / textureSize,
                (framedSize - new Vector2(2)) / textureSize
            );
        }
        if (tile.IsLarge)
            large.Add(tile);
        // LINK: if (tile.Failure is { } failure) Log.Error($"The picture {tile} cannot be drawn: {failure.Message}");
    }

    private (ITexture Texture, int X, int Y) Reserve(Pixels pixels)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage(createTexture(AtlasPage.Side, AtlasPage.Side)));
            if (pages[i].TryReserve(pixels.Width, pixels.Height, out var x, out var y))
                return (pages[i].Texture, x, y);
        }
    }

    private void EvictLarge()
    {
        while (large.Sum(tile => (long)tile.Width * tile.Height) > LargeTilePixelBudget)
        {
            var oldest = large.MinBy(tile => tile.LastUsedFrame)!;
            if (oldest.LastUsedFrame == frame)
                return;
            Release(oldest);
            large.Remove(oldest);
        }
    }

    private static void Release(Tile tile)
    {
        foreach (var level in tile.Levels)
            level.Texture.Dispose();
        Array.Clear(tile.Levels);
    }

    private void Clear()
    {
        large.ForEach(Release);
        pages.ForEach(page => page.Texture.Dispose());
        large.Clear();
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        missing.Clear();
    }
}
