/*
 * Drives tweens through a Stage and checks the values they set and the order of their callbacks. A
 * step moves the clock on by a sixtieth of a second, so the frame counts below are really times.
 * xUnit builds a new instance for each test, with its own stage, target and log, and Logged ties
 * the three callbacks to that log.
 */
namespace Emberwing.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject target = new SceneObject().Spawn();
    private readonly List<string> log = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_tween_eases_out_after_its_delay_and_runs_its_actions_in_order()
    {
        Logged(target.TweenMoveX(8, 1).Delay(0.5f));
        // 29 frames fall just short of the 0.5 s delay. At frame 60 the tween is half done and the
        // default ease gives 1 - 0.5 * 0.5 = 0.75 of 8, which is 6. Frame 90 ends it.
        stage.Step(29);
        Assert.Empty(log);
        stage.Step(31);
        Assert.Equal(6, target.Position.X, 3);
        stage.Step(30);
        Assert.Equal(8, target.Position.X);
        Assert.Equal(["start", "complete", "kill"], log);
    }

    [Fact]
    public void A_killed_tween_does_not_complete_and_one_whose_target_is_gone_does_nothing()
    {
        Logged(target.TweenMoveX(8, 1).Delay(1)).Kill();
        Logged(target.TweenMoveY(8, 1).Delay(1));
        target.Destroy();
        stage.Step(200);
        Assert.Equal(["kill"], log);
    }

    [Fact]
    public void From_values_yoyos_and_turns()
    {
        // From applies the 3 at once, before any step. At 1.5 s the yoyo is halfway back from 1 to
        // 3.
        target.TweenScale(3, 1).From().Ease(Ease.Linear).Loops(2, yoyo: true);
        Assert.Equal(3, target.LocalScale.X);
        // From 350 to 10 the turn goes on through 360, not back through 180.
        target.Turned(350).TweenRotate(10, 3).Ease(Ease.Linear);
        var wheel = new SceneObject().Spawn();
        wheel.TweenSpin(-720, 3).Ease(Ease.Linear);

        stage.Step(90);
        Assert.Equal(2, target.LocalScale.X, 3);
        Assert.Equal(360, target.Rotation, 2);
        Assert.Equal(-360, wheel.Rotation, 2);
    }

    [Fact]
    public void A_real_time_sequence_plays_its_steps_in_order_and_loops_while_the_game_is_held()
    {
        Clock.TimeScale = 0;
        // 30 frames of movement and 15 of pause put the call at frame 45. The last move takes 15
        // more, so a loop lasts 60 and the second call comes at 105.
        Tween
            .Sequence(target)
            .Then(target.TweenMoveX(1, 0.5f))
            .With(target.TweenMoveY(2, 0.25f))
            .Pause(0.25f)
            .Call(() => log.Add($"{Clock.Frame}: {target.Position.X},{target.Position.Y}"))
            .Then(target.TweenMoveX(-1, 0.25f))
            .Loops(2)
            .RealTime();

        stage.Step(200);
        Assert.Equal(["45: 1,2", "105: 1,2"], log);
        Assert.Equal(-1, target.Position.X);
    }

    [Fact]
    public void A_path_is_flown_at_an_even_pace_to_its_last_point()
    {
        target.TweenPath([new(0, -1), new(0, -10)], 1, facesForward: true).Ease(Ease.Linear);
        stage.Step(45);
        // Three quarters of the 10 units is 7.5; equal time for each leg would give 5.5.
        Assert.Equal(-7.5, target.Position.Y, 0.1);
        Assert.Equal(-1, target.Up.Y, 3);
        stage.Step(15);
        Assert.Equal(-10, target.Position.Y, 3);
    }

    private Tween Logged(Tween tween) =>
        tween.OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
}
