namespace Emberwing.Battle;

/// <summary>The plane's life at the foot of the screen, and the red glow at the edges when it is hit.</summary>
public sealed class LifeGauge : Component
{
    private const float LowShare = 0.3f;
    private const float GlowAlpha = 0.65f;

    public required Image Fill { get; init; }
    public required Image Glow { get; init; }

    protected override void OnCreate() => EventManager.PlayerHpChanged.Listen(Refresh);

    protected override void OnDestroy() => EventManager.PlayerHpChanged.Unlisten(Refresh);

    private void Refresh(float share, float change)
    {
        Fill.Owner.KillTweens();
        Fill.TweenFill(share, 0.2f).RealTime();
        Fill.Color = share <= LowShare ? Palette.Bad : Palette.Good;
        if (change >= 0)
            return;
        Glow.Owner.KillTweens();
        Glow.TweenFade(0, 0.45f).From(GlowAlpha).RealTime();
    }
}
