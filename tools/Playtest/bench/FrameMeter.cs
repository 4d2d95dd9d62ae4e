using System.Diagnostics;
using Emberwing.Desktop;

namespace Emberwing.Playtest;

/// <summary>
/// Draws every frame that a game steps, as the window does and at the window's pace, and measures each. Whatever
/// steps the game, a tap or a wait, is drawn; the frames between <see cref="Begin"/> and <see cref="End"/> are kept.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    /// <summary>As the window, which leaves the compiler to the first pictures before it warms the code.</summary>
    private const int FramesBeforeWarmingCode = 30;

    private static readonly long FrameTicks = Stopwatch.Frequency / App.FramesPerSecond;

    private readonly GameDriver game;
    private readonly OffscreenRenderer renderer;
    private List<FrameCost>? kept;
    private static readonly List<string> waits = [];
    private List<FrameCost>? reserved;
    private long startTime;
    private long startBytes;
    private TimeSpan startCompiling;
    private CollectorMark startCollections;
    private TextureCounts startTextures;
    private readonly DriverThreads driver = new();
    private readonly List<(int Width, int Height, int Quads, double Milliseconds)> batchTimes = [];
    private long nextFrame;

    /// <remarks>Make it after whatever steers the game, so that the steering is not counted.</remarks>
    public FrameMeter(GameDriver game, OffscreenRenderer renderer)
    {
        (this.game, this.renderer) = (game, renderer);
        game.Stepping += Start;
        game.Stepped += Finish;
    }

    /// <summary>The frames that this process has drawn, in every game.</summary>
    public static int Drawn { get; private set; }

    /// <summary>
    /// Whether each frame is drawn a second time through a bare sprite batch, every other frame before it is
    /// measured, so that neither always finds the textures that both read already in the processor's caches.
    /// </summary>
    public bool WithBare { get; init; }

    /// <summary>For each frame that the last meter kept and that waited for pictures, which they were.</summary>
    public static IReadOnlyList<string> Waits => waits;

    /// <summary>
    /// Frames that take longer than this to render, in milliseconds, have their draw calls written out, each timed
    /// alone; every frame then waits for each of its draw calls, which slows it. Null for none.
    /// </summary>
    public double? ShowBatchesAbove { get; init; }

    /// <summary>
    /// Makes room for the frames of a long take ahead. Made as the take begins, a record of twenty minutes went to the
    /// large object heap and so made the fight's next collection a full one, which no player's game would have had.
    /// </summary>
    public void Reserve(int room) => reserved = new(room);

    /// <summary>Starts keeping frames, in the room reserved or made now, so that no measured frame allocates it.</summary>
    public void Begin(int room = 1024)
    {
        kept = reserved is { } made && made.Capacity >= room ? made : new(room);
        reserved = null;
        waits.Clear();
    }

    public FrameCost[] End()
    {
        var frames = kept ?? throw new InvalidOperationException("No frames are being kept.");
        kept = null;
        return [.. frames];
    }

    /// <summary>The frames of whatever an action steps.</summary>
    public FrameCost[] Keep(Action action, int room = 1024)
    {
        Begin(room);
        action();
        return End();
    }

    public void Dispose()
    {
        game.Stepping -= Start;
        game.Stepped -= Finish;
        driver.Dispose();
    }

    private void Start()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startCompiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        startCollections = CollectorMark.Now();
        startTextures = TextureCounts.Of(renderer.Traffic);
        startTime = Stopwatch.GetTimestamp();
    }

    private void Finish()
    {
        var list = renderer.List;
        var (misses, pictureMisses) = (list.Misses, list.PictureMisses);
        var logic = Stopwatch.GetElapsedTime(startTime);
        game.App.Draw(list);
        var listing = Stopwatch.GetElapsedTime(startTime) - logic;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        var compiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - startCompiling;
        batchTimes.Clear();
        var bareFirst = WithBare && kept?.Count % 2 == 1;
        var bare = bareFirst ? renderer.RenderBare().TotalMilliseconds : 0;
        var workingAhead = WorkQueue.Shared.IsBusy;
        var (driverRun, _) = driver.Read();
        var rendering = ShowBatchesAbove is null ? renderer.Render() : renderer.Render(batchTimes);
        var (driverRunAfter, driverWait) = driver.Read();
        var (collected, paused) = CollectorMark.Now().Since(startCollections);
        var textures = TextureCounts.Of(renderer.Traffic) - startTextures;
        if (rendering.TotalMilliseconds > ShowBatchesAbove && kept is not null)
            ShowBatches(rendering, textures);
        if (WithBare && !bareFirst)
            bare = renderer.RenderBare().TotalMilliseconds;
        kept?.Add(
            new(
                logic.TotalMilliseconds,
                listing.TotalMilliseconds,
                rendering.TotalMilliseconds,
                bare,
                bytes,
                list.QuadCount,
                list.Batches.Length,
                list.Misses - misses,
                list.PictureMisses - pictureMisses,
                compiling.TotalMilliseconds,
                collected,
                paused,
                textures,
                renderer.Coverage(),
                new((driverRunAfter - driverRun) / 1e6, driverWait / 1e6, workingAhead)
            )
        );
        if (kept is not null && list.WaitedFor.Count > 0)
            waits.Add($"frame {kept.Count - 1} waited for {string.Join(", ", list.WaitedFor.Select(Named))}");
        // As the window, where a tap may open a screen.
        if (Pointer.WentUp)
            WorkQueue.Shared.HoldWarm(WorkQueue.Opening);
        if (++Drawn == FramesBeforeWarmingCode)
            CodeWarmer.Start([typeof(App).Assembly, typeof(EmberwingApp).Assembly]);
        Pace();
    }

    private static string Named(Sprite sprite) => sprite.IsGrey ? sprite.Name + " (grey)" : sprite.Name;

    private void ShowBatches(TimeSpan rendering, TextureCounts textures)
    {
        var each = batchTimes.Select(batch => $"{batch.Width}x{batch.Height} {batch.Quads}q {batch.Milliseconds:0.0}");
        Console.WriteLine(
            $"    frame {Drawn}: rendering {rendering.TotalMilliseconds:0.0} ms, {textures.Describe()}; "
                + string.Join(", ", each)
        );
    }

    /// <summary>Waits out the rest of the frame, so that the threads that work ahead get a player's time.</summary>
    private void Pace()
    {
        var now = Stopwatch.GetTimestamp();
        nextFrame = nextFrame == 0 ? now + FrameTicks : nextFrame + FrameTicks;
        if (nextFrame > now)
            Thread.Sleep(Stopwatch.GetElapsedTime(now, nextFrame));
        else
            nextFrame = now;
    }
}
