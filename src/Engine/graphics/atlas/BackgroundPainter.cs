using System.Collections.Concurrent;

namespace Emberwing.Engine;

/// <summary>Rasterises tiles one after another away from the game's thread, which collects the results.</summary>
internal sealed class BackgroundPainter
{
    /// <summary>Working further ahead than the game collects would only hold memory.</summary>
    private const int MaxWaiting = 16;

    private readonly ConcurrentQueue<Tile> wanted = new();
    private readonly ConcurrentQueue<(Tile Tile, Pixels[] Levels)> finished = new();
    private Task worker = Task.CompletedTask;

    public bool IsBusy => !(worker.IsCompleted && wanted.IsEmpty && finished.IsEmpty);

    public void Add(Tile tile) => wanted.Enqueue(tile);

    /// <summary>Drops the tiles that it has not begun.</summary>
    public void Cancel() => wanted.Clear();

    /// <summary>Takes a finished tile, if there is one, and keeps the work going.</summary>
    public bool TryTake(out (Tile Tile, Pixels[] Levels) result)
    {
        if (worker.IsCompleted && !wanted.IsEmpty)
            worker = Task.Run(Work);
        return finished.TryDequeue(out result);
    }

    private void Work()
    {
        while (finished.Count < MaxWaiting && wanted.TryDequeue(out var tile))
        {
            if (!tile.IsPlaced)
                finished.Enqueue((tile, tile.Rasterise()));
        }
    }
}
