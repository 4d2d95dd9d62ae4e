/*
 * Runs timers, the day timestamp and singleton replacement against a live game. The test class is
 * built anew for each test and its fields initialise in order, so the driver exists before the
 * host spawns. Dispose then ends that game.
 */
namespace Emberwing.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Host host = new SceneObject().Spawn().Add(new Host());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Timers_run_while_the_game_is_held_and_end_with_their_owner()
    {
        var (once, loops, next, late) = (0, 0, 0, 0);
        Clock.TimeScale = 0;
        Timer.Schedule(host, 2, () => once++);
        Timer.Schedule(host, 3, () => late++);
        Timer.LoopTask(host, 1, () => loops++);
        Timer.NextFrame(host, () => next++);
        // The loop has already run once on being scheduled, while the next-frame call still waits.
        Assert.Equal((0, 1, 0), (once, loops, next));

        game.Wait(1.9);
        Assert.Equal((0, 2, 1), (once, loops, next));
        game.Wait(0.1);
        host.Owner.SetActive(false);
        game.Wait(2);
        // At 2.0 the single call and the third loop fire. Deactivating the owner then stops the
        // loop and the call due at 3.
        Assert.Equal((1, 3, 0), (once, loops, late));
    }

    [Fact]
    public void A_game_timer_fires_once_for_a_long_frame_and_starts_afresh()
    {
        var fired = 0;
        var timer = new GameTimer(1, () => fired++);
        foreach (var scale in (float[])[180, 1])
        {
            Clock.TimeScale = scale;
            game.Step();
            timer.Tick();
        }
        // Two ticks give one firing, so the long frame's excess is not carried into the next
        // period.
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Today_begins_at_local_midnight()
    {
        game.Time.LocalNow = new DateTime(2026, 3, 4, 1, 0, 0);

        Assert.Equal(3600, TimeUtil.Timestamp - TimeUtil.TodayStamp);
        // Local midnight prints as 16:00 the day before, so the text is eight hours behind local
        // time.
        Assert.Equal("2026-03-03 16:00:00", TimeUtil.FormatTime(TimeUtil.TodayStamp));
    }

    [Fact]
    public void The_latest_singleton_holds_until_it_is_destroyed()
    {
        var later = new SceneObject().Spawn().Add(new Host());
        host.Owner.DestroyNow();
        Assert.Same(later, Host.Ins);

        later.Owner.DestroyNow();
        Assert.Null(Host.Current);
    }

    private sealed class Host : Singleton<Host>;
}
