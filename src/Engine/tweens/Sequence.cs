namespace Emberwing.Engine;

/// <summary>Tweens, pauses and calls on one time line. Its own time setting holds for all of them.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private int playingLoop;

    internal Sequence(SceneObject owner)
        : base(owner, 0) => Ease(Engine.Ease.Linear);

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the previous one.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new Sequence(Target).OnComplete(action));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsInSequence = true;
        entries.Add((time, tween));
        Duration = Math.Max(Duration, time + tween.Length);
        return this;
    }

    private protected override void Apply(float progress, int loop)
    {
        if (loop != playingLoop)
        {
            PlayUntil(Duration);
            playingLoop = loop;
            foreach (var (_, tween) in entries)
                tween.Revive();
        }
        PlayUntil(progress * Duration);
    }

    private void PlayUntil(float time)
    {
        foreach (var (start, tween) in entries)
            if (IsActive && tween.IsActive && !tween.Target.IsDestroyed && time + FrameClock.Tolerance >= start)
                tween.Seek(time - start);
    }
}
