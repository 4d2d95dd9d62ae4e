/*
 * Fades a ring in at the plane's position and out again. Both Show methods go through Reveal,
 * which clears what an earlier showing or hiding left behind; they differ in speed and in the
 * clock they follow.
 */
namespace Emberwing.Battle;

/// <summary>The ring that points out the plane while no finger steers it.</summary>
public sealed class PlayerWaitCircle : Singleton<PlayerWaitCircle>
{
    private const float QuickFade = 0.2f;
    private static readonly Vector2 BelowPlane = new(0, -0.1f);

    private Color _waitCircleColor;

    public required SpriteView waitCircle { get; init; }

    private SceneObject Ring => waitCircle.Owner;

    public void ShowWaitCircleByBegin()
    {
        Reveal();
        waitCircle.TweenFade(1, 2);
        Ring.TweenScale(1, 1).From(1.4f);
    }

    public void ShowWaitCircleByPause()
    {
        Reveal();
        // Real time, so the ring appears even if the battle's clock is stopped.
        waitCircle.TweenFade(1, QuickFade).RealTime();
        Ring.TweenScale(1, 0.5f).RealTime();
    }

    public void HideWaitCircle()
    {
        Ring.KillTweens();
        Ring.TweenScale(1.5f, QuickFade).RealTime();
        waitCircle.TweenFade(0, QuickFade).RealTime().OnComplete(() => Ring.SetActive(false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _waitCircleColor = waitCircle.Color;
        Ring.SetActive(false);
    }

    private void Reveal()
    {
        // A hide still in progress would otherwise finish and switch the new ring off.
        Ring.KillTweens();
        Ring.Position = Player.Ins.Owner.Position + BelowPlane;
        // Undoes the zero alpha that a hide leaves.
        waitCircle.Color = _waitCircleColor;
        Ring.SetActive(true);
    }
}
