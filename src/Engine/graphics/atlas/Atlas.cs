using System.Collections.Concurrent;
using System.Diagnostics;

namespace Emberwing.Engine;

/// <summary>
/// Keeps the pixels of what is drawn, at the window's density, in a bounded amount of texture memory. Tiles are
/// painted ahead on the work queue, by how soon they are needed: what a frame lacks now, on every thread while it
/// waits; glyphs foreseen on the screen and prefetched pictures soon; the rest to keep warm.
/// </summary>
internal sealed class Atlas(Func<int, int, ITexture> createTexture, WorkQueue work) : IDisposable
{
    private const int MaxPages = 4;

    /// <summary>While the window is being dragged to a new size, the old pixels are stretched.</summary>
    private const int FramesToSettle = 12;

    private const float MaxStretch = 1.5f;
    private const int PaintedTilesPlacedPerFrame = 8;

    /// <summary>Painting further ahead than a frame places would only hold memory.</summary>
    private const int MaxWarmingAtOnce = 16;

    /// <summary>Up to this many pixels, such as a few new digits, are painted sooner than other threads wake.</summary>
    private const int MaxAreaPaintedAlone = 128 * 128;

    /// <summary>Foreseen pixels that are not asked for again, as those of a text that changed before it was drawn, are dropped.</summary>
    private const int FramesKept = 3600;

    /// <summary>Room for the buffers of a few maps and a boss at the largest density, which a fight paints in turn.</summary>
    private const long IdlePixelsPooled = 4_000_000;

    private readonly Dictionary<Sprite, SpriteTile> sprites = [];
    private readonly Dictionary<GlyphLook, GlyphTile> glyphs = [];
    private readonly TextureStore store = new(createTexture, new PixelPool(IdlePixelsPooled));
    private readonly List<Tile> missing = [];
    private readonly List<Sprite> preloads = [];
    private readonly List<Sprite> keptWarm = [];

    /// <summary>
    /// The pictures kept warm, looked up whichever way their tiles come: a screen may draw or prefetch one first, and
    /// a large one placed as passing would make way for the maps of a long fight, to be rasterised again by the
    /// dialog that opens over it.
    /// </summary>
    private readonly HashSet<Sprite> warmSet = [];

    /// <summary>Every job that has not been given back, as the game's thread sees them.</summary>
    private readonly HashSet<TileJob> jobs = [];

    /// <summary>Jobs painted on other threads that are placed once done, in the order they were done.</summary>
    private readonly ConcurrentQueue<TileJob> painted = new();

    private readonly List<(Tile, Pixels[])> placing = [];

    /// <summary>Small tiles painted ahead that a frame without time to spare left to the next.</summary>
    private readonly List<TileJob> leftOver = [];
    private readonly List<Sprite> waitedFor = [];
    private readonly List<TileJob> forgotten = [];
    private bool paintedWaited;
    private int nextWarmed;
    private int warming;
    private long frame;
    private float windowDensity;
    private long windowChangedFrame;
    private int pagesAllowed = MaxPages;
    private int gameThread;

    /// <summary>The pixels a canvas unit that tiles are made for.</summary>
    public float Density { get; private set; }

    /// <summary>How many tiles a frame has had to wait for, to rasterise them.</summary>
    public int Misses { get; private set; }

    /// <summary>How many of <see cref="Misses"/> were pictures rather than glyphs.</summary>
    public int PictureMisses { get; private set; }

    /// <summary>The pictures that the last frame drawn waited for, to tell what was not ready ahead.</summary>
    public IReadOnlyList<Sprite> WaitedFor => waitedFor;

    /// <summary>Whether anything asked for ahead is still being painted, or is painted and not yet placed.</summary>
    public bool IsWarming
    {
        get
        {
            foreach (var job in jobs)
                if (job.PlacesWhenPainted || job.IsUnfinished)
                    return true;
            return nextWarmed < keptWarm.Count || store.IsUploading;
        }
    }

    public bool IsForeseeing
    {
        get
        {
            foreach (var job in jobs)
                if (!job.PlacesWhenPainted && job.IsUnfinished)
                    return true;
            return false;
        }
    }

    public int PageCount => store.PageCount;

    public long UploadedBytes => store.UploadedBytes;

    /// <summary>The pixels painted ahead and not yet placed.</summary>
    public long HeldPixels
    {
        get
        {
            var held = store.UploadingPixels;
            foreach (var job in jobs)
                held += job.HeldPixels;
            return held;
        }
    }

    public void BeginFrame(float density)
    {
        CheckGameThread();
        frame++;
        waitedFor.Clear();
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
        if (frame % FramesKept == 0)
            DropForgotten();
    }

    public SpriteTile Use(Sprite sprite) => Use(TileOf(sprite));

    public GlyphTile Use(in GlyphLook look) => Use(GlyphTileOf(look));

