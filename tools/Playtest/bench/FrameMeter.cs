using System.Diagnostics;
using Emberwing.Desktop;

namespace Emberwing.Playtest;

/// <summary>Steps and draws a game as the window does, and measures each frame.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameDriver game;
    private readonly OffscreenRenderer renderer;
    private long startTime;
    private long startBytes;
    private TimeSpan startCompiling;

    /// <remarks>Make it after whatever steers the game, so that the steering is not counted.</remarks>
    public FrameMeter(GameDriver game, OffscreenRenderer renderer)
    {
        (this.game, this.renderer) = (game, renderer);
        game.Stepping += Start;
    }

    public FrameCost Take(bool render)
    {
        var list = renderer.List;
        var (misses, pictureMisses) = (list.Misses, list.PictureMisses);
        game.Step();
        var logic = Stopwatch.GetElapsedTime(startTime);
        game.App.Draw(list);
        var listing = Stopwatch.GetElapsedTime(startTime) - logic;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - startCompiling;
        return new(
            logic.TotalMilliseconds,
            listing.TotalMilliseconds,
            render ? renderer.Render().TotalMilliseconds : 0,
            render ? renderer.RenderBare().TotalMilliseconds : 0,
            bytes,
            list.QuadCount,
            list.Batches.Length,
            list.Misses - misses,
            list.PictureMisses - pictureMisses,
            compiling.TotalMilliseconds
        );
    }

    public void Dispose() => game.Stepping -= Start;

    private void Start() =>
        (startBytes, startCompiling, startTime) = (
            GC.GetAllocatedBytesForCurrentThread(),
            System.Runtime.JitInfo.GetCompilationTime(currentThread: true),
            Stopwatch.GetTimestamp()
        );
}
