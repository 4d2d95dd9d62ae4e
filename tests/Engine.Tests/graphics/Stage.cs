/*
 * Gives the drawing tests a draw list, helpers that build sprites from SVG text, and a check of
 * single pixels. The constructor already begins the list, so a test can draw at once and then call
 * Render or AssertPixel. Begin starts the list again, if wanted at another resolution.
 */
using System.Text;

namespace Emberwing.Engine.Tests.Graphics;

/// <summary>A draw list over a square view in which a canvas unit is a pixel, counted from the bottom left.</summary>
internal sealed class Stage : IDisposable
{
    public const int Side = 200;

    public static readonly Matrix3x2 ToWorld = Matrix3x2.CreateScale(1 / Camera.CanvasUnitsPerWorldUnit);

    /// <param name="work">Where the list paints ahead; the process's threads unless given.</param>
    public Stage(WorkQueue? work = null)
    {
        List = new DrawList(work);
        Begin();
    }

    public DrawList List { get; }

    public static Sprite Svg(int width, int height, string body, string attributes = "") =>
        Sprite.FromBytes(
            "test",
            Encoding.UTF8.GetBytes(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {attributes}>{body}</svg>"""
            )
        )!;

    public static Sprite Plain(int side, string color) =>
        Svg(side, side, $"""<rect width="{side}" height="{side}" fill="{color}"/>""");

    /// <summary>
    /// The view covers 200 canvas units whatever the pixel count, so a unit is one pixel only at
    /// the default.
    /// </summary>
    public void Begin(int pixels = Side) => List.Begin(new Rect(0, 0, Side, Side).Transform(ToWorld), pixels, pixels);

    public void Draw(Sprite sprite, Rect area, Color? tint = null, bool additive = false) =>
        List.Quad(sprite, ToWorld, area, Rect.Unit, tint ?? Color.White, additive);

    public Pixels Render() => Snapshot.Render(List);

    public void AssertPixel(int x, int y, Color expected)
    {
        // Image rows count from the top but y from the bottom, so y = 0 reads row 199.
        var actual = Render()[x, Side - 1 - y];
        // The tolerance applies to the three colour channels together, and alpha is not compared.
        var difference = new Vector3(actual.R - expected.R, actual.G - expected.G, actual.B - expected.B);
        Assert.True(difference.Length() < 0.03f, $"({x}, {y}) is {actual}, not {expected}");
    }

    public void Dispose() => List.Dispose();
}
