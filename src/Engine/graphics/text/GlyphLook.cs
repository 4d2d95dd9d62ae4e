using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>Everything that decides a glyph's pixels. Lengths are in pixels.</summary>
/// <param name="Spread">How far the shape is thickened, for bold type and for outlines.</param>
/// <param name="Shift">How far right of a pixel corner its origin lies.</param>
internal readonly record struct GlyphLook(Glyph Glyph, float Size, float Spread, float Shift)
{
    /// <summary>Latin letters are stretched a little, so that capitals end on a pixel boundary.</summary>
    public Vector2 Scale =>
        new(Size, Glyph.IsLatin ? MathF.Max(1, MathF.Round(Size * Fonts.CapHeight)) / Fonts.CapHeight : Size);

    /// <summary>For a digit, the other digits in the same size and at every shift, which a changing number needs next.</summary>
    public IEnumerable<GlyphLook> Siblings()
    {
        var look = this;
        return (Glyph.Digits ?? []).SelectMany(digit =>
            GlyphPen.Shifts.Select(shift => look with { Glyph = digit, Shift = shift })
        );
    }

    /// <summary>The pixels that it covers and a clear rim, y down from its origin.</summary>
    public SKRectI Bounds
    {
        get
        {
            var (ink, scale, rim) = (Glyph.Bounds, Scale, Spread + 1);
            return new SKRectI(
                (int)MathF.Floor(ink.Left * scale.X + Shift - rim),
                (int)MathF.Floor(ink.Top * scale.Y - rim),
                (int)MathF.Ceiling(ink.Right * scale.X + Shift + rim),
                (int)MathF.Ceiling(ink.Bottom * scale.Y + rim)
            );
        }
    }
}
