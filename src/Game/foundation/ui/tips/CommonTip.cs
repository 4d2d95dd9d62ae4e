namespace Emberwing.Foundation;

/// <summary>
/// The toast: a short text on a solid plate that rises to the middle of the screen, or as near it as it can go without
/// covering other text, written or drawn, whatever the time scale.
/// </summary>
public sealed class CommonTip : Singleton<CommonTip>
{
    private const string Path = "UI/CommonTip";
    private const float RiseSeconds = 0.4f;
    private const float PopSeconds = 0.2f;
    private const float StaySeconds = 1.5f;
    private const float FoldSeconds = 0.3f;
    private const float PopScale = 0.6f;
    private const float TextWidth = 860;

    /// <summary>How far below its place a toast starts, in world units.</summary>
    private const float Rise = 1;

    /// <summary>The steps in which a place clear of text is looked for, and the room kept around it, in world units.</summary>
    private const float SearchStep = 0.05f;

    private const float Clearance = 0.08f;

    /// <summary>How quickly it follows a place that moves, as a screen under it slides in.</summary>
    private const float Follow = 12;

    private const float Faint = 0.05f;

    private static readonly Vector2 Padding = new(150, 110);

    public required Label content;

    private Tween? sequence;
    private float elapsed;
    private float? height;

    /// <summary>Shows a text, in place of one that is still showing.</summary>
    public static void Show(string text) => (Current ?? ModTip.Current?.Spawn(Path).Require<CommonTip>())?.Play(text);

    [Template(Path)]
    private static SceneObject Build()
    {
        var content = Kit.Text("", Styles.Body with { Size = 40 }, TextWidth).Named("Content");
        content.FitsHeight = true;
        return Kit.Plate("toast").Holding(content).Owner.With(new CommonTip { content = content });
    }

    protected override void OnLateFrame()
    {
        elapsed += Clock.RealDelta;
        Place();
    }

    private void Play(string text)
    {
        sequence?.Kill();
        Owner.SetActive(true);
        content.Text = text;
        Owner.Size = content.TextSize + Padding;
        (Owner.Alpha, Owner.LocalScale, elapsed, height) = (1, new(PopScale), 0, null);
        Place();
        // Scaled rather than faded, so that what lies under it never shows through.
        sequence = Tween
            .Sequence(Owner)
            .Then(Owner.TweenScale(1, PopSeconds).Ease(Ease.OutBack))
            .Pause(StaySeconds)
            .Then(Owner.TweenScale(new Vector2(1, 0), FoldSeconds).Ease(Ease.InQuad))
            .RealTime()
            .OnComplete(() => Owner.SetActive(false));
    }

    private void Place()
    {
        var wanted = ClearHeight();
        height = height is { } now ? now + (wanted - now) * Math.Min(1, Follow * Clock.RealDelta) : wanted;
        var rising = 1 - Ease.OutQuad.At(Math.Min(1, elapsed / RiseSeconds));
        Owner.Position = new(0, height.Value - Rise * rising);
    }

    /// <summary>
    /// The height nearest the middle at which the toast covers no text that can be seen, nor on its way up; failing that,
    /// none of the front screen's; failing that, the middle.
    /// </summary>
    private float ClearHeight()
    {
        var size = Owner.Size * (Owner.Parent?.Scale ?? new Vector2(1 / Camera.CanvasUnitsPerWorldUnit));
        var area = Owner.Parent?.WorldRect ?? Camera.View;
        var reach = area.Height / 2 - size.Y / 2 - Clearance;
        var texts = VisibleTexts().ToList();
        var group = ModMenu.Current?.TopGroup?.gameObject;
        List<Rect> every = [.. texts.Select(text => text.Rect)];
        List<Rect> front = [.. texts.Where(text => group is not null && text.Part.IsWithin(group)).Select(t => t.Rect)];
        return Find(every, Rise) ?? Find(every, 0) ?? Find(front, Rise) ?? Find(front, 0) ?? area.Center.Y;

        float? Find(List<Rect> rects, float climb)
        {
            for (var step = 0f; step <= reach; step += SearchStep)
                foreach (var place in (float[])[area.Center.Y + step, area.Center.Y - step])
                {
                    var swept = Rect.Between(
                        new(-size.X / 2 - Clearance, place - size.Y / 2 - climb - Clearance),
                        new(size.X / 2 + Clearance, place + size.Y / 2 + Clearance)
                    );
                    if (!rects.Exists(rect => rect.Overlaps(swept)))
                        return place;
                }
            return null;
        }
    }

    private IEnumerable<(SceneObject Part, Rect Rect)> VisibleTexts()
    {
        foreach (var label in Scenes.FindAll<Label>())
        {
            var part = label.Owner;
            if (part.IsWithin(Owner) || string.IsNullOrWhiteSpace(label.Text) || Seen(label) < Faint)
                continue;
            yield return (part, label.TextBounds);
        }
        foreach (var lettering in Scenes.FindAll<Lettering>())
            if (Seen(lettering.Owner) >= Faint)
                yield return (lettering.Owner, lettering.Owner.WorldRect);
    }

    private static float Seen(Label label) => Seen(label.Owner, label.Color.A);

    private static float Seen(SceneObject part, float alpha = 1)
    {
        for (var next = part; next is not null && alpha >= Faint; next = next.Parent)
            alpha *= next.Alpha;
        return alpha;
    }
}
