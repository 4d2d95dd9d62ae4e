/*
 * Exercises sprite frame playback and the random wandering of a UI object, both on bare scene
 * objects. The test class holds one GameDriver, which xUnit creates anew for each test case and
 * disposes after it.
 */
namespace Emberwing.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, new[] { 1, 2, 0, 0, 0, 1 })]
    [InlineData(false, new[] { 1, 2, 2, 2, 2, 2 })]
    public void Frames_play_once_or_loop_with_a_pause(bool loop, int[] expected)
    {
        Sprite[] frames = [Art.Get("Effects/debris-1"), Art.Get("Effects/debris-2"), Art.Get("Effects/debris-3")];
        var view = new SpriteView();
        var animation = new SpriteFrameAnim
        {
            sprite_frames = frames,
            is_loop = loop,
            play_onload = true,
            ColdTime = 0.2f,
        };
        new SceneObject().With(view, animation).Spawn();
        // This offset puts the samples midway between frame changes. In the loop, frame 0 returns
        // at 0.3 s and stays for its own 0.1 s plus the pause of 0.2 s, so the samples at 0.35,
        // 0.45 and 0.55 s show it.
        game.Wait(0.05);

        foreach (var index in expected)
        {
            game.Wait(0.1);
            Assert.Same(frames[index], view.Sprite);
        }
    }

    [Fact]
    public void A_wanderer_keeps_moving_at_its_speed_within_its_circle()
    {
        var origin = new Vector2(1, 2);
        var wanderer = new SceneObject { Position = origin }
            .With(new UIRandomMove())
            .Spawn();
        var travelled = 0f;
        for (var frame = 0; frame < 1200; frame++)
        {
            var before = wanderer.Position;
            game.Step();
            travelled += Vector2.Distance(before, wanderer.Position);
            Assert.InRange(Vector2.Distance(origin, wanderer.Position), 0, 1.001f);
        }
        // At 60 steps a second, 1200 steps are 20 seconds, so about 10 units mean a speed of 0.5.
        // Summing the path step by step catches a stop that the distance from the origin would
        // hide.
        Assert.InRange(travelled, 9.5f, 10.01f);
    }
}
