using System.Collections.Concurrent;
using System.Diagnostics;

namespace Emberwing.Engine;

/// <summary>How soon what is being made ready ahead will be needed, which decides what is done first.</summary>
public enum Need
{
    /// <summary>A frame is waiting for it.</summary>
    Now,

    /// <summary>A frame is about to need it: the glyphs of a screen being built, the next map.</summary>
    Soon,

    /// <summary>It may be needed some time: pictures kept warm, the other digits, types read, code compiled.</summary>
    Warm,
}

/// <summary>
/// The one queue of work that makes things ready before the frame that needs them, and the threads that do it,
/// most needed first. Work must catch its own failures: a thread has no app to log them to.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1001",
    Justification = "It lasts as long as the process."
)]
public sealed class WorkQueue
{
    /// <summary>Enough to keep a thread busy for longer than it takes to wake.</summary>
    private const int ItemsPerThread = 12;

    /// <summary>
    /// What may be needed some time is worked on by no more threads than this, so that in the first seconds, while
    /// the window keeps the fight's pictures warm, the frames keep their cores and their garbage stays small.
    /// </summary>
    private const int MaxWarmThreads = 2;

    /// <summary>By need; a frame's own work is not counted as pending, since the frame waits for it.</summary>
    private readonly ConcurrentQueue<(Action Work, bool Counted)>[] queues = [new(), new(), new()];
    private readonly SemaphoreSlim wake = new(0);
    private int started;
    private int pending;
    private int addedSinceWoken;
    private int warmWorking;
    private long warmHeldUntil;
    private int warmWasHeld;

    /// <param name="threads">How many threads of its own it starts when first needed; none does the work in line.</param>
    /// <param name="stepped">With no threads, whether work waits for <see cref="Do"/> rather than being done at once.</param>
    internal WorkQueue(int threads, bool stepped = false) => (Threads, IsStepped) = (threads, stepped);

    /// <summary>
    /// The process's threads: the game's thread and the renderer's keep a core each, and more than a few would only
    /// crowd the rest. They are its own rather than the shared pool's, which woke them late behind other work.
    /// </summary>
    public static WorkQueue Shared { get; } = new(Math.Clamp(Environment.ProcessorCount - 2, 1, 8));

    /// <summary>Does all work at once on the thread that adds it, so that a test sees the result without waiting.</summary>
    public static WorkQueue InLine { get; } = new(0);

    /// <summary>
    /// A queue without threads that does its work, most needed first, only when a test says how much: so that a
    /// test plays threads that get through a given amount of work in a frame.
    /// </summary>
    public static WorkQueue Stepped() => new(0, stepped: true);

    public int Threads { get; }

    public bool IsInLine => Threads == 0 && !IsStepped;

    /// <summary>Whether its work is done only when <see cref="Do"/> is called.</summary>
    public bool IsStepped { get; }

    /// <summary>Whether work that was added is not yet done.</summary>
    public bool IsBusy => Volatile.Read(ref pending) > 0;

    /// <summary>Queues work; it begins at the next <see cref="Start"/>, so that a batch wakes threads once.</summary>
    public void Add(Need need, Action work)
    {
        if (IsInLine)
        {
            Run((work, false, false));
            return;
        }
        Interlocked.Increment(ref pending);
        queues[(int)need].Enqueue((work, true));
        Interlocked.Increment(ref addedSinceWoken);
    }

    /// <summary>Does the steps one after another, each queued after the last is done, so that sooner work goes between.</summary>
    public void AddInTurn(Need need, IEnumerable<Action> steps)
    {
        if (IsInLine)
        {
            foreach (var step in steps)
                Run((step, false, false));
            return;
        }
        var next = steps.GetEnumerator();
        void Step()
        {
            if (!next.MoveNext())
            {
                next.Dispose();
                return;
            }
            try
            {
                next.Current();
            }
            catch (Exception)
            {
                // One step that fails leaves the rest to do.
            }
            // Taken by this same thread as it goes on, unless something more needed has come.
            Interlocked.Increment(ref pending);
            queues[(int)need].Enqueue((Step, true));
        }
        Add(need, Step);
        Start();
    }

