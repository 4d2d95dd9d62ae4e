namespace Emberwing.Foundation;

/// <summary>The parts from which every screen is composed. Sizes are in canvas units; a key is a text's key.</summary>
public static partial class Kit
{
    /// <summary>The least side of anything that is pressed.</summary>
    public const float PressSize = 96;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(float width, float height, string name = "Box") =>
        new SceneObject(name).Sized(width, height);

    /// <summary>A text that code fills in. Without a width it is as wide as its text; without a height, one line.</summary>
    public static Label Text(string text, TextStyle style, float width = 0, float height = 0) =>
        Box(width, height > 0 ? height : style.Size * 1.3f, "Text")
            .Add(new Label(text, style) { FitsWidth = width == 0 });

    /// <summary>A fixed text in the current language.</summary>
    public static Label Label(string key, TextStyle style, float width = 0, float height = 0) =>
        Text(LocalizedUtil.T(key), style, width, height).Named(key);

    /// <summary>A picture fitted into a rectangle; with no path, one that code fills in.</summary>
    public static Image Picture(string? path, float width, float height) =>
        Box(width, height, path ?? "Picture")
            .Add(new Image(path is null ? null : Art.Get(path)) { KeepsAspect = true });

    /// <summary>The picture of the game's name in the current language.</summary>
    public static string LogoPath => Localization.Language == LanguageEnum.zh ? "Ui/logo-zh" : "Ui/logo";

    /// <summary>The game's name as drawn for the current language.</summary>
    public static Image Logo() => Picture(LogoPath, 720, 272);

    /// <summary>A picture from "Icons/".</summary>
    public static Image Icon(string name, float size) => Picture("Icons/" + name, size, size);

    /// <summary>A picture from "Ui/", stretched or nine-sliced: "panel", "well", "row", "pill", "ribbon", …</summary>
    public static Image Plate(string name, float width = 0, float height = 0) =>
        Box(width, height, name).Add(new Image(Art.Get("Ui/" + name)));

    /// <summary>A rectangle of one colour.</summary>
    public static Image Solid(Color color, float width = 0, float height = 0) =>
        Box(width, height, "Solid").Add(new Image(Sprite.White) { Color = color });

    /// <summary>A soft light to put behind something.</summary>
    public static Image Glow(Color color, float size) =>
        Box(size, size, "Glow").Add(new Image(Art.Get("Ui/glow")) { Color = color, Additive = true });

    /// <summary>A section heading on a band.</summary>
    public static Image Heading(string key, float width = 640) =>
        Plate("ribbon", width, 64).Holding(Label(key, Styles.Badge.In(Palette.Cyan) with { Size = 36 }, width - 160));

    /// <summary>A pulsing dot for the corner of a button that has something new behind it.</summary>
    public static SceneObject RedDot() =>
        Picture("Ui/red-dot", 44, 44)
            .Owner.Dock(Anchor.TopRight, -6, -6)
            .With(new Idle(dot => dot.TweenScale(1.2f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true)));

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static SceneObject Rays(Color color, float size) =>
        Box(size, size, "Rays")
            .With(
                new Image(Art.Get("Ui/rays")) { Color = color, Additive = true },
                new Idle(rays => rays.TweenSpin(-360, 24).Ease(Ease.Linear).Loops(Tween.Forever))
            );

    public static ProgressBar Bar(float width, float height, Color color)
    {
        var fill = Plate("bar-fill").Tinted(color).Stretched(3, 3, 3, 3);
        fill.Fill = ImageFill.Horizontal;
        return Plate("bar-track", width, height).Holding(fill).Owner.Add(new ProgressBar { Fill = fill });
    }

    /// <summary>Its active children side by side; it is as large as they are.</summary>
    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Arranged("Row", new LineLayout(Axis.Horizontal), spacing, children);

    /// <summary>Its active children from top to bottom; it is as large as they are.</summary>
    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Arranged("Column", new LineLayout(Axis.Vertical), spacing, children);

    public static SceneObject Grid(int columns, float spacing, params ReadOnlySpan<SceneObject> children) =>
        Arranged("Grid", new GridLayout(columns), spacing, children);

    private static SceneObject Arranged(string name, Layout layout, float spacing, ReadOnlySpan<SceneObject> children)
    {
        (layout.Spacing, layout.FitsWidth, layout.FitsHeight) = (new(spacing), true, true);
        return new SceneObject(name).With(layout).Holding(children);
    }
}
