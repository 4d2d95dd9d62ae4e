/*
 * Drives either an iterator of waits or a plain action, one TakeStep at a time. Sleep stores the
 * next wait, IsDue tests it against the clock, and TakeStep then advances and sleeps again, or
 * stops. Stopping only clears IsRunning and leaves the owner's list, so whoever polls routines
 * must check that flag.
 */
namespace Emberwing.Engine;

/// <summary>The handle of a running routine, or of a delayed or repeated call.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait>? steps;
    private readonly float period;
    private Wait wait;
    private double due;
    private long sleptOnFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? name) =>
        (this.owner, this.steps, Name) = (owner, steps, name);

    internal Routine(Component owner, Action action, float delay, float period)
    {
        (this.owner, Action, this.period) = (owner, action, period);
        Sleep(Wait.Seconds(delay));
    }

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }
    internal Action? Action { get; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
    }

    internal bool IsDue(FrameClock clock, bool endOfFrame)
    {
        if (endOfFrame || wait.Kind == WaitKind.EndOfFrame)
            return endOfFrame && wait.Kind == WaitKind.EndOfFrame;
        // The frame test makes even a zero-length wait last until a later frame.
        return clock.Frame > sleptOnFrame
            && wait.Kind switch
            {
                WaitKind.GameTime => clock.Time + FrameClock.Tolerance >= due,
                WaitKind.RealTime => clock.RealTime + FrameClock.Tolerance >= due,
                _ => true,
            };
    }

    internal void TakeStep()
    {
        try
        {
            // A false condition leaves the wait unchanged, so it is asked again on the next pass.
            if (wait.Condition?.Invoke() == false)
                return;
            if (steps is null)
                MakeCall();
            else if (steps.MoveNext())
                Sleep(steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void MakeCall()
    {
        // Adding to the old due time prevents drift: a call due at 1.0 with period 0.5, made at
        // 1.03, is next due at 1.5, not 1.53.
        if (period > 0)
            due += period;
        else
            Stop();
        Action!();
    }

    private void Sleep(Wait next)
    {
        var clock = owner.Owner.App.Clock;
        wait = next;
        sleptOnFrame = clock.Frame;
        due = (next.Kind == WaitKind.RealTime ? clock.RealTime : clock.Time) + next.Length;
    }
}