    /// <summary>Wakes enough threads for what has been added since the last start, or was held back.</summary>
    public void Start()
    {
        var added = Interlocked.Exchange(ref addedSinceWoken, 0);
        if (Threads == 0)
            return;
        if (added > 0)
            Wake((added + ItemsPerThread - 1) / ItemsPerThread);
        if (!IsWarmHeld && Interlocked.Exchange(ref warmWasHeld, 0) == 1)
            Wake(MaxWarmThreads);
    }

    /// <summary>A screen that a tap opens slides in over this long.</summary>
    public static readonly TimeSpan Opening = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// Leaves what may be needed some time for a while, so that a screen that a tap opens has the cores, and as
    /// little garbage as can be, for its first frames. What is needed sooner goes on; so does work already begun.
    /// </summary>
    public void HoldWarm(TimeSpan span)
    {
        if (Threads == 0)
            return;
        Volatile.Write(ref warmHeldUntil, Stopwatch.GetTimestamp() + (long)(span.TotalSeconds * Stopwatch.Frequency));
        Volatile.Write(ref warmWasHeld, 1);
    }

    private bool IsWarmHeld => Stopwatch.GetTimestamp() < Volatile.Read(ref warmHeldUntil);

    /// <summary>On a stepped queue, does up to a number of its waiting steps on the calling thread.</summary>
    public void Do(int steps)
    {
        for (var step = 0; step < steps && TryTake(out var work); step++)
            Run(work);
    }

    /// <summary>Does a frame's work on every thread, the calling one too, and returns once all of it is done.</summary>
    public void RunNow(int count, Action<int> work)
    {
        if (Threads == 0 || count == 1)
        {
            for (var i = 0; i < count; i++)
                work(i);
            return;
        }

        using var left = new CountdownEvent(count);
        var now = queues[(int)Need.Now];
        for (var i = 0; i < count; i++)
        {
            var index = i;
            now.Enqueue(
                (
                    () =>
                    {
                        try
                        {
                            work(index);
                        }
                        finally
                        {
                            left.Signal();
                        }
                    },
                    false
                )
            );
        }
        Wake(count - 1);
        while (now.TryDequeue(out var item))
            Run((item.Work, item.Counted, false));
        left.Wait();
    }

    private void Wake(int threads)
    {
        // Starting a thread takes a while, so the first to need them does not start them itself.
        if (Interlocked.Exchange(ref started, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    for (var i = 0; i < Threads; i++)
                        new Thread(Work) { IsBackground = true, Name = "Ready ahead" }.Start();
                },
                null
            );
        wake.Release(Math.Min(Threads, threads));
    }

    private void Work()
    {
        while (true)
        {
            wake.Wait();
            while (TryTake(out var work))
                Run(work);
        }
    }

    private bool TryTake(out (Action Work, bool Counted, bool Warm) work)
    {
        for (var need = Need.Now; need < Need.Warm; need++)
        {
            if (queues[(int)need].TryDequeue(out var sooner))
            {
                work = (sooner.Work, sooner.Counted, false);
                return true;
            }
        }
        if (IsWarmHeld)
        {
            work = default;
            return false;
        }
        if (Interlocked.Increment(ref warmWorking) <= MaxWarmThreads && queues[(int)Need.Warm].TryDequeue(out var warm))
        {
            work = (warm.Work, warm.Counted, true);
            return true;
        }
        Interlocked.Decrement(ref warmWorking);
        work = default;
        return false;
    }

    private void Run((Action Work, bool Counted, bool Warm) item)
    {
        try
        {
            item.Work();
        }
        catch (Exception)
        {
            // What fails ahead is met again, and reported, on the thread that needs it.
        }
        finally
        {
            if (item.Counted)
                Interlocked.Decrement(ref pending);
            if (item.Warm)
                Interlocked.Decrement(ref warmWorking);
        }
    }
}
