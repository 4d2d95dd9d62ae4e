/*
 * Builds the controls a player presses or types into, from the boxes, plates, labels and icons of
 * the other Kit parts. Button, IconButton, Pressable and Tab all end in Wire, which puts the
 * visible face under a root object and adds the button component to that root. They return the
 * component, so a caller can chain OnClick and reach the scene object through Owner. Switch,
 * Slider and Input attach their components themselves, and Switch returns the scene object
 * instead.
 */
namespace Emberwing.Foundation;

public static partial class Kit
{
    /// <summary>A captioned button, named after its key, with an optional icon from "Icons/" before the caption.</summary>
    public static TextButton Button(
        string key,
        ButtonStyle style = ButtonStyle.Secondary,
        float width = 380,
        float height = 116,
        string? icon = null
    )
    {
        const float Margin = 26;
        const float Lip = 3;
        var isPrimary = style == ButtonStyle.Primary;
        var textStyle = isPrimary ? new TextStyle(46) { Color = Palette.OnAmber } : Styles.Heading;
        // Everything scales from the height: at 116 the icon is 58 and the caption may be up to
        // 46.4, so the primary 46 stays as it is, while at 96 it shrinks to 38.4. The default
        // width then leaves the caption 380 - 52 - 58 = 270.
        var iconSize = icon is null ? 0 : height * 0.5f;
        var label = Label(
            key,
            textStyle with
            {
                Size = Math.Min(textStyle.Size, height * 0.4f),
            },
            width - 2 * Margin - iconSize
        );
        // The lower-cased enum name is part of the picture's path, as in "Ui/button-primary", so
        // each ButtonStyle needs a plate of that name.
        var plate = Plate("button-" + style.ToString().ToLowerInvariant())
            .Stretched()
            .Holding(label.At(iconSize / 2, Lip));
        if (icon is not null)
        {
            var picture = Icon(icon, iconSize).Dock(Anchor.Left, Margin, Lip);
            // White glyphs would vanish on amber.
            plate.Holding(isPrimary && icon is "video" or "play" ? picture.Tinted(Palette.OnAmber) : picture);
        }
        return Wire(Box(width, height, key), plate, new TextButton { Label = label, Plate = plate });
    }

    /// <summary>A square button, named after its icon.</summary>
    public static Button IconButton(string icon, float size = PressSize) =>
        Pressable(icon, Plate("button-square", size, size).Holding(Icon(icon, size * 0.6f)));

    /// <summary>Makes anything a button of the same size.</summary>
    public static Button Pressable(string name, SceneObject face) =>
        Wire(Box(face.Size.X, face.Size.Y, name), face, new Button());

    /// <summary>Binds a handler and returns the button.</summary>
    public static T OnClick<T>(this T button, Action handler)
        where T : Button
    {
        // T keeps the caller's type, so a TextButton is still a TextButton after chaining.
        button.Clicked += handler;
        return button;
    }

    public static TabFace Tab(string key, float width, float height = PressSize)
    {
        // Each look carries its own caption, so a change of text has to reach both.
        SceneObject Look(string plate, Color color) =>
            Plate(plate).Stretched().Holding(Label(key, Styles.Badge.In(color) with { Size = 36 }, width - 30));

        // The tab starts unselected, with both looks stacked in one face; TabFace.Show swaps them
        // later.
        var (on, off) = (Look("tab-on", Color.White).Hidden(), Look("tab-off", Palette.Muted));
        return Wire(
            Box(width, height, key),
            new SceneObject("Face").Fill().Holding(off, on),
            new TabFace { On = on, Off = off }
        );
    }

    /// <summary>A settings row with an icon, a caption and a switch that works by itself.</summary>
    public static SceneObject Switch(MusicType type, string icon, string key, float width = 780)
    {
        Image Look(string path) => Picture(path, 150, 76).Dock(Anchor.Right, 28);

        var (on, off) = (Look("Ui/switch-on"), Look("Ui/switch-off"));
        // At the default width the caption runs from 116 to 596, just short of the switch picture,
        // which begins at 780 - 28 - 150 = 602.
        var row = Plate("row", width, 120)
            .Holding(
                Icon(icon, 60).Tinted(Palette.Cyan).Dock(Anchor.Left, 32),
                Label(key, Styles.Body.Left() with { Size = 40 }, width - 300).Dock(Anchor.Left, 116),
                on,
                off
            );
        return Box(width, 120, key)
            .Holding(row)
            .With(
                new Button { Face = row },
                new MusicButton
                {
                    type = type,
                    activeObj = on,
                    unActiveObj = off,
                }
            );
    }

    public static Slider Slider(float width)
    {
        var (bar, knob) = (Bar(width - 40, 28, Palette.Cyan), Picture("Ui/knob", 72, 72));
        // The object keeps the full PressSize in height although the bar is only 28 high.
        return Box(width, PressSize, "Slider").Holding(bar, knob).Add(new Slider { Fill = bar.Fill, Knob = knob });
    }

    /// <summary>A text field, named after the key of its hint.</summary>
    public static InputField Input(string hintKey, float width, bool masked = false)
    {
        const float Margin = 28;
        // Text and hint share this style and width, so the hint stands where the typed text will.
        // Turning Wrap off overrides Body and keeps the field to one line.
        var style = Styles.Body.Left() with { Wrap = false };
        var text = Text("", style, width - 2 * Margin);
        var hint = Label(hintKey, style.In(Palette.Muted.WithAlpha(0.7f)), width - 2 * Margin).Named("Hint");
        return Plate("input", width, 104)
            .Named(hintKey)
            .Holding(hint, text)
            .Owner.Add(
                new InputField
                {
                    Label = text,
                    Placeholder = hint,
                    IsMasked = masked,
                }
            );
    }

    private static T Wire<T>(SceneObject root, SceneObject face, T button)
        where T : Button
    {
        button.Face = face;
        return root.Holding(face).With(new AutoAudioBtn()).Add(button);
    }
}
