namespace Emberwing.Foundation;

public static partial class Kit
{
    public const float PageWidth = 1080;
    public const float HeaderHeight = 140;

    /// <summary>A window that pops up. Its body is 80 narrower and 180 lower than the window.</summary>
    public static DialogFrame Dialog(string titleKey, float height, float width = 940, bool closable = true)
    {
        var title = Label(titleKey, Styles.Title, width - 280, 104).Dock(Anchor.Top, y: 6);
        var close = BackButton(
            Pressable("close", Box(112, 104).Holding(Icon("close", 52))).Dock(Anchor.TopRight, 14, 6)
        );
        close.Owner.SetActive(closable);
        var body = new SceneObject("Body").Fill(32, 28, 32, 32);
        // Rays and glows end at the title band and the frame.
        var inside = new SceneObject("Inside") { Clips = true }
            .Fill(8, 112, 8, 8)
            .Holding(body);
        SceneObject panel = Plate("dialog", width, height).Holding(title, close, inside);
        panel.CatchesPointer = true;
        return new(PopUp(panel), panel, body, title, close);
    }

    /// <summary>The root of a dialog of any shape: it fills the screen and pops its content up.</summary>
    public static SceneObject PopUp(SceneObject content) =>
        new SceneObject()
            .Fill()
            .Holding(content)
            .With(
                new TweenOnUIShow(
                    () => content.TweenScale(1, 0.24f).From(0.86f).Ease(Ease.OutBack),
                    () => content.TweenFade(1, 0.14f).From(0)
                )
            );

    /// <summary>A full screen with a header that holds the back button and the title.</summary>
    public static PageFrame Page(string titleKey)
    {
        var back = BackButton(IconButton("back").Dock(Anchor.Left, 24));
        var title = Label(titleKey, Styles.Title.Left() with { Size = 50 }, 300).Dock(Anchor.Left, 144);
        var tray = Row(14).Dock(Anchor.Right, 24);
        var body = new SceneObject("Body").Fill(top: HeaderHeight);
        var header = new SceneObject("Header").DockTop(HeaderHeight).Holding(back, title, tray);
        var root = new SceneObject()
            .Fill()
            .Holding(Plate("top-bar").DockTop(220), PageColumn().Holding(body, header))
            .With(new TweenOnUIShow(() => body.TweenFade(1, 0.25f).From(0)));
        return new(root, body, tray, title, back);
    }

    /// <summary>The middle of the screen, as wide as a page and as high as the window.</summary>
    public static SceneObject PageColumn() =>
        new("Page") { Anchor = new(Vector2.Zero, Vector2.UnitY), Size = new(PageWidth, 0) };

    /// <summary>Makes a button close its screen, on a click or on Escape.</summary>
    public static MenuBackBtn BackButton(Button button, Action? handler = null) =>
        button.Owner.Add(new MenuBackBtn { Handler = handler });

    /// <summary>The dimming behind a dialog. It stops presses, so only the dialog's own buttons close it.</summary>
    [Template("UI/AlphaBG")]
    [Template("UI/AlphaBGBlock")]
    private static SceneObject Dimming() => Dimming(0.84f);

    /// <summary>A lighter dimming, for a detail over another screen.</summary>
    [Template("UI/AlphaBg")]
    private static SceneObject LightDimming() => Dimming(0.65f);

    private static SceneObject Dimming(float alpha)
    {
        // It reaches past the safe area to the window's edges.
        const float Overhang = -600;
        var shade = Solid(Color.Hex(0x02040C, alpha)).Stretched(Overhang, Overhang, Overhang, Overhang);
        shade.Owner.CatchesPointer = true;
        return shade.Owner.With(new TweenOnUIShow(() => shade.TweenFade(alpha, 0.15f).From(0)));
    }
}
