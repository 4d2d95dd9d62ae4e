namespace Emberwing.Screens;

/// <summary>What the screens of the three modes have in common.</summary>
internal static class ModeParts
{
    public const float Width = 1000;
    public const float ButtonHeight = 130;
    public const float PowerCountTime = 0.8f;

    private const int StarCount = 3;
    private const float SlideFrom = -1200;
    private const float SlideTime = 0.4f;
    private const float SlideInterval = 0.2f;

    /// <summary>Slides the cards of a <see cref="CardColumn"/> in from the left, one after the other.</summary>
    public static void SlideIn(IEnumerable<SceneObject> cards)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.KillTweens();
            card.TweenLocalMoveX(0, SlideTime).From(SlideFrom).Delay(index * SlideInterval).Ease(Ease.OutBack);
        }
    }

    /// <summary>Each card gets a slot, so that the layout does not fight its slide.</summary>
    public static SceneObject CardColumn(float spacing, IEnumerable<SceneObject> cards) =>
        Kit.Column(spacing, [.. cards.Select(card => Kit.Box(card.Size.X, card.Size.Y, "Slot").Holding(card))]);

    public static SceneObject[] Stars(float size) =>
        [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("star", size).Owner)];

    public static void ShowStars(SceneObject[] stars, int count)
    {
        foreach (var (index, star) in stars.Index())
            star.SetActive(index < count);
    }

    public static ItemIcon[] Items(int count, Func<ItemIcon> build) =>
        [.. Enumerable.Range(0, count).Select(_ => build())];

    public static SceneObject ItemRow(float spacing, ItemIcon[] icons) =>
        Kit.Row(spacing, [.. icons.Select(icon => icon.Owner)]);

    public static void ShowItems(ItemIcon[] icons, IEnumerable<Item> items)
    {
        foreach (var (icon, item) in icons.Zip(items))
            icon.SetItem(item);
    }

    /// <summary>A label whose number runs up from 0; see <see cref="CountUp"/>.</summary>
    public static Label Counting(TextStyle style, float width)
    {
        var label = Kit.Text("0", style, width);
        label.Owner.Add(new Counter());
        return label;
    }

    public static void CountUp(Label label, int target, float seconds) =>
        label.Owner.Require<Counter>().CountFromZero(target, seconds);

    /// <summary>A pill with the power icon, a caption and a figure.</summary>
    public static Image PowerPill(string key, Label figure, float width) =>
        Kit.Plate("pill", width, 88)
            .Holding(
                Kit.Icon("power", 60).Dock(Anchor.Left, 20),
                Kit.Label(key, Styles.Caption.Left() with { Wrap = false }, width - 130 - figure.Owner.Size.X)
                    .Dock(Anchor.Left, 92),
                figure.Dock(Anchor.Right, 30)
            );

    /// <summary>A figure under its caption, in a well.</summary>
    public static Image Tile(string key, Label figure, float width, float height = 160) =>
        Kit.Plate("well", width, height)
            .Holding(
                Kit.Label(key, Styles.Caption, width - 40).Dock(Anchor.Top, y: 16),
                figure.Dock(Anchor.Bottom, y: 14)
            );

    public static TextButton HangarButton(Action open, float width = 300) =>
        Kit.Button(LString.MagazineDialog_Title, width: width, height: ButtonHeight, icon: "hangar")
            .Named("Hangar")
            .OnClick(open);

    public static SceneObject Dial(float size) =>
        Kit.Picture("Ui/dial", size, size)
            .Owner.With(new Idle(ring => ring.TweenSpin(360, 90).Ease(Ease.Linear).Loops(Tween.Forever)));

    /// <summary>Lets something bob gently in place.</summary>
    public static SceneObject Hovering(SceneObject content, float seconds = 1.8f) =>
        new SceneObject("Hover")
            .Holding(content)
            .With(
                new Idle(hover =>
                    hover.TweenLocalMoveY(14, seconds).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true)
                )
            );
}
