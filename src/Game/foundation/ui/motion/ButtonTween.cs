namespace Emberwing.Foundation;

/// <summary>Pops a hangar button in, and slides it in from its side each time another item is chosen.</summary>
public sealed class ButtonTween : Component
{
    private const float PopSeconds = 0.2f;
    private const float SlideSeconds = 0.5f;
    private const float SlideFromX = 700;
    private const float SlideDelayShare = 0.8f;

    /// <summary>The delay in seconds, by which a set of buttons comes in one after another.</summary>
    public float duration;

    private Vector2 lastPos;
    private Tween? tween;

    public void TweenLine()
    {
        SetDrifting(false);
        if (tween is { IsActive: true })
        {
            tween.Kill();
            Owner.LocalPosition = lastPos;
        }
        lastPos = Owner.LocalPosition;
        Owner.LocalPosition = lastPos with { X = lastPos.X > 0 ? SlideFromX : -SlideFromX };
        tween = Owner
            .TweenLocalMoveX(lastPos.X, SlideSeconds)
            .Ease(Ease.OutBack)
            .Delay(SlideDelayShare * duration)
            .OnComplete(() => SetDrifting(true));
    }

    protected override void OnStart()
    {
        lastPos = Owner.LocalPosition;
        EventManager.MagazineItemChange.Listen(TweenLine);
        tween = Owner
            .Scaled(0)
            .TweenScale(1, PopSeconds)
            .Delay(duration)
            .OnComplete(() => SetDrifting(true))
            .OnKill(() => Owner.Scaled(1));
    }

    protected override void OnDestroy()
    {
        EventManager.MagazineItemChange.Unlisten(TweenLine);
        tween?.Kill();
    }

    private void SetDrifting(bool drifting) => Owner.Get<UIRandomMove>()?.Enabled = drifting;
}
