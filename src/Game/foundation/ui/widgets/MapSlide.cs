namespace Emberwing.Foundation;

/// <summary>Turns a sideways swipe over its object, also one that starts on a button in it, into a change of page.</summary>
public sealed class MapSlide : Component, IDragTarget
{
    /// <summary>In canvas units, so that the swipe feels alike in a window of any size.</summary>
    private const float MinDistance = 150;

    /// <summary>Called with whether the pointer moved left.</summary>
    public required Action<bool> Slide;

    void IDragTarget.OnDrag(PointerEvent e) { }

    void IDragTarget.OnEndDrag(PointerEvent e)
    {
        var distance = MathF.Round(e.Travel.X);
        if (MathF.Abs(distance) > MinDistance)
            Slide(distance < 0);
    }

    protected override void OnCreate() => Owner.CatchesPointer = true;
}
