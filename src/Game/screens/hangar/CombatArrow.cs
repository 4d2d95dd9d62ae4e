/*
 * Flashes a signed change as an arrow and a number, then hides itself again. MagazineDialog calls
 * SetArrow when the total combat power is counted anew. One sequence slides the widget in, holds
 * it and shrinks it away, about 1.5 seconds in all, and a new change cuts a running one short.
 */
namespace Emberwing.Screens;

/// <summary>Shows for a moment by how much the combat power has risen or fallen.</summary>
public sealed class CombatArrow : Component
{
    private const float Travel = 80;
    private const float TravelSeconds = 0.5f;
    private const float PauseSeconds = 0.8f;
    private const float EndScale = 0.5f;
    private const float ShrinkSeconds = 0.2f;

    private static readonly Color Rise = new(0, 1, 0);
    private static readonly Color Fall = new(1, 0, 0);

    public required SceneObject redArrow;
    public required SceneObject greenArrow;
    public required Label changeNum;

    private Vector2? _originPos;
    private Tween? _sequence;

    /// <summary>Builds the widget, hidden until the first change.</summary>
    public static CombatArrow Create()
    {
        var arrow = new CombatArrow
        {
            redArrow = Kit.Icon("arrow-down", 44).Tinted(Palette.Bad).Dock(Anchor.Left),
            greenArrow = Kit.Icon("arrow-up", 44).Tinted(Palette.Good).Dock(Anchor.Left),
            changeNum = Kit.Text("", Styles.Heading.Left(), 170).Dock(Anchor.Right),
        };
        return Kit.Box(220, 56, nameof(CombatArrow))
            .Hidden()
            .Holding(arrow.redArrow, arrow.greenArrow, arrow.changeNum)
            .Add(arrow);
    }

    public void SetArrow(int num)
    {
        if (num == 0)
            return;
        var rises = num > 0;
        greenArrow.SetActive(rises);
        redArrow.SetActive(!rises);
        changeNum.Text = Math.Abs(num).ToString();
        changeNum.Style = changeNum.Style with { GradientTo = rises ? Rise : Fall };

        // Killing the old sequence first restores the full scale through its OnKill, in case it
        // was already shrinking.
        _sequence?.Kill();
        // The resting place is read once, at the first change; later the widget may be caught in
        // mid-slide.
        var origin = _originPos ??= Owner.Offset;
        // A gain of 50 starts 80 below and rises, a loss of 50 starts 80 above and sinks.
        var start = origin + new Vector2(0, rises ? -Travel : Travel);
        Owner.SetActive(true);
        _sequence = Tween
            .Sequence(Owner)
            .Then(Owner.TweenOffset(origin, TravelSeconds).From(start).Ease(Ease.OutBack))
            .Pause(PauseSeconds)
            .Then(Owner.TweenScale(EndScale, ShrinkSeconds))
            .OnComplete(() => Owner.SetActive(false))
            .OnKill(() => Owner.Scaled(1));
    }
}
