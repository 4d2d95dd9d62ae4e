using System.Collections.Concurrent;
using System.Diagnostics;

namespace Emberwing.Engine;

/// <summary>
/// A tile's pixels, made on another thread. Each step has one owner, and only the owner moves the tile on:
/// requested (the queue), painting (the one thread that began it), painted (here, until the game's thread takes
/// it), then placed (the atlas) or dropped (nobody: a thread that finishes a dropped one gives its pixels back to the
/// pool). A tile with a job is not the atlas's to place until the game's thread has taken it back.
/// </summary>
internal sealed class TileJob
{
    private const int Requested = 0;
    private const int Painting = 1;
    private const int Painted = 2;
    private const int Taken = 3;
    private const int Dropped = 4;

    private readonly ConcurrentQueue<TileJob>? placeFrom;
    private readonly PixelPool pool;
    private int state;
    private Pixels[]? levels;

    /// <param name="placeFrom">Where it goes once painted, to be placed; without one it is held until drawn.</param>
    /// <param name="pool">Where its pixels come from, and go back to if it is dropped.</param>
    public TileJob(Tile tile, bool keptWarm, ConcurrentQueue<TileJob>? placeFrom, PixelPool pool)
    {
        Check(tile.Job is null && !tile.IsPlaced, $"{tile} has a job or a place already.");
        (Tile, IsKeptWarm, this.placeFrom, this.pool) = (tile, keptWarm, placeFrom, pool);
        tile.Job = this;
    }

    public Tile Tile { get; }

    /// <summary>Whether it is only kept warm, and placed if there is room to spare.</summary>
    public bool IsKeptWarm { get; }

    /// <summary>Whether it is placed as soon as it is painted, rather than held until drawn.</summary>
    public bool PlacesWhenPainted => placeFrom is not null;

    /// <summary>How soon it was last asked for, as the game's thread sees it.</summary>
    public Need Need { get; set; }

    /// <summary>Set by the game's thread when asked for again, so that what is still wanted is kept.</summary>
    public long LastWanted { get; set; }

    /// <summary>Whether it is neither painted nor given up.</summary>
    public bool IsUnfinished => Volatile.Read(ref state) is Requested or Painting;

    /// <summary>What it holds, in pixels, once painted.</summary>
    public long HeldPixels
    {
        get
        {
            var (held, painted) = (0L, Volatile.Read(ref levels));
            if (Volatile.Read(ref state) == Painted && painted is not null)
                foreach (var level in painted)
                    held += level.Data.Length;
            return held;
        }
    }

    /// <summary>Paints the tile, on any thread, unless another has begun it or it has been dropped.</summary>
    public void Paint()
    {
        if (Interlocked.CompareExchange(ref state, Painting, Requested) != Requested)
            return;
        var painted = Tile.Rasterise(pool);
        Volatile.Write(ref levels, painted);
        if (Interlocked.CompareExchange(ref state, Painted, Painting) == Painting)
        {
            placeFrom?.Enqueue(this);
            return;
        }
        // Dropped while it was painted: nobody else will take these.
        Volatile.Write(ref levels, null);
        pool.GiveBack(painted);
    }

    /// <summary>
    /// On the game's thread, gives the tile back: with its pixels if they are painted. Otherwise it is dropped,
    /// whatever a thread is doing with it, and the caller paints it itself.
    /// </summary>
    public bool TryTake(out Pixels[] pixels)
    {
        Check(Tile.Job == this, $"{Tile} is given back by a job that is not its own.");
        Tile.Job = null;
        pixels = [];
        if (Interlocked.CompareExchange(ref state, Taken, Painted) == Painted)
        {
            pixels = Volatile.Read(ref levels)!;
            Volatile.Write(ref levels, null);
            return true;
        }
        Drop();
        return false;
    }

    /// <summary>On the game's thread, gives the tile back without its pixels.</summary>
    public void Cancel()
    {
        if (Tile.Job == this)
            Tile.Job = null;
        Drop();
    }

    /// <remarks>Pixels still being painted are the painting thread's to give back.</remarks>
    private void Drop()
    {
        var was = Interlocked.Exchange(ref state, Dropped);
        Check(was != Taken, $"{Tile} was dropped after it was taken.");
        if (was == Painted && Interlocked.Exchange(ref levels, null) is { } painted)
            pool.GiveBack(painted);
    }

    /// <summary>Fails, in a debug build, where a tile is moved on by one that does not own it.</summary>
    [Conditional("DEBUG")]
    public static void Check(bool rule, string broken)
    {
        if (!rule)
            throw new InvalidOperationException(broken);
    }
}
