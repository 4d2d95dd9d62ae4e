using System.Collections.Concurrent;

namespace Emberwing.Engine;

/// <summary>Keeps the pixels of what is drawn, at the window's density, in a bounded amount of texture memory.</summary>
internal sealed class Atlas(Func<int, int, ITexture> createTexture) : IDisposable
{
    private const int MaxPages = 4;

    /// <summary>While the window is being dragged to a new size, the old pixels are stretched.</summary>
    private const int FramesToSettle = 12;

    private const float MaxStretch = 1.5f;
    private const int BackgroundTilesPerFrame = 8;

    /// <summary>Up to this many pixels, such as a few new digits, are painted sooner than other threads wake.</summary>
    private const int MaxAreaPaintedAlone = 128 * 128;

    private readonly Dictionary<Sprite, SpriteTile> sprites = [];
    private readonly Dictionary<GlyphLook, GlyphTile> glyphs = [];
    private readonly TextureStore store = new(createTexture);
    private readonly List<Tile> missing = [];
    private readonly List<Sprite> preloads = [];
    private readonly List<Sprite> keptWarm = [];
    private readonly List<(Tile, Pixels[])> fetchedAhead = [];
    private BackgroundPainter? background;
    private BackgroundPainter ahead = new();
    private readonly Foresight foresight = new();
    private long frame;
    private float windowDensity;
    private long windowChangedFrame;
    private int pagesAllowed = MaxPages;

    /// <summary>The pixels a canvas unit that tiles are made for.</summary>
    public float Density { get; private set; }

    /// <summary>How many tiles a frame has had to wait for, to rasterise them.</summary>
    public int Misses { get; private set; }

    /// <summary>How many of <see cref="Misses"/> were pictures rather than glyphs.</summary>
    public int PictureMisses { get; private set; }

    public bool IsWarming => ahead.IsBusy || IsForeseeing || background is { IsBusy: true };

    public bool IsForeseeing => foresight.IsBusy;

    public void BeginFrame(float density)
    {
        frame++;
        if (density != windowDensity)
            (windowDensity, windowChangedFrame) = (density, frame);

        var settled = frame - windowChangedFrame >= FramesToSettle;
        var farOff = density > Density * MaxStretch || Density > density * MaxStretch;
        if (density != Density && (settled || farOff))
        {
            (Density, pagesAllowed) = (density, MaxPages);
            Clear();
        }
        else if (store.PageCount > pagesAllowed)
        {
            // Starting afresh drops whatever is no longer drawn. If that does not help, it must not repeat every frame.
            pagesAllowed = store.PageCount;
            Clear();
        }
        // A glyph that is dropped is forgotten, so that it can be foreseen again.
        foreach (var tile in foresight.Prune(frame))
            glyphs.Remove(((GlyphTile)tile).Look);
    }

    public SpriteTile Use(Sprite sprite) => Use(TileOf(sprite));

    public GlyphTile Use(in GlyphLook look) => Use(GlyphTileOf(look));

    /// <summary>Has a glyph that is likely to be drawn rasterised on other threads, unless it is placed already.</summary>
    /// <param name="soon">Whether it would be drawn on the screen as it is now, so that it goes first.</param>
    public void Foresee(in GlyphLook look, bool soon)
    {
        // A digit that another has brought in may still wait its turn with the painter ahead.
        if (GlyphTileOf(look) is { IsPlaced: false } tile)
            foresight.Add(tile, soon, frame);
    }

    /// <summary>Starts on what has been foreseen.</summary>
    public void StartForeseen() => foresight.Start();

    /// <summary>The tile's finer copy; or the tile itself, for as long as that is being made in the background.</summary>
    public SpriteTile UseFiner(SpriteTile tile)
    {
        if (tile.Finer is null)
        {
            tile.Finer = SpriteTile.For(tile.Sprite, Density * 2);
            background?.Add(tile.Finer);
        }
        return tile.Finer.IsPlaced || background is null ? Use(tile.Finer) : tile;
    }

    public void Preload(IEnumerable<Sprite> wanted) => preloads.AddRange(wanted);

    public void Prefetch(Sprite sprite) => ahead.Add(TileOf(sprite));

    public void KeepWarm(IEnumerable<Sprite> wanted)
    {
        keptWarm.AddRange(wanted);
        background?.Cancel();
        background = null;
    }

