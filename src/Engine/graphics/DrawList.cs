using System.Runtime.InteropServices;

namespace Emberwing.Engine;

/// <summary>One frame as a flat list of clipped, textured quads, and the atlas that they are drawn from.</summary>
/// <param name="createTexture">Makes a texture of a width and a height for the renderer that will draw the list.</param>
/// <param name="work">Where its pictures and glyphs are painted ahead; the process's threads unless given.</param>
public sealed class DrawList(Func<int, int, ITexture> createTexture, WorkQueue? work = null) : IDisposable
{
    /// <summary>A batch stays within reach of 16-bit indices.</summary>
    public const int MaxQuadsInBatch = 8192;

    /// <summary>What shows where nothing is drawn.</summary>
    public static readonly Color Background = Color.Black;

    private const int InitialQuads = 4096;

    private readonly List<Vertex> vertices = new(InitialQuads * 4);
    private readonly List<(Tile Tile, int Level)> sources = new(InitialQuads);
    private readonly List<Batch> batches = [];
    private Rect? clip;

    /// <summary>The part of the screen that can be drawn in, in pixels.</summary>
    private Rect visible;

    /// <summary>A list whose textures are in main memory, for <see cref="Snapshot"/>.</summary>
    public DrawList(WorkQueue? work = null)
        : this((width, height) => new MemoryTexture(width, height), work) { }

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>The part of the world outside which nothing is drawn from now on.</summary>
    public Rect? Clip
    {
        get => clip;
        set
        {
            clip = value;
            var screen = new Rect(0, 0, PixelWidth, PixelHeight);
            visible = value is { } area ? area.Transform(WorldToPixels).Intersect(screen) : screen;
        }
    }

    /// <summary>Four to a quad, in order around it; a triangle repeats its last. Valid after <see cref="End"/>.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The draw calls, back to front. Valid after <see cref="End"/>.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public int QuadCount => sources.Count;

    /// <summary>How many pictures and glyphs have been rasterised while a frame waited for them.</summary>
    public int Misses => Atlas.Misses;

    /// <summary>How many of <see cref="Misses"/> were pictures rather than glyphs.</summary>
    public int PictureMisses => Atlas.PictureMisses;

    /// <summary>The pictures among <see cref="Misses"/> that the last frame waited for.</summary>
    public IReadOnlyList<Sprite> WaitedFor => Atlas.WaitedFor;

    /// <summary>Whether pictures or glyphs asked for ahead are still being rasterised, or are yet to be placed.</summary>
    public bool IsWarming => Atlas.IsWarming;

    /// <summary>Whether foreseen glyphs of texts that have just appeared or changed are still being rasterised.</summary>
    public bool IsForeseeing => Atlas.IsForeseeing;

    /// <summary>The bytes of pixels written to its textures so far.</summary>
    public long UploadedBytes => Atlas.UploadedBytes;

    /// <summary>How many atlas pages its pictures and glyphs take.</summary>
    public int AtlasPages => Atlas.PageCount;

    /// <summary>The pixels painted ahead that wait to be placed or drawn.</summary>
    public long HeldPixels => Atlas.HeldPixels;

    internal Atlas Atlas { get; } = new(createTexture, work ?? WorkQueue.Shared);

    internal Matrix3x2 WorldToPixels { get; private set; }

    /// <summary>Starts a frame in which the given part of the world fills the given pixels.</summary>
    public void Begin(Rect worldView, int pixelWidth, int pixelHeight)
    {
        (PixelWidth, PixelHeight) = (pixelWidth, pixelHeight);
        var scale = new Vector2(pixelWidth, pixelHeight) / worldView.Size;
        WorldToPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, -worldView.Left * scale.X, worldView.Top * scale.Y);
        Clip = null;
        vertices.Clear();
        sources.Clear();
        batches.Clear();

