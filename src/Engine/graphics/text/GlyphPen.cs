namespace Emberwing.Engine;

/// <summary>Draws glyphs under one transform: pixel for pixel when the text is upright and unscaled, else stretched.</summary>
internal readonly struct GlyphPen
{
    /// <summary>Text that is being scaled keeps one set of glyphs until it is this much larger, or half of that.</summary>
    private const float MaxStretch = 1.25f;

    private const float ExactWithin = 0.004f;
    private const float MaxPixelSize = 400;
    private const float SizeSteps = 4;

    /// <summary>Latin letters start on thirds of a pixel, since whole pixels would space them unevenly.</summary>
    private const float ShiftSteps = 3;

    private readonly DrawList list;
    private readonly Matrix3x2 toPixels;

    /// <summary>The pixels a unit of the text that glyphs are rasterised for.</summary>
    private readonly float density;

    private readonly bool isExact;

    /// <summary>Whether it only has the atlas start on the glyphs, drawing nothing.</summary>
    private readonly bool foreseeing;

    public GlyphPen(DrawList list, in Matrix3x2 toWorld, bool foreseeing = false)
    {
        (this.list, this.foreseeing) = (list, foreseeing);
        toPixels = toWorld * list.WorldToPixels;
        var scale = Math.Max(
            new Vector2(toPixels.M11, toPixels.M12).Length(),
            new Vector2(toPixels.M21, toPixels.M22).Length()
        );
        var doublings = Math.Clamp(MathF.Ceiling(MathF.Log2(scale / list.Atlas.Density / MaxStretch)), -1, 2);
        density = list.Atlas.Density * MathF.Pow(2, doublings);
        isExact =
            toPixels is { M12: 0, M21: 0 }
            && Math.Abs(toPixels.M11 / density - 1) < ExactWithin
            && Math.Abs(-toPixels.M22 / density - 1) < ExactWithin;
    }

    /// <summary>Draws a glyph shaded from the top of the capitals down to its origin on the baseline.</summary>
    public void Draw(Glyph glyph, Vector2 origin, float size, float spread, Color top, Color foot)
    {
        if (glyph.Bounds.IsEmpty)
            return;

        var pixelSize = Math.Clamp(Round(size * density, SizeSteps), 1, MaxPixelSize);
        var look = new GlyphLook(glyph, pixelSize, Round(spread * density, SizeSteps * 2), Shift: 0);
        var at = Vector2.Transform(origin, toPixels);
        var (right, down) = (Vector2.UnitX, Vector2.UnitY);
        if (isExact && pixelSize < MaxPixelSize)
        {
            var snapped = DrawList.Snap(at);
            var x = glyph.IsLatin ? Round(at.X, ShiftSteps) : snapped.X;
            at = new Vector2(MathF.Floor(x), snapped.Y);
            look = look with { Shift = Round(x - at.X, ShiftSteps) };
        }
        else
        {
            right = new Vector2(toPixels.M11, toPixels.M12) * (size / pixelSize);
            down = new Vector2(toPixels.M21, toPixels.M22) * -(size / pixelSize);
        }

        var bounds = look.Bounds;
        var capHeight = pixelSize * Fonts.CapHeight;
        var upper = Vertex.Pack(Color.Lerp(foot, top, Math.Clamp(-bounds.Top / capHeight, 0, 1)), additive: false);
        var lower = Vertex.Pack(Color.Lerp(foot, top, Math.Clamp(-bounds.Bottom / capHeight, 0, 1)), additive: false);
        ReadOnlySpan<Vertex> quad =
        [
            new(at + right * bounds.Left + down * bounds.Top, upper, Vector2.Zero),
            new(at + right * bounds.Right + down * bounds.Top, upper, Vector2.UnitX),
            new(at + right * bounds.Right + down * bounds.Bottom, lower, Vector2.One),
            new(at + right * bounds.Left + down * bounds.Bottom, lower, Vector2.UnitY),
        ];
        if (foreseeing)
            Foresee(look, list.IsVisible(quad));
        else if (list.IsVisible(quad))
            list.Add(list.Atlas.Use(look), 0, quad);
    }

    /// <summary>The glyph as it lies now; then as it is drawn while its text is scaled, as a pressed button's is.</summary>
    private void Foresee(in GlyphLook look, bool isVisible)
    {
        list.Atlas.Foresee(look, soon: isVisible);
        if (look.Shift != 0)
            list.Atlas.Foresee(look with { Shift = 0 }, soon: false);
    }

    /// <summary>Every shift that a Latin glyph drawn pixel for pixel can have.</summary>
    public static IEnumerable<float> Shifts => Enumerable.Range(0, (int)ShiftSteps).Select(step => step / ShiftSteps);

    private static float Round(float value, float steps) => MathF.Round(value * steps) / steps;
}
