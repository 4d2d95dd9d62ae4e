/*
 * Checks where text breaks into lines, how it shrinks to fit a box, where its ink lands and which
 * characters the fonts hold. The tests go through Lay, which fills a fresh TextLayout from the
 * shared Fonts, and then read its lines, size or shrink factor, or draw it on a Stage. A box width
 * or height of 0 sets no limit in that direction.
 */
namespace Emberwing.Engine.Tests.Graphics;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Climbs five levels from the output folder to the root that holds content. It must stay above
    /// Fonts, because static fields are initialised in the order in which they are written.
    /// </summary>
    internal static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "../../../../../content");
    internal static readonly Fonts Fonts = Fonts.Load(Path.Combine(ContentFolder, "Fonts"));

    private static readonly TextStyle Wrapped = new(20) { Wrap = true };

    /// <summary>
    /// A bar in the expected text marks a line break. Four Chinese characters fit in 80, but a
    /// comma may not open a line, so 一二三四，五六 breaks after three. Nor is a lone last character left
    /// over if an earlier break avoids it: nine characters split 4, 3, 2 and not 4, 4, 1. Unknown
    /// or malformed tags stay as text, while a surplus closing tag vanishes.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 85, "one two|three|four")]
    [InlineData("a\r\nb\n\nc", 0, "a|b||c")]
    [InlineData("一二三四五六七", 80, "一二三四|五六七")]
    [InlineData("一二三四，五六", 80, "一二三|四，五六")]
    [InlineData("一二三（四）五", 80, "一二三|（四）五")]
    [InlineData("一二三100%四", 80, "一二三|100%四")]
    [InlineData("一二三四五。", 80, "一二三|四五。")]
    [InlineData("一二三四五六七八九", 80, "一二三四|五六七|八九")]
    [InlineData("一二三四\n五六七八九", 80, "一二三四|五六七|八九")]
    [InlineData("一二", 20, "一|二")]
    [InlineData("mmmmmmmmmm", 80, "mmmm|mmmm|mm")]
    [InlineData("a well-made plan", 70, "a well-|made|plan")]
    [InlineData("in /home/my-games/Emberwing now", 150, "in /home/|my-games/|Emberwing|now")]
    [InlineData(@"in C:\my-games\Emberwing", 120, @"in C:\|my-games\|Emberwing")]
    [InlineData("<color=#FF0000><b>a</b></color><size=9>b</size></color>", 0, "ab")]
    [InlineData("1 < 2 <i> <size=x> <>", 0, "1 < 2 <i> <size=x> <>")]
    public void Lines_break_where_a_reader_expects(string text, float width, string expected)
    {
        var layout = Lay(text, Wrapped, new Vector2(width, 0));

        Assert.Equal(expected, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.LineText)));
    }

    [Theory]
    [InlineData("A label that is too long", false, 100, 40)]
    [InlineData("Tall", false, 100, 10)]
    [InlineData("Achievements", true, 110, 0)]
    [InlineData("Several words that need more lines than there is room for", true, 150, 50)]
    public void Text_shrinks_until_it_fits(string text, bool wrap, float width, float height)
    {
        var layout = Lay(text, Wrapped with { Wrap = wrap }, new Vector2(width, height));

        Assert.InRange(layout.Shrink, 0.4f, 0.99f);
        Assert.InRange(layout.Size.X, 1, width + 0.1f);
        Assert.InRange(layout.Size.Y, 1, Math.Max(height, height == 0 ? Wrapped.Size : 0) + 0.1f);
    }

    [Fact]
    public void Text_fits_a_box_of_its_own_size_unshrunk()
    {
        const string text = "Wave 3 第三波";

        // The inner call measures the text without limits, so an exact fit must count as fitting.
        Assert.Equal(1, Lay(text, Wrapped, Lay(text, Wrapped, default).Size).Shrink);
    }

    [Theory]
    [InlineData("HOH")]
    [InlineData("田国")]
    public void Ink_is_centred_in_the_box_and_takes_its_tag_colour(string text)
    {
        using var stage = new Stage();
        var box = new Rect(0, 0, Stage.Side, Stage.Side);
        Lay($"<color=#00FF00>{text}</color>", new TextStyle(60), box.Size)
            .Draw(stage.List, Stage.ToWorld, box, Color.White);

        var pixels = stage.Render();
        // Only fully opaque, pure green matches, so blended glyph edges are left out.
        var ink = Enumerable.Range(0, pixels.Data.Length).Where(i => pixels.Data[i] == 0xFF00FF00).ToList();

        // Pixels run from 0 to 199, which puts the centre at 99.5. The indices ascend row by row,
        // so the first and last give the top and bottom rows, but columns need a minimum and
        // maximum.
        Assert.Equal(99.5, (ink.Min(i => i % Stage.Side) + ink.Max(i => i % Stage.Side)) / 2.0, 1.5);
        Assert.Equal(99.5, (ink[0] / Stage.Side + ink[^1] / Stage.Side) / 2.0, 1.5);
    }

    [Fact]
    public void Fonts_know_what_they_lack()
    {
        Assert.All("Az9 ×余烬，\n", c => Assert.True(Fonts.Has(c)));
        Assert.All("한😀", c => Assert.False(Fonts.Has(c)));
        // The emoji is two UTF-16 units but one character, so the text is as large as two question
        // marks, not three.
        Assert.Equal(Lay("??", Wrapped, default).Size, Lay("한😀", Wrapped, default).Size);
    }

    private static TextLayout Lay(string text, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout();
        layout.Set(Fonts, text, style, box);
        return layout;
    }
}
