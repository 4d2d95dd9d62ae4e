namespace Emberwing.Foundation;

/// <summary>Flips a hangar list into view whenever it is shown, and keeps an optional scan band rising over it.</summary>
public sealed class MagazineTween : Component
{
    private const float StartTilt = 75;
    private const float FlipSeconds = 0.5f;
    private const float SweepEndY = 1000;
    private const float SweepSeconds = 3;

    public SceneObject? mask;

    private Tween? flip;
    private Tween? sweep;

    protected override void OnEnable()
    {
        // Finished first, or a half-done flip would be taken for the resting pose.
        flip?.Kill(complete: true);
        var rest = Owner.Tilt;
        Owner.Tilt = new(StartTilt, 0);
        flip = Owner.TweenTilt(rest, FlipSeconds).Ease(Ease.OutBack);

        if (mask is not { } band)
            return;
        sweep?.Kill();
        var origin = band.LocalPosition;
        sweep = band.TweenLocalMoveY(SweepEndY, SweepSeconds)
            .Loops(Tween.Forever)
            .OnKill(() => band.LocalPosition = origin);
    }
}
