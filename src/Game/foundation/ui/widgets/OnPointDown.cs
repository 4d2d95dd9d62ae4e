namespace Emberwing.Foundation;

/// <summary>
/// Raises an event as soon as its object's rectangle is pressed, without waiting for the release. No screen carries
/// it.
/// </summary>
public sealed class OnPointDown : Component, IPressTarget
{
    public event Action? clickedEvent;

    void IPressTarget.OnPress(PointerEvent e) => clickedEvent?.Invoke();

    protected override void OnCreate() => Owner.CatchesPointer = true;
}
