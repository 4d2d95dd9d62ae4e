namespace Emberwing.Screens;

/// <summary>One stat of a piece of equipment: a bar against the best of its kind, and a counting number.</summary>
public sealed class StatBar : Component
{
    /// <summary>The value of a stat that a kind of equipment does not have.</summary>
    public const int Absent = -1;

    public const float Height = 76;

    private const float FillSeconds = 0.3f;
    private const float CountSeconds = 0.5f;

    public required Image fill;
    public required Counter number;

    public static StatBar Create(string key, string icon, Color color)
    {
        var bar = Kit.Bar(480, 30, color).At(50, 0);
        bar.Fill.FillAmount = 0;
        var number = Kit.Text("", Styles.Heading.Right() with { Size = 40 }, 160).Dock(Anchor.Right);
        return Kit.Box(920, Height, key)
            .Holding(
                Kit.Icon(icon, 50).Dock(Anchor.Left),
                Kit.Label(key, Styles.Caption.Left() with { Size = 38 }, 180).Dock(Anchor.Left, 68),
                bar,
                number
            )
            .Add(new StatBar { fill = bar.Fill, number = number.Owner.Add(new Counter()) });
    }

    public void Show(int value, int best)
    {
        Owner.SetActive(value != Absent);
        if (value == Absent)
            return;
        fill.Owner.KillTweens();
        fill.TweenFill(best > 0 ? Math.Min(1, (float)value / best) : 0, FillSeconds);
        number.CountTo(value, CountSeconds);
    }
}
