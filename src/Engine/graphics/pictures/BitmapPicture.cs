/*
 * Decodes the image twice over: in TryRead only to prove that it can be, then anew at each Paint.
 */
using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>A PNG or JPEG image, one pixel to a canvas unit, kept in its compressed form.</summary>
internal sealed class BitmapPicture(byte[] bytes) : Picture
{
    private const long MaxPixels = 4096 * 4096;

    public static Picture? TryRead(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // Read from the header before any pixels are decoded; the product is a long because two
        // int sides could overflow. 4096 × 4096 still passes.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        return codec.GetPixels(out _) == SKCodecResult.Success
            ? new BitmapPicture(bytes) { Size = new Vector2(codec.Info.Width, codec.Info.Height) }
            : null;
    }

    public override float Resolution(float windowDensity) => 1;

    public override void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromEncodedData(bytes);
        canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
