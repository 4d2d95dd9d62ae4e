namespace Emberwing.Screens;

/// <summary>The look of every dialog that hands over prizes: a banner and rays around them, and an OK button.</summary>
internal static class Celebration
{
    private const float FirstPop = 0.1f;
    private const float PopInterval = 0.06f;

    /// <summary>Covers any window: a board of prizes behind must not be taken for what was won.</summary>
    private const float ShadeSize = 6000;

    public static SceneObject Build(string titleKey, params ReadOnlySpan<SceneObject> prizes)
    {
        var ok = Kit.Button(LString.Common_Ok, ButtonStyle.Primary);
        Kit.BackButton(ok);
        var title = Kit.Plate("ribbon", 1000, 150).Holding(Kit.Label(titleKey, Styles.Banner with { Size = 84 }, 760));
        return Kit.PopUp(
            new SceneObject().Holding(
                Kit.Solid(Palette.Night.WithAlpha(0.75f), ShadeSize, ShadeSize),
                Kit.Rays(Palette.Amber.WithAlpha(0.3f), 1200),
                ResultTemplate.Sparkle(Palette.Gold, 40).Scaled(2),
                Kit.Column(56, [title, .. prizes, ok])
            )
        );
    }

    /// <summary>Pops a prize's cell up, after those before it.</summary>
    public static void PopIn(SceneObject cell, int index) =>
        cell.TweenScale(1, 0.3f).From(0).Delay(FirstPop + index * PopInterval).Ease(Ease.OutBack).RealTime();
}