        // Rounded, so that a view that only moves never reads as a new density.
        Atlas.BeginFrame(MathF.Round(scale.Y / Camera.CanvasUnitsPerWorldUnit, 3));
    }

    /// <summary>Has the sprites rasterised, needed now, by the end of the next frame.</summary>
    public void Preload(IEnumerable<Sprite> sprites) => Atlas.Preload(sprites);

    /// <summary>Has a sprite that will soon be drawn rasterised ahead, needed soon.</summary>
    public void Prefetch(Sprite sprite) => Atlas.Prefetch(sprite);

    /// <summary>
    /// Has the sprites rasterised ahead over the next frames, in this order and as far as there is room, and again
    /// after a change of density: the least needed of the three.
    /// </summary>
    public void KeepWarm(IEnumerable<Sprite> sprites) => Atlas.KeepWarm(sprites);

    /// <summary>Draws the part <paramref name="uv"/> (0 to 1, y up) of a sprite over a transformed rectangle.</summary>
    public void Quad(Sprite sprite, in Matrix3x2 toWorld, Rect local, Rect uv, Color tint, bool additive = false)
    {
        if (tint.A <= 0 || local.Width == 0 || local.Height == 0)
            return;

        var toPixels = toWorld * WorldToPixels;
        var color = Vertex.Pack(tint, additive);
        Span<Vertex> quad =
        [
            new(Vector2.Transform(new(local.Left, local.Top), toPixels), color, new(uv.Left, 1 - uv.Top)),
            new(Vector2.Transform(local.Max, toPixels), color, new(uv.Right, 1 - uv.Top)),
            new(Vector2.Transform(new(local.Right, local.Bottom), toPixels), color, new(uv.Right, 1 - uv.Bottom)),
            new(Vector2.Transform(local.Min, toPixels), color, new(uv.Left, 1 - uv.Bottom)),
        ];
        if (!IsVisible(quad))
            return;

        var tile = Atlas.Use(sprite);
        if (tile.IsSliced && toPixels is { M12: 0, M21: 0 })
        {
            // The thin edges of a panel would smear across two pixels.
            foreach (ref var vertex in quad)
                vertex.Position = Snap(vertex.Position);
        }

        var (across, down) = (quad[1].Position - quad[0].Position, quad[3].Position - quad[0].Position);
        var drawnSize = new Vector2(across.Length(), down.Length()) / Vector2.Abs(uv.Size);
        if (!additive && tile.IsTooCoarseFor(drawnSize))
            tile = Atlas.UseFiner(tile);
        Add(tile, tile.LevelFor(drawnSize), quad);
    }

    public void Triangle(Sprite sprite, Corner a, Corner b, Corner c, bool additive = false)
    {
        var last = ToVertex(c, additive);
        ReadOnlySpan<Vertex> quad = [ToVertex(a, additive), ToVertex(b, additive), last, last];
        if (IsVisible(quad))
            Add(Atlas.Use(sprite), 0, quad);
    }

    /// <summary>Rasterises whatever the frame lacked and groups its quads into batches.</summary>
    public void End()
    {
        // Texture coordinates are rewritten in place, so a second call must change nothing.
        if (batches.Count > 0)
            return;

        Atlas.EndFrame();
        var all = CollectionsMarshal.AsSpan(vertices);
        var runs = 0;
        for (var quad = 0; quad < sources.Count; quad++)
        {
            var (tile, level) = sources[quad];
            var place = tile.Levels[level];
            // An opaque tint keeps an opaque picture so; an additive one has an alpha of 0.
            var isOpaque = place.IsOpaque;
            foreach (ref var vertex in all.Slice(quad * 4, 4))
            {
                vertex.Uv = place.Origin + vertex.Uv * place.Extent;
                isOpaque &= vertex.Color >> 24 == byte.MaxValue;
            }

            if (
                runs > 0
                && batches[runs - 1] is { QuadCount: < MaxQuadsInBatch } run
                && run.Texture == place.Texture
                && run.IsOpaque == isOpaque
            )
                batches[runs - 1] = run with { QuadCount = run.QuadCount + 1 };
            else
                batches.Insert(runs++, new Batch(place.Texture, quad, 1, isOpaque));
        }
    }

    /// <summary>Forgets every picture and glyph and what was to be kept warm, as a new window would start.</summary>
    public void Reset() => Atlas.Reset();

    public void Dispose() => Atlas.Dispose();

    /// <summary>The nearest pixel corner. Exact halves are common, so they are kept clear of the tipping point.</summary>
    internal static Vector2 Snap(Vector2 pixels) => Vector2.Round(pixels + new Vector2(0.013f));

    internal bool IsVisible(ReadOnlySpan<Vertex> quad) => Bounds(quad).Overlaps(visible);

    /// <summary>Adds a quad whose texture coordinates are still relative to its tile.</summary>
    internal void Add(Tile tile, int level, ReadOnlySpan<Vertex> quad)
    {
        if (
            clip is not null
            && Bounds(quad) is var bounds
            && !(visible.Contains(bounds.Min) && visible.Contains(bounds.Max))
        )
        {
            AddClipped(tile, level, quad);
            return;
        }
        vertices.AddRange(quad);
        sources.Add((tile, level));
    }

    private void AddClipped(Tile tile, int level, ReadOnlySpan<Vertex> quad)
    {
        Span<Vertex> fan = stackalloc Vertex[PolygonClipper.MaxCorners];
        var count = PolygonClipper.Clip(quad, visible, fan);
        for (var i = 1; i < count - 1; i += 2)
        {
            vertices.AddRange(fan[0], fan[i], fan[i + 1], fan[Math.Min(i + 2, count - 1)]);
            sources.Add((tile, level));
        }
    }

    private Vertex ToVertex(in Corner corner, bool additive) =>
        new(
            Vector2.Transform(corner.Position, WorldToPixels),
            Vertex.Pack(corner.Color, additive),
            new Vector2(corner.Uv.X, 1 - corner.Uv.Y)
        );

    private static Rect Bounds(ReadOnlySpan<Vertex> quad)
    {
        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
        return Rect.Between(
            Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d)),
            Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d))
        );
    }
}
