namespace Emberwing.Battle;

/// <summary>The boss's name and life, under the score.</summary>
public sealed class BossLifeBar : Component
{
    private const float TrailCatchUp = 1.5f;

    public required Image hpSlider { get; init; }

    /// <summary>A paler bar that follows the life down, so that a heavy blow can be seen.</summary>
    public required Image Trail { get; init; }

    public required Label Title { get; init; }

    public void Show(string nameKey, float share)
    {
        hpSlider.FillAmount = share;
        if (Owner.ActiveSelf)
            return;
        Title.Text = LocalizedUtil.T(nameKey);
        Trail.FillAmount = 1;
        Owner.SetActive(true);
        Owner.TweenFade(1, 0.25f).From(0).RealTime();
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnFrame() =>
        Trail.FillAmount = float.Lerp(Trail.FillAmount, hpSlider.FillAmount, TrailCatchUp * Clock.RealDelta);
}
