namespace Emberwing.Foundation;

/// <summary>
/// Raises an event when its object in the field is pressed, and lets the press through to the steering. No battle
/// object carries it.
/// </summary>
public sealed class MouseDown : Component
{
    public event Action? clickedEvent;

    public void ResetTimeScale() => Clock.TimeScale = 1;

    protected override void OnFrame()
    {
        if (
            Pointer.WentDown
            && Owner.Get<Trigger>() is { IsRunning: true } trigger
            && trigger.Contains(Pointer.Position)
        )
            clickedEvent?.Invoke();
    }
}
