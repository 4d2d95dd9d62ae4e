/*
 * Draws each colour as a square of one canvas unit and leaves enlarging to the canvas's scale, for
 * which Resolution asks zoom pixels a unit at any window density.
 */
using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>A grid of coloured squares, painted enlarged so that smoothing cannot blur them.</summary>
internal sealed class PixelPicture : Picture
{
    private readonly Color[] squares;
    private readonly int columns;
    private readonly int zoom;

    public PixelPicture(int columns, int rows, Color[] squares, int zoom)
    {
        // Kept without copying, so it must not change afterwards; Sprite.FromPixels passes a copy.
        this.squares = squares;
        this.columns = columns;
        this.zoom = zoom;
        Size = new Vector2(columns, rows);
    }

    public override float Resolution(float windowDensity) => zoom;

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        for (var i = 0; i < squares.Length; i++)
        {
            // Row by row from the top: with 3 columns, i = 7 is row 2, column 1.
            var (row, column) = Math.DivRem(i, columns);
            paint.ColorF = new SKColorF(squares[i].R, squares[i].G, squares[i].B, squares[i].A);
            canvas.DrawRect(column, row, 1, 1, paint);
        }
    }
}
