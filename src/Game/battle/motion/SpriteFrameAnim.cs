/*
 * Chooses the picture from accumulated game time, so a slow frame skips pictures rather than
 * stretching the run. Play arms the state and OnFrame advances it until a one-shot run ends or
 * stop_anim clears is_playing. OnStart finds the SpriteView, and until then no picture can change.
 */
namespace Emberwing.Battle;

/// <summary>Plays a row of pictures on its object's <see cref="SpriteView"/>. No template carries it.</summary>
public sealed class SpriteFrameAnim : Component
{
    private float played_time;
    private float _coldTime;
    private SpriteView? spriteRender;

    public IReadOnlyList<Sprite> sprite_frames { get; set; } = [];

    /// <summary>Seconds a frame.</summary>
    public float duration { get; set; } = 0.1f;

    public bool is_loop { get; set; }
    public bool play_onload { get; set; }
    public bool is_playing { get; private set; }

    /// <summary>The pause between two loops.</summary>
    public float ColdTime { get; set; }

    public void play_loop() => Play(loop: true);

    public void play_once() => Play(loop: false);

    public void stop_anim() => is_playing = false;

    protected override void OnStart()
    {
        spriteRender = Owner.Get<SpriteView>();
        if (play_onload)
            Play(is_loop);
    }

    protected override void OnFrame()
    {
        if (!is_playing)
            return;
        if (_coldTime > 0)
        {
            _coldTime -= Clock.Delta;
            return;
        }
        played_time += Clock.Delta;
        var index = (int)(played_time / duration);
        if (index >= sprite_frames.Count && !is_loop)
        {
            (is_playing, played_time) = (false, 0);
            return;
        }
        // With four pictures of 0.1 s, a played_time of 0.45 gives index 4, which wraps to 0 and
        // leaves 0.05 s. The first picture is shown at once, and the pause holds it from the next
        // frame.
        for (; index >= sprite_frames.Count; index -= sprite_frames.Count)
        {
            played_time -= duration * sprite_frames.Count;
            _coldTime = ColdTime;
        }
        spriteRender?.Sprite = sprite_frames[index];
    }

    private void Play(bool loop)
    {
        // With fewer than two pictures the call changes nothing, not even a run in progress.
        if (sprite_frames.Count >= 2)
            (is_playing, is_loop, played_time) = (true, loop, 0);
    }
}
