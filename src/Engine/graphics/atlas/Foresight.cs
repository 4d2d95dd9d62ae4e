using System.Collections.Concurrent;

namespace Emberwing.Engine;

/// <summary>
/// Rasterises tiles that are about to be drawn on other threads, starting at once, so that the frame that first
/// draws them finds them done: a new screen's glyphs are known while it is still being built. What is done waits
/// here until it is drawn, taking no room in the atlas; what no worker has finished by then is left to the frame.
/// </summary>
internal sealed class Foresight
{
    /// <summary>Enough to keep a worker busy for longer than it takes to wake.</summary>
    private const int TilesPerWorker = 12;

    /// <summary>The game's thread and the renderer's keep a core each; more than a few would only crowd the rest.</summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 2, 1, 8);

    // Threads of their own: the shared pool may be busy with longer work, and a worker must wake at once.
    private static readonly ConcurrentQueue<(Foresight, Tile)> Soon = new();
    private static readonly ConcurrentQueue<(Foresight, Tile)> Later = new();
    private static readonly SemaphoreSlim Wake = new(0);
    private static int hasWorkers;

    /// <summary>Pixels that are never asked for, as those of a text that changed again before it was drawn, are dropped.</summary>
    private const int FramesKept = 3600;

    private readonly ConcurrentDictionary<Tile, Pixels[]> finished = new();

    /// <summary>What has been added and not taken, with the frame that added it, as the game's thread sees it.</summary>
    private readonly Dictionary<Tile, long> started = [];

    private readonly List<Tile> expired = [];
    private int added;
    private int queued;

    /// <summary>The workers are started by another thread, since starting a thread takes a while.</summary>
    public Foresight()
    {
        if (Interlocked.Exchange(ref hasWorkers, 1) == 0)
            ThreadPool.QueueUserWorkItem(_ =>
            {
                for (var i = 0; i < Workers; i++)
                    new Thread(Work) { IsBackground = true, Name = "Foresight" }.Start();
            });
    }

    /// <summary>Whether any worker has tiles of this one's to do.</summary>
    public bool IsBusy => Volatile.Read(ref queued) > 0;

    /// <param name="soon">Whether it comes before those that may only be needed later.</param>
    public void Add(Tile tile, bool soon, long frame)
    {
        if (!started.TryAdd(tile, frame))
            return;
        Interlocked.Increment(ref queued);
        (soon ? Soon : Later).Enqueue((this, tile));
        added++;
    }

    /// <summary>Wakes enough workers for what has been added.</summary>
    public void Start()
    {
        if (added == 0)
            return;
        Wake.Release(Math.Min(Workers, (added + TilesPerWorker - 1) / TilesPerWorker));
        added = 0;
    }

    /// <summary>
    /// The tile's pixels if a worker has finished them. If not, the caller rasterises it: waiting would cost as much
    /// where the workers are slow, a loaded machine say, and a worker that has not begun it leaves it.
    /// </summary>
    public bool TryTake(Tile tile, out Pixels[] levels)
    {
        levels = [];
        if (!started.Remove(tile))
            return false;
        if (finished.TryRemove(tile, out levels!))
            return true;
        tile.Claim();
        return false;
    }

    /// <summary>Drops what was added long ago and never taken, and returns it.</summary>
    public List<Tile> Prune(long frame)
    {
        expired.Clear();
        if (frame % FramesKept != 0)
            return expired;
        foreach (var (tile, addedIn) in started)
        {
            if (frame - addedIn >= FramesKept)
                expired.Add(tile);
        }
        foreach (var tile in expired)
            Drop(tile);
        return expired;
    }

    /// <summary>Forgets every tile; a worker that comes to one leaves it.</summary>
    public void Cancel()
    {
        foreach (var tile in started.Keys.ToArray())
            Drop(tile);
    }

    private void Drop(Tile tile)
    {
        tile.Claim();
        started.Remove(tile);
        finished.TryRemove(tile, out _);
    }

    private static void Work()
    {
        while (true)
        {
            Wake.Wait();
            while (Soon.TryDequeue(out var next) || Later.TryDequeue(out next))
            {
                var (owner, tile) = next;
                if (tile.Claim())
                    owner.finished[tile] = tile.Rasterise();
                Interlocked.Decrement(ref owner.queued);
            }
        }
    }
}