    /// <summary>Gives every tile that the frame used a place.</summary>
    public void EndFrame()
    {
        foreach (var sprite in preloads)
            Use(sprite);
        preloads.Clear();

        if (missing.Count > 0)
            PlaceMissing();
        if (keptWarm.Count > 0)
            CollectFrom(background ??= StartWarming());
        // A large one, a map say, is enough to upload in one frame.
        for (var i = 0; i < BackgroundTilesPerFrame && ahead.TryTake(out var fetched); i++)
        {
            // It counts as just used, or it would be the first to be given back.
            fetched.Tile.LastUsedFrame = frame;
            fetchedAhead.Add(fetched);
            if (fetched.Tile.IsLarge)
                break;
        }
        if (fetchedAhead.Count > 0)
        {
            PlaceAll(fetchedAhead);
            fetchedAhead.Clear();
            store.Trim(frame, Density);
        }
    }

    /// <summary>Drops every tile and every request, as a new window would start.</summary>
    public void Reset()
    {
        Clear();
        keptWarm.Clear();
        preloads.Clear();
    }

    public void Dispose() => Clear();

    private GlyphTile GlyphTileOf(in GlyphLook look)
    {
        if (!glyphs.TryGetValue(look, out var tile))
        {
            glyphs[look] = tile = GlyphTile.For(look);
            foreach (var sibling in look.Siblings())
            {
                if (!glyphs.ContainsKey(sibling))
                    ahead.Add(glyphs[sibling] = GlyphTile.For(sibling));
            }
        }
        return tile;
    }

    private SpriteTile TileOf(Sprite sprite) =>
        sprites.TryGetValue(sprite, out var tile) ? tile : sprites[sprite] = SpriteTile.For(sprite, Density);

    private T Use<T>(T tile)
        where T : Tile
    {
        if (tile.LastUsedFrame != frame && !tile.IsPlaced)
            missing.Add(tile);
        tile.LastUsedFrame = frame;
        return tile;
    }

    private void PlaceMissing()
    {
        List<(Tile, Pixels[])> ready = [];
        List<Tile> unfinished = [];
        foreach (var tile in missing)
        {
            if (foresight.TryTake(tile, out var levels))
                ready.Add((tile, levels));
            else
                unfinished.Add(tile);
        }
        ready.AddRange(unfinished.Zip(Rasterise(unfinished)));
        PlaceAll(ready);
        Misses += unfinished.Count;
        foreach (var tile in unfinished)
            PictureMisses += tile is SpriteTile ? 1 : 0;
        missing.Clear();
        store.Trim(frame, Density);
    }

    private static Pixels[][] Rasterise(List<Tile> tiles)
    {
        var rasters = new Pixels[tiles.Count][];
        if (tiles.Sum(tile => (long)tile.Area) <= MaxAreaPaintedAlone)
        {
            for (var i = 0; i < tiles.Count; i++)
                rasters[i] = tiles[i].Rasterise();
            return rasters;
        }

        // The slowest go first, so that no core is left to finish a backdrop alone.
        var order = Enumerable.Range(0, tiles.Count).OrderByDescending(i => tiles[i].Area).ToArray();
        var oneAtATime = Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, i => rasters[i] = tiles[i].Rasterise());
        return rasters;
    }

    /// <summary>Places small tiles in shared uploads, since each upload costs more than a glyph's pixels.</summary>
    private void PlaceAll(IReadOnlyList<(Tile Tile, Pixels[] Levels)> rasterised)
    {
        var together = new List<(Tile, Pixels)>();
        foreach (var (tile, levels) in rasterised)
        {
            if (!TextureStore.CanPlaceTogether(tile, levels))
                Place(tile, levels, keep: false);
            else if (!tile.IsPlaced)
                together.Add((tile, levels[0]));
        }
        store.PlaceTogether(together);
        foreach (var (tile, _) in together)
            ReportFailure(tile);
    }

    private BackgroundPainter StartWarming()
    {
        var painter = new BackgroundPainter();
        foreach (var sprite in keptWarm)
            painter.Add(TileOf(sprite));
        return painter;
    }

    private void CollectFrom(BackgroundPainter painter)
    {
        for (var i = 0; i < BackgroundTilesPerFrame && painter.TryTake(out var finished); i++)
        {
            if (store.HasRoomToSpare(finished.Tile))
                Place(finished.Tile, finished.Levels, keep: true);
        }
    }

    private void Place(Tile tile, Pixels[] levels, bool keep)
    {
        if (tile.IsPlaced)
            return;

        store.Place(tile, levels, keep);
        ReportFailure(tile);
    }

    private static void ReportFailure(Tile tile)
    {
        if (tile.Failure is { } failure)
            Log.Error($"The picture {tile} cannot be drawn: {failure.Message}");
    }

    private void Clear()
    {
        background?.Cancel();
        background = null;
        ahead.Cancel();
        ahead = new();
        foresight.Cancel();
        store.Clear();
        sprites.Clear();
        glyphs.Clear();
        missing.Clear();
    }
}
