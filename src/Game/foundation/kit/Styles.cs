/*
 * Defines the shared text presets on top of Palette, and small extension calls that vary them.
 * Each call returns a changed copy through a with expression, so calls can be chained, as in
 * Styles.Body.Left().In(color), and the preset itself stays unchanged.
 */
namespace Emberwing.Foundation;

/// <summary>The interface's text styles. Vary one with <c>with</c> or the calls below.</summary>
public static class Styles
{
    /// <summary>
    /// Runs from pale yellow to amber.
    /// </summary>
    public static readonly TextStyle Banner = Outlined(96, Color.Hex(0xFFF6C8), 5) with { GradientTo = Palette.Amber };
    public static readonly TextStyle Title = Outlined(54, Color.White, 3);
    public static readonly TextStyle Heading = Outlined(44, Color.White, 2);
    public static readonly TextStyle Number = Outlined(42, Palette.Gold, 2);
    public static readonly TextStyle Body = new(36) { Color = Palette.Text, Wrap = true };
    public static readonly TextStyle Caption = new(32) { Color = Palette.Muted, Wrap = true };

    /// <summary>Small text that stays readable over a picture.</summary>
    public static readonly TextStyle Badge = Outlined(32, Color.White, 3);

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    /// <summary>
    /// Outlined styles share the Night outline and, unlike Body and Caption, do not set Wrap.
    /// </summary>
    private static TextStyle Outlined(float size, Color color, float outline) =>
        new(size)
        {
            Color = color,
            Outline = outline,
            OutlineColor = Palette.Night,
        };
}
