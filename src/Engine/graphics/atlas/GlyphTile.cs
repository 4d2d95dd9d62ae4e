using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>A glyph's pixels, in white so that any tint can colour them.</summary>
internal sealed class GlyphTile(GlyphLook look, SKRectI bounds) : Tile(bounds.Width, bounds.Height, levels: 1)
{
    [ThreadStatic]
    private static Scratch? scratch;

    public static GlyphTile For(in GlyphLook look) => new(look, look.Bounds);

    public GlyphLook Look => look;

    protected override Pixels Paint(PixelPool pool) => Pixels.Paint(Width, Height, Paint, pool);

    /// <remarks>
    /// Glyphs are many and small, so each thread paints them on a canvas of its own that it keeps: making a canvas,
    /// a paint and a path for each one cost more than its pixels, and more still while other threads do the same.
    /// </remarks>
    protected override Pixels PaintFramed(PixelPool pool)
    {
        if (Width > Scratch.Side || Height > Scratch.Side)
            return base.PaintFramed(pool);

        var on = scratch ??= new Scratch();
        var canvas = on.Surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Width, Height));
        look.Glyph.Shape.Transform(Placing(), on.Path);
        Style(on.Paint);
        canvas.DrawPath(on.Path, on.Paint);
        canvas.Restore();
        var framed = Pixels.Framed(on.Data, Scratch.Side, Width, Height, pool);
        for (var row = 0; row < Height; row++)
            Array.Clear(on.Data, row * Scratch.Side, Width);
        return framed;
    }

    private void Paint(SKCanvas canvas)
    {
        using var shape = new SKPath(look.Glyph.Shape);
        shape.Transform(Placing());
        using var paint = new SKPaint();
        Style(paint);
        canvas.DrawPath(shape, paint);
    }

    private SKMatrix Placing() =>
        SKMatrix.CreateScaleTranslation(look.Scale.X, look.Scale.Y, look.Shift - bounds.Left, -bounds.Top);

    private void Style(SKPaint paint)
    {
        paint.Color = SKColors.White;
        paint.IsAntialias = true;
        paint.Style = look.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = look.Spread * 2;
        paint.StrokeJoin = SKStrokeJoin.Round;
    }

    /// <summary>A thread's canvas, kept clear between glyphs.</summary>
    [SuppressMessage("Design", "CA1001", Justification = "It lasts as long as its thread.")]
    private sealed class Scratch
    {
        public const int Side = 256;

        public readonly uint[] Data = GC.AllocateArray<uint>(Side * Side, pinned: true);
        public readonly SKSurface Surface;
        public readonly SKPaint Paint = new();
        public readonly SKPath Path = new();

        public Scratch()
        {
            var format = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
            Surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(Data, 0));
        }
    }
}