    /// <summary>Has a glyph that is likely to be drawn painted ahead and held until it is, unless it is placed already.</summary>
    /// <param name="soon">Whether it would be drawn on the screen as it is now, so that it goes first.</param>
    public void Foresee(in GlyphLook look, bool soon)
    {
        var tile = GlyphTileOf(look);
        if (tile.IsPlaced)
            return;
        if (tile.Job is not { } job)
        {
            Request(tile, soon ? Need.Soon : Need.Warm, place: false, keptWarm: false);
            return;
        }
        job.LastWanted = frame;
        // Asked for sooner, it goes in again ahead; whichever thread comes to it first paints it.
        if (soon && job.Need == Need.Warm && job.IsUnfinished)
        {
            job.Need = Need.Soon;
            work.Add(Need.Soon, job.Paint);
        }
    }

    /// <summary>Starts on what has been foreseen.</summary>
    public void StartForeseen() => work.Start();

    /// <summary>
    /// The tile's finer copy; or, while pictures are kept warm, the tile itself until the copy has been made ahead and
    /// found room, since a sharper picture is not worth a frame's wait.
    /// </summary>
    public SpriteTile UseFiner(SpriteTile tile)
    {
        if (tile.Finer is null)
        {
            tile.Finer = SpriteTile.For(tile.Sprite, Density * 2);
            if (keptWarm.Count > 0)
                Request(tile.Finer, Need.Warm, place: true, keptWarm: true);
        }
        return tile.Finer.IsPlaced || keptWarm.Count == 0 ? Use(tile.Finer) : tile;
    }

    public void Preload(IEnumerable<Sprite> wanted) => preloads.AddRange(wanted);

    public void Prefetch(Sprite sprite)
    {
        if (TileOf(sprite) is { IsPlaced: false, Job: null } tile && !store.IsUploadingTile(tile))
            Request(tile, Need.Soon, place: true, keptWarm: false);
    }

    public void KeepWarm(IEnumerable<Sprite> wanted)
    {
        keptWarm.AddRange(wanted);
        warmSet.UnionWith(keptWarm);
        nextWarmed = 0;
    }

    /// <summary>Gives every tile that the frame used a place.</summary>
    public void EndFrame()
    {
        CheckGameThread();
        foreach (var sprite in preloads)
            Use(sprite);
        preloads.Clear();

        // A frame that places new tiles of its own, as the first of a screen, has no time to spare for those painted
        // ahead; they wait a frame, but never two running, so that a run of such frames does not hold them for ever.
        var placesOwn = missing.Count > 0;
        if (placesOwn)
            PlaceMissing();
        WarmMore();
        paintedWaited = placesOwn && !paintedWaited;
        PlacePainted(spare: !paintedWaited);
        work.Start();
    }

