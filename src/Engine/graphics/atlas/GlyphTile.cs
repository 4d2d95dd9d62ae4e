using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>A glyph's pixels, in white so that any tint can colour them.</summary>
internal sealed class GlyphTile(GlyphLook look, SKRectI bounds) : Tile(bounds.Width, bounds.Height, levels: 1)
{
    public static GlyphTile For(in GlyphLook look) => new(look, look.Bounds);

    protected override Pixels Paint() => Pixels.Paint(Width, Height, Paint);

    private void Paint(SKCanvas canvas)
    {
        using var shape = new SKPath(look.Glyph.Shape);
        shape.Transform(
            SKMatrix.CreateScaleTranslation(look.Scale.X, look.Scale.Y, look.Shift - bounds.Left, -bounds.Top)
        );
        using var paint = new SKPaint();
        paint.Color = SKColors.White;
        paint.IsAntialias = true;
        paint.Style = look.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = look.Spread * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);
    }
}
