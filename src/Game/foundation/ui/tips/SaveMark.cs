namespace Emberwing.Foundation;

/// <summary>A small mark in a bottom corner for as long as progress is not reaching the disk.</summary>
public sealed class SaveMark : Singleton<SaveMark>
{
    private const string Path = "UI/SaveMark";

    // Below the battle's skill button and the home screen's corner buttons.
    private const float Margin = 8;
    private static readonly Vector2 Padding = new(44, 14);

    public required SceneObject row;

    /// <summary>Shows the mark in this scene, or takes it away.</summary>
    public static void Show(bool shown)
    {
        if (Current is { } mark)
            mark.Owner.SetActive(shown);
        else if (shown)
            ModTip.Current?.Spawn(Path);
    }

    [Template(Path)]
    private static SceneObject Build()
    {
        var dot = Kit.Picture("Ui/red-dot", 26, 26).Owner;
        dot.Add(new Idle(it => it.TweenFade(0.35f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true)));
        var text = Kit.Label(LString.SaveMark, Styles.Badge.In(Palette.Bad) with { Size = 28 });
        var row = Kit.Row(10, dot, text.Owner);
        var mark = Kit.Plate("pill").Owner.Dock(Anchor.BottomLeft, Margin, Margin).Holding(row);
        // Only a sign: a press on the corner goes to what lies under it.
        mark.IgnoresPointer = true;
        return mark.With(new SaveMark { row = row });
    }

    protected override void OnLateFrame() => Owner.Size = row.Size + Padding;
}
