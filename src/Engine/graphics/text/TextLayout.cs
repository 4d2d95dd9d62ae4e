using System.Runtime.InteropServices;

namespace Emberwing.Engine;

/// <summary>A text broken into lines and shrunk to fit a box. It reuses its buffers, so a running counter costs nothing.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, at a size of 1.</summary>
    private const float LinePitch = 1.3f;

    private const float MinShrink = 0.2f;
    private const float ShrinkStep = 0.96f;

    /// <summary>A word is cut in two only if it would not fit a line even at this scale.</summary>
    private const float MinShrinkForWord = 0.7f;

    private readonly List<char> source = [];
    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private readonly Markup markup = new();
    private Fonts? fonts;
    private TextStyle style;
    private Vector2 limit;

    /// <summary>The room that the text takes, after shrinking.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The scale at which it fits its box; 1 if it was not shrunk.</summary>
    public float Shrink { get; private set; } = 1;

    public int LineCount => lines.Count;

    /// <summary>Lays the text out, unless nothing has changed. A side of 0 leaves the box unbounded that way.</summary>
    public void Set(Fonts fonts, ReadOnlySpan<char> text, in TextStyle style, Vector2 box)
    {
        var room = new Vector2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        var sameLetters =
            fonts == this.fonts
            && style.Size == this.style.Size
            && text.SequenceEqual(CollectionsMarshal.AsSpan(source));
        var sameLines = room == limit && style.Wrap == this.style.Wrap && style.LineSpacing == this.style.LineSpacing;
        (this.fonts, this.style, limit) = (fonts, style, room);
        if (!sameLetters)
        {
            source.Clear();
            source.AddRange(text);
            markup.Read(text, fonts, style.Size, letters);
        }
        if (!sameLetters || !sameLines)
            Fit();
    }

    /// <summary>Draws the text aligned in a box, which is in canvas units before the transform.</summary>
    public void Draw(DrawList list, in Matrix3x2 toWorld, Rect box, Color tint)
    {
        if (tint.A <= 0 || lines.Count == 0)
            return;

        Draw(new GlyphPen(list, toWorld), box, tint);
    }

    /// <summary>Has the atlas start on the glyphs that <see cref="Draw"/> would need, those that would show first.</summary>
    internal void Foresee(DrawList list, in Matrix3x2 toWorld, Rect box)
    {
        if (lines.Count > 0)
            Draw(new GlyphPen(list, toWorld, foreseeing: true), box, Color.White);
    }

    /// <summary>The characters on a line, without markup.</summary>
    internal string LineText(int index) =>
        string.Concat(letters[lines[index].Start..lines[index].End].Select(letter => letter.Char));

    private void Fit()
    {
        Shrink = 1;
        if (!style.Wrap)
        {
            var natural = Break(float.PositiveInfinity, splitWords: false);
            if (!Fits(natural))
                Shrink = Math.Max(MinShrink, Math.Min(limit.X / natural.X, limit.Y / natural.Y));
            Size = natural * Shrink;
            return;
        }

        var splitWords =
            Break(limit.X / MinShrinkForWord, splitWords: false).X * MinShrinkForWord > limit.X + LineBreaker.Tolerance;
        while (!Fits(Size = Break(limit.X / Shrink, splitWords) * Shrink) && Shrink > MinShrink)
            Shrink *= ShrinkStep;
    }

    private bool Fits(Vector2 size) =>
        size.X <= limit.X + LineBreaker.Tolerance && size.Y <= limit.Y + LineBreaker.Tolerance;

    /// <summary>Breaks the lines and returns their size before shrinking.</summary>
    private Vector2 Break(float width, bool splitWords)
    {
        LineBreaker.Break(CollectionsMarshal.AsSpan(letters), width, splitWords, style.Size, lines);
        var size = Vector2.Zero;
        for (var i = 0; i < lines.Count; i++)
            size = new Vector2(Math.Max(size.X, lines[i].Width), size.Y + GapAbove(i) + lines[i].Size);
        return size;
    }

    private float GapAbove(int line) =>
        line == 0 ? 0 : lines[line].Size * (LinePitch * (style.LineSpacing > 0 ? style.LineSpacing : 1) - 1);

    private void Draw(in GlyphPen pen, Rect box, Color tint)
    {
        // All outlines go first, or each would cut into the letter before it.
        if (style.Outline > 0)
            DrawLines(pen, box, tint, outline: true);
        DrawLines(pen, box, tint, outline: false);
    }

    private void DrawLines(in GlyphPen pen, Rect box, Color tint, bool outline)
    {
        var top = style.Align is TextAlign.TopLeft or TextAlign.Top ? box.Top : box.Center.Y + Size.Y / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            top -= GapAbove(i) * Shrink;
            var left = style.Align switch
            {
                TextAlign.Left or TextAlign.TopLeft => box.Left,
                TextAlign.Right => box.Right - line.Width * Shrink,
                _ => box.Center.X - line.Width * Shrink / 2,
            };
            var baseline = top - line.Size * Shrink * (1 + Fonts.CapHeight) / 2;
            DrawLine(pen, line, new Vector2(left, baseline), tint, outline);
            top -= line.Size * Shrink;
        }
    }

    private void DrawLine(in GlyphPen pen, TextLine line, Vector2 origin, Color tint, bool outline)
    {
        foreach (ref readonly var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
        {
            var size = letter.Size * Shrink;
            var spread = (letter.Bold ? Letter.BoldSpread * size : 0) + (outline ? style.Outline * Shrink : 0);
            var flat = (outline ? style.OutlineColor : letter.Color) * Color.White.WithAlpha(style.Color.A);
            var (top, foot) = (flat ?? style.Color, flat ?? style.GradientTo ?? style.Color);
            pen.Draw(letter.Glyph, origin, size, spread, top * tint, foot * tint);
            origin.X += letter.Advance * Shrink;
        }
    }
}