    /// <summary>Drops every tile and every request, as a new window would start.</summary>
    public void Reset()
    {
        Clear();
        keptWarm.Clear();
        warmSet.Clear();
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
                    Request(glyphs[sibling] = GlyphTile.For(sibling), Need.Warm, place: true, keptWarm: false);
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

    /// <param name="place">Whether it is placed once painted, rather than held until drawn.</param>
    /// <param name="keptWarm">Whether it is placed only if there is room to spare, and then kept.</param>
    private void Request(Tile tile, Need need, bool place, bool keptWarm)
    {
        var job = new TileJob(tile, keptWarm, place ? painted : null, store.Pool) { Need = need, LastWanted = frame };
        jobs.Add(job);
        warming += job.IsKeptWarm ? 1 : 0;
        work.Add(need, job.Paint);
    }

    /// <summary>Takes a job back from the game's thread's side, whatever became of it.</summary>
    private void Forget(TileJob job)
    {
        if (jobs.Remove(job))
            warming -= job.IsKeptWarm ? 1 : 0;
    }

    private void PlaceMissing()
    {
        List<(Tile, Pixels[])> ready = [];
        List<Tile> unfinished = [];
        foreach (var tile in missing)
        {
            if (store.FinishUpload(tile, frame))
                continue;
            if (tile.Job is { } job)
            {
                Forget(job);
                if (job.TryTake(out var levels))
                {
                    ready.Add((tile, levels));
                    continue;
                }
            }
            unfinished.Add(tile);
        }
        ready.AddRange(unfinished.Zip(Rasterise(unfinished)));
        PlaceAll(ready);
        Misses += unfinished.Count;
        var before = waitedFor.Count;
        foreach (var tile in unfinished)
        {
            if (tile is SpriteTile picture)
                waitedFor.Add(picture.Sprite);
        }
        PictureMisses += waitedFor.Count - before;
        missing.Clear();
        store.Trim(frame, Density, warmSet);
    }

    private Pixels[][] Rasterise(List<Tile> tiles)
    {
        var rasters = new Pixels[tiles.Count][];
        if (tiles.Sum(tile => (long)tile.Area) <= MaxAreaPaintedAlone)
        {
            for (var i = 0; i < tiles.Count; i++)
                rasters[i] = tiles[i].Rasterise(store.Pool);
            return rasters;
        }

        // The slowest go first, so that no thread is left to finish a backdrop alone.
        var order = Enumerable.Range(0, tiles.Count).OrderByDescending(i => tiles[i].Area).ToArray();
        work.RunNow(order.Length, i => rasters[order[i]] = tiles[order[i]].Rasterise(store.Pool));
        return rasters;
    }

    /// <summary>
    /// Places what has been painted ahead and need not wait to be drawn. Large tiles are written over the frames
    /// that follow, a share in each, since one whole made a frame wait for the driver.
    /// </summary>
    /// <param name="spare">Whether the frame has time to place small tiles; large ones are only queued to be written.</param>
    private void PlacePainted(bool spare)
    {
        for (var i = 0; i < PaintedTilesPlacedPerFrame && NextPainted(spare) is { } job; i++)
        {
            // Given back since, to a frame that drew it or to a new start.
            if (job.Tile.Job != job)
                continue;
            if (!spare && !job.Tile.IsLarge)
            {
                leftOver.Add(job);
                continue;
            }
            Forget(job);
            if (!job.TryTake(out var levels))
                continue;
            if (job.IsKeptWarm)
            {
                if (!store.HasRoomToSpare(job.Tile))
                    store.Pool.GiveBack(levels);
                else if (job.Tile.IsLarge)
                    PlaceLater(job.Tile, levels, keep: true);
                else
                    Place(job.Tile, levels, keep: true);
                continue;
            }
            // It counts as just used, or it would be the first to be given back.
            job.Tile.LastUsedFrame = frame;
            if (job.Tile.IsLarge)
                PlaceLater(job.Tile, levels, keep: false);
            else
                placing.Add((job.Tile, levels));
        }
        var placedLarge = store.UploadMore(frame);
        if (placing.Count > 0 || placedLarge)
        {
            PlaceAll(placing);
            placing.Clear();
            store.Trim(frame, Density, warmSet);
        }
    }

    private TileJob? NextPainted(bool spare)
    {
        if (spare && leftOver.Count > 0)
        {
            var job = leftOver[0];
            leftOver.RemoveAt(0);
            return job;
        }
        return painted.TryDequeue(out var next) ? next : null;
    }

    /// <summary>Asks for more of the pictures kept warm, a few at a time, in their order.</summary>
    private void WarmMore()
    {
        while (warming < MaxWarmingAtOnce && nextWarmed < keptWarm.Count)
        {
            if (TileOf(keptWarm[nextWarmed++]) is { IsPlaced: false, Job: null } tile && !store.IsUploadingTile(tile))
                Request(tile, Need.Warm, place: true, keptWarm: true);
        }
    }

    /// <summary>Drops the foreseen glyphs that no frame has asked for in a while, and forgets those not placed.</summary>
    private void DropForgotten()
    {
        foreach (var job in jobs)
            if (!job.PlacesWhenPainted && frame - job.LastWanted >= FramesKept)
                forgotten.Add(job);
        foreach (var job in forgotten)
        {
            Forget(job);
            job.Cancel();
            if (job.Tile is GlyphTile { IsPlaced: false } glyph)
                glyphs.Remove(glyph.Look);
        }
        forgotten.Clear();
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
            else
                store.Pool.GiveBack(levels);
        }
        store.PlaceTogether(together);
        foreach (var (tile, _) in together)
            ReportFailure(tile);
    }

    private void Place(Tile tile, Pixels[] levels, bool keep)
    {
        if (tile.IsPlaced)
        {
            store.Pool.GiveBack(levels);
            return;
        }

        store.Place(tile, levels, Keeps(tile, keep));
        ReportFailure(tile);
    }

    private void PlaceLater(Tile tile, Pixels[] levels, bool keep)
    {
        store.PlaceLater(tile, levels, Keeps(tile, keep));
        ReportFailure(tile);
    }

    /// <summary>A large picture kept warm stays once placed, however it came, while the kept ones have room.</summary>
    private bool Keeps(Tile tile, bool keep) => keep || tile.IsLarge && IsKeptWarm(tile) && store.HasRoomToSpare(tile);

    private bool IsKeptWarm(Tile tile) => TextureStore.IsAmong(tile, warmSet);

    private static void ReportFailure(Tile tile)
    {
        if (tile.Failure is { } failure)
            Log.Error($"The picture {tile} cannot be drawn: {failure.Message}");
    }

    private void Clear()
    {
        foreach (var job in jobs)
            job.Cancel();
        jobs.Clear();
        painted.Clear();
        leftOver.Clear();
        (warming, nextWarmed) = (0, 0);
        store.Clear();
        sprites.Clear();
        glyphs.Clear();
        missing.Clear();
    }

    /// <summary>Only the thread that draws moves tiles between their owners, so a second would break the rule.</summary>
    [Conditional("DEBUG")]
    private void CheckGameThread()
    {
        var thread = Environment.CurrentManagedThreadId;
        if (Interlocked.CompareExchange(ref gameThread, thread, 0) is not 0 and var owner && owner != thread)
            throw new InvalidOperationException($"The atlas is drawn on thread {thread} as well as on {owner}.");
    }
}
