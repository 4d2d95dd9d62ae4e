/*
 * Tests the order, completeness and thread limits of WorkQueue. Events hold workers at known
 * points, and waits for a result end after a minute, so a stuck queue fails the test instead of
 * hanging it.
 */
namespace Emberwing.Engine.Tests;

public sealed class WorkQueueTests
{
    [Fact]
    public void What_is_needed_sooner_is_done_first_and_steps_in_turn_let_it_pass_and_outlive_a_failure()
    {
        var queue = new WorkQueue(threads: 1);
        using var busy = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        var order = new System.Collections.Concurrent.ConcurrentQueue<string>();

        // The one thread is held while the rest is queued.
        queue.Add(Need.Warm, busy.Wait);
        queue.Start();
        string[] steps = ["step 1", "failing", "step 2"];
        queue.AddInTurn(
            Need.Warm,
            steps
                .Select(step => (Action)(() => order.Enqueue(step == "failing" ? throw new IOException(step) : step)))
                .Append(done.Set)
        );
        queue.Add(Need.Warm, () => order.Enqueue("warm"));
        queue.Add(Need.Soon, () => order.Enqueue("soon"));
        queue.Add(Need.Now, () => order.Enqueue("now"));
        queue.Start();
        busy.Set();

        Assert.True(done.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        // "warm" was added after all the steps and still runs before "step 2", so later steps do
        // not hold their place in the queue ahead of it.
        Assert.Equal(["now", "soon", "step 1", "warm", "step 2"], order);
    }

    [Fact]
    public void A_frame_s_work_is_all_done_when_it_returns_on_threads_or_in_line()
    {
        foreach (var queue in new[] { new WorkQueue(threads: 3), WorkQueue.InLine })
        {
            var squares = new int[200];
            // Each index writes its own element, so the threads need no lock.
            queue.RunNow(squares.Length, i => squares[i] = i * i);

            Assert.Equal(Enumerable.Range(0, 200).Select(i => i * i), squares);
            Assert.False(queue.IsBusy);
        }
    }

    [Fact]
    public void Work_that_may_wait_waits_out_a_hold_on_at_most_two_threads_while_sooner_work_goes_on()
    {
        var queue = new WorkQueue(threads: 4);
        using var soon = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        using var warmDone = new CountdownEvent(3);
        var (working, most, ranWhileHeld) = (0, 0, 0);
        var held = true;

        // Far longer than the test can last, so it is the zero hold further down that lets the
        // warm work go.
        queue.HoldWarm(TimeSpan.FromHours(1));
        for (var i = 0; i < 3; i++)
        {
            queue.Add(
                Need.Warm,
                () =>
                {
                    ranWhileHeld += Volatile.Read(ref held) ? 1 : 0;
                    var now = Interlocked.Increment(ref working);
                    InterlockedMax(ref most, now);
                    // Tasks stay here until the release, so those let in together overlap and are
                    // counted together in most.
                    release.Wait();
                    Interlocked.Decrement(ref working);
                    warmDone.Signal();
                }
            );
        }
        queue.Add(Need.Soon, soon.Set);
        queue.Start();
        Assert.True(soon.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));

        Volatile.Write(ref held, false);
        queue.HoldWarm(TimeSpan.Zero);
        queue.Start();
        // Leaves time for a third task to start. There are four threads for three tasks, so a peak
        // of two comes from the limit and not from a lack of threads.
        Thread.Sleep(100);
        release.Set();
        Assert.True(warmDone.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        Assert.Equal(0, ranWhileHeld);
        Assert.Equal(2, most);
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // Tries again when another thread has changed the maximum in between. With 0 seen and 1 to
        // store, if another thread stores 2 first, the exchange fails, 2 is read, and the loop
        // ends because 1 is not greater.
        for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
    }
}
