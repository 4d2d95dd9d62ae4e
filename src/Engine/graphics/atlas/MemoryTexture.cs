/*
 * Holds a texture's pixels in a bitmap and copies blocks into it through its own memory, seen as
 * one uint per pixel.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>A texture in main memory, which <see cref="Snapshot"/> can draw from.</summary>
internal sealed class MemoryTexture(int width, int height) : ITexture
{
    public SKBitmap Bitmap { get; } = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Write(int x, int y, Pixels pixels)
    {
        var all = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
        // Rows go one by one because the strides differ: in a texture 100 wide, row 1 of a block
        // at (3, 2) starts at 303.
        for (var row = 0; row < pixels.Height; row++)
            pixels.Data.AsSpan(row * pixels.Width, pixels.Width).CopyTo(all[((y + row) * width + x)..]);
    }

    /// <summary>
    /// Equal widths make the rows contiguous, so one copy does.
    /// </summary>
    public void WriteRows(Pixels pixels, int first, int count) =>
        pixels
            .Data.AsSpan(first * width, count * width)
            .CopyTo(MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan())[(first * width)..]);

    public void Dispose() => Bitmap.Dispose();
}
