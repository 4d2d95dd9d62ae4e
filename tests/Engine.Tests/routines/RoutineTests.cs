/*
 * Checks in which frame waits and timed calls come due. The owner probe runs the routines and
 * calls, Note records the current frame number, and each test steps the stage and compares the
 * recorded numbers.
 */
namespace Emberwing.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Declared before the owner, so that the owner is spawned into this stage's app.
    /// </summary>
    private readonly Stage stage = new();
    private readonly Probe owner = new SceneObject().Spawn().Add(new Probe());
    private readonly List<long> frames = [];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A frame lasts 1/60 s, so 0.02 s ends on frame 2, and a wait of 0 still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.1f, 6)]
    [InlineData(2.5f, 150)]
    public void A_wait_ends_on_the_first_frame_that_reaches_it(float seconds, int length)
    {
        owner.Run(Repeat(Wait.Seconds(seconds)));
        stage.Step(2 * length);
        Assert.Equal([0, length, 2 * length], frames);
    }

    [Fact]
    public void A_held_game_stops_game_time_but_not_real_time()
    {
        Clock.TimeScale = 0;
        owner.After(0.1f, () => Assert.Fail("Game time moved."));
        owner.Run(Repeat(Wait.RealSeconds(0.5f)));
        stage.Step(60);
        Assert.Equal([0, 30, 60], frames);
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_calls_and_each_can_be_stopped_by_name()
    {
        owner.Run(Repeat(Wait.Frame), "stopped");
        owner.Run(Repeat(Wait.Frame), "kept");
        owner.StopRoutines("stopped");
        owner.Every(0.5f, 0.25f, Note);
        stage.Step();
        owner.Owner.SetActive(false);
        stage.Step(44);
        owner.CancelCalls(Note);
        stage.Step(60);
        // Both routines note frame 0 at once, and only the kept one reaches frame 1. The call
        // comes at 0.5 s and 0.75 s, frames 30 and 45, and is cancelled before frame 60.
        Assert.Equal([0, 0, 1, 30, 45], frames);
    }

    private void Note() => frames.Add(Clock.Frame);

    private IEnumerator<Wait> Repeat(Wait wait)
    {
        while (true)
        {
            Note();
            yield return wait;
        }
    }
}
