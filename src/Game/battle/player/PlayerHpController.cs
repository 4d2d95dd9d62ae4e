/*
 * Shows the plane's life as a percentage on a badge that OnLateFrame keeps near the plane.
 * PlayerHpChanged calls RefreshHp, which writes the label and starts Blink; that routine owns the
 * timing and hides the badge when it ends. ChangeHp lets other code show or hide the same badge.
 * Both ways end in Present, which sets the two flags, the position and the visibility together.
 */
namespace Emberwing.Battle;

/// <summary>The badge beside the plane that shows its life after a change and while the finger is lifted.</summary>
public sealed class PlayerHpController : Singleton<PlayerHpController>
{
    private const float _sharkTime = 3;
    private const float HalfBlink = 0.15f;
    private const float HealShowTime = 3;
    private const float FollowShare = 0.25f;
    private static readonly Vector2 _topVe = new(0, 0.7f);
    private static readonly Vector2 _rightVe = new(-0.8f, 0.4f);
    private static readonly Vector2 _leftVe = new(0.8f, 0.4f);

    private bool _showHp;
    private bool _showTop;
    private Routine? blink;

    public required SceneObject hpObj { get; init; }

    /// <summary>The heart, which blinks.</summary>
    public required SceneObject hard { get; init; }

    public required Label hpLabel { get; init; }

    /// <summary>Above the plane, or on its side towards the middle of the screen.</summary>
    private Vector2 Place
    {
        get
        {
            // The side depends on the half the plane is in: at X = 2 the offset is -0.8, so the
            // badge sits at 1.2.
            var plane = Player.Ins.Owner.Position;
            var side = plane.X >= 0 ? _rightVe : _leftVe;
            return plane + (_showTop ? _topVe : side);
        }
    }

    public void ChangeHp(bool show, bool showTop)
    {
        if (show)
        {
            // Left running, the old blink would hide the badge partway through the new showing. It
            // may be stopped while the heart is dark, so the heart is switched on again.
            blink?.Stop();
            hard.SetActive(true);
        }
        Present(show, showTop);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.PlayerHpChanged.Listen(RefreshHp);
        hpLabel.Text = "100%";
        hpObj.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.PlayerHpChanged.Unlisten(RefreshHp);
    }

    protected override void OnLateFrame()
    {
        // At the side the badge covers a quarter of the remaining gap each frame, so it slides
        // across when the plane passes the middle.
        if (_showHp)
            hpObj.Position = _showTop ? Place : Vector2.Lerp(hpObj.Position, Place, FollowShare);
    }

    private void Present(bool show, bool showTop)
    {
        (_showHp, _showTop) = (show, showTop);
        hpObj.Position = Place;
        hpObj.SetActive(show);
    }

    private void RefreshHp(float share, float change)
    {
        // Rounded down, so 99.6% reads 99%.
        hpLabel.Text = $"{MathF.Floor(share * 100)}%";
        ChangeHp(show: true, showTop: false);
        blink = Run(Blink(shark: change < 0));
    }

    private IEnumerator<Wait> Blink(bool shark)
    {
        if (!shark)
        {
            Present(show: true, showTop: true);
            yield return Wait.Seconds(HealShowTime);
            Present(show: false, showTop: true);
        }
        for (var elapsed = 0f; elapsed < _sharkTime; elapsed += 2 * HalfBlink)
        {
            yield return Wait.RealSeconds(HalfBlink);
            hard.SetActive(false);
            yield return Wait.RealSeconds(HalfBlink);
            hard.SetActive(true);
        }
        yield return Wait.Seconds(HalfBlink);
        Present(show: false, showTop: false);
    }
}
