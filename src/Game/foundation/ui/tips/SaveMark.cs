namespace Emberwing.Foundation;

/// <summary>
/// A small mark along the bottom edge for as long as progress is not reaching the disk, where it covers nothing; the
/// top edge when the bottom is full; the bottom-left corner when both are.
/// </summary>
public sealed class SaveMark : Singleton<SaveMark>
{
    private const string Path = "UI/SaveMark";

    private const float Margin = 4;
    private const float Step = 16;
    private static readonly Vector2 Padding = new(32, 8);

    // Screens move as they open and close: often enough to follow them, seldom enough to cost nothing.
    private const float RecheckSeconds = 0.5f;

    private const float Faint = 0.05f;

    public required SceneObject row;

    private (Anchor Side, float X) place = (Anchor.BottomLeft, Margin);
    private float sinceCheck = RecheckSeconds;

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
        var dot = Kit.Picture("Ui/red-dot", 18, 18).Owner;
        dot.Add(new Idle(it => it.TweenFade(0.35f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true)));
        var text = Kit.Label(LString.SaveMark, Styles.Badge.In(Palette.Bad) with { Size = 22 });
        var row = Kit.Row(8, dot, text.Owner);
        var mark = Kit.Plate("pill").Owner.Dock(Anchor.BottomLeft, Margin, Margin).Holding(row);
        // Only a sign: a press on it goes to what lies under it.
        mark.IgnoresPointer = true;
        return mark.With(new SaveMark { row = row });
    }

    protected override void OnEnable() => sinceCheck = RecheckSeconds;

    protected override void OnLateFrame()
    {
        Owner.Size = row.Size + Padding;
        sinceCheck += Clock.RealDelta;
        if (sinceCheck < RecheckSeconds || Owner.Parent is not { } parent)
            return;
        sinceCheck = 0;
        place = ClearPlace(parent) ?? (Anchor.BottomLeft, Margin);
        Owner.Dock(place.Side, place.X, Margin);
    }

    /// <summary>The place where it stands now if that is still clear, or else the first clear one from the left.</summary>
    private (Anchor, float)? ClearPlace(SceneObject parent)
    {
        var area = parent.WorldRect;
        var unit = area.Width / parent.Size.X;
        var size = Owner.Size * unit;
        var taken = Taken(area).ToList();
        var last = parent.Size.X - Owner.Size.X - Margin;
        IEnumerable<(Anchor Side, float X)> places =
        [
            place,
            .. ((Anchor[])[Anchor.BottomLeft, Anchor.TopLeft]).SelectMany(side =>
                Enumerable.Range(0, (int)Math.Max(0, (last - Margin) / Step) + 1).Select(i => (side, Margin + i * Step))
            ),
        ];
        foreach (var (side, x) in places)
        {
            if (x > last)
                continue;
            var bottom = side == Anchor.BottomLeft ? area.Bottom + Margin * unit : area.Top - Margin * unit - size.Y;
            var rect = new Rect(area.Left + x * unit, bottom, size.X, size.Y);
            if (!taken.Exists(other => other.Overlaps(rect)))
                return (side, x);
        }
        return null;
    }

    /// <summary>What the interface shows: its texts and pictures, but not the backdrops and shades behind them.</summary>
    private IEnumerable<Rect> Taken(Rect area)
    {
        foreach (var visual in Scenes.FindAll<Visual>())
        {
            var part = visual.Owner;
            if (part.IsWithin(Owner) || part.GetInParents<Canvas>() is null || Seen(visual) < Faint)
                continue;
            Rect? shown = visual switch
            {
                Label label => string.IsNullOrWhiteSpace(label.Text) ? null : label.TextBounds,
                Image { Sprite: null } => null,
                _ => part.WorldRect,
            };
            if (shown is { } rect && rect.Width * rect.Height < area.Width * area.Height / 4)
                yield return rect;
        }
    }

    private static float Seen(Visual visual)
    {
        var alpha = visual.Alpha;
        for (var next = visual.Owner; next is not null && alpha >= Faint; next = next.Parent)
            alpha *= next.Alpha;
        return alpha;
    }
}
