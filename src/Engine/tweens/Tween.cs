namespace Emberwing.Engine;

/// <summary>
/// A change spread over time. It plays as soon as it is made, eases out unless told otherwise, goes on while its
/// target is inactive, and is dropped without its actions when the target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease ease = Engine.Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private double elapsed;
    private bool hasBegun;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;

    private protected Tween(SceneObject target, float duration)
    {
        (Target, Duration) = (target, duration);
        target.App.Tweens.Add(this);
    }

    /// <summary>Whether the tween has neither completed nor been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal SceneObject Target { get; }
    internal bool UsesRealTime { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>Tweens any number; it lives as long as <paramref name="owner"/>.</summary>
    public static ValueTween Number(SceneObject owner, float from, float to, float duration, Action<float> set) =>
        new(owner, set, new(to), duration, _ => new(from), static (setter, v) => ((Action<float>)setter)(v.X));

    /// <summary>An empty sequence that lives as long as <paramref name="owner"/>.</summary>
    public static Sequence Sequence(SceneObject owner) => new(owner);

    public static void KillAll() => App.Current.Tweens.Kill(target: null, complete: false);

    public Tween Ease(Ease curve) => Set(ref ease, curve);

    public Tween Delay(float seconds) => Set(ref delay, seconds);

    /// <summary>Plays the tween <paramref name="count"/> times; with yoyo, every second time backwards.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        this.yoyo = yoyo;
        return Set(ref loops, count);
    }

    /// <summary>Lets the tween ignore the time scale.</summary>
    public Tween RealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Runs an action when the delay is over.</summary>
    public Tween OnStart(Action action) => Set(ref started, started + action);

    public Tween OnUpdate(Action action) => Set(ref updated, updated + action);

    public Tween OnComplete(Action action) => Set(ref completed, completed + action);

    /// <summary>Runs an action when the tween is killed, and after its completion action.</summary>
    public Tween OnKill(Action action) => Set(ref killed, killed + action);

    /// <summary>Ends the tween where it is, or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && loops != Forever && !Target.IsDestroyed)
            Seek(Length);
        if (!IsActive)
            return;
        IsActive = false;
        if (!Target.IsDestroyed)
            Log.Guard(killed);
    }

    internal void Advance(float delta)
    {
        if (Target.IsDestroyed)
            Kill();
        else if (!IsPaused && delta > 0)
            Seek(elapsed + delta);
    }

    internal void Seek(double time)
    {
        elapsed = time;
        if (time + FrameClock.Tolerance < delay)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Log.Guard(started);
            Begin();
        }

        var isOver = time + FrameClock.Tolerance >= Length;
        var played = isOver || Duration <= 0 ? loops : Math.Max(0, time - delay) / Duration;
        var loop = isOver ? loops - 1 : (int)played;
        var share = (float)(played - loop);
        Apply(ease.At(yoyo && loop % 2 == 1 ? 1 - share : share), loop);
        Log.Guard(updated);

        if (!isOver || !IsActive)
            return;
        IsActive = false;
        Log.Guard(completed);
        Log.Guard(killed);
    }

    /// <summary>Lets a looping sequence play this tween again, from the values it first took.</summary>
    internal void Revive() => IsActive = true;

    /// <summary>Takes the starting values, once, when the delay is over.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, int loop);

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
