using System.Collections.Concurrent;

namespace Emberwing.Engine;

/// <summary>Rasterises tiles away from the game's thread, which collects the results.</summary>
/// <param name="workers">How many tiles are rasterised at once.</param>
/// <param name="maxWaiting">Working further ahead than the game collects would only hold memory.</param>
internal sealed class BackgroundPainter(int workers = 1, int maxWaiting = 16)
{
    private readonly ConcurrentQueue<Tile> wanted = new();
    private readonly ConcurrentQueue<(Tile Tile, Pixels[] Levels)> finished = new();
    private readonly Task[] running = [.. Enumerable.Repeat(Task.CompletedTask, workers)];

    public bool IsBusy => !(running.All(task => task.IsCompleted) && wanted.IsEmpty && finished.IsEmpty);

    public void Add(Tile tile) => wanted.Enqueue(tile);

    /// <summary>Drops the tiles that it has not begun.</summary>
    public void Cancel() => wanted.Clear();

    /// <summary>Takes a finished tile, if there is one, and keeps the work going.</summary>
    public bool TryTake(out (Tile Tile, Pixels[] Levels) result)
    {
        for (var i = 0; i < running.Length && !wanted.IsEmpty; i++)
        {
            if (running[i].IsCompleted)
                running[i] = Task.Run(Work);
        }
        return finished.TryDequeue(out result);
    }

    private void Work()
    {
        while (finished.Count < maxWaiting && wanted.TryDequeue(out var tile))
        {
            if (!tile.IsPlaced)
                finished.Enqueue((tile, tile.Rasterise()));
        }
    }
}
