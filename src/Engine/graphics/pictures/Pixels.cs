using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>A block of premultiplied RGBA pixels, top row first, with red in the lowest byte.</summary>
public readonly record struct Pixels(int Width, int Height, uint[] Data)
{
    public Pixels(int width, int height)
        : this(width, height, new uint[width * height]) { }

    /// <summary>The premultiplied colour at a column and a row counted from the top.</summary>
    public Color this[int x, int y] => Vertex.Unpack(Data[y * Width + x]);

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ToPng());
    }

    /// <summary>The picture as the bytes of a PNG file.</summary>
    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Data.AsSpan()));
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>A sprite stretched over the given size.</summary>
    public static Pixels Of(Sprite sprite, int width, int height) => Of(sprite, width, height, PixelPool.None);

    /// <inheritdoc cref="Of(Sprite, int, int)"/>
    internal static Pixels Of(Sprite sprite, int width, int height, PixelPool pool)
    {
        var pixels = Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                sprite.Picture.Paint(canvas);
            },
            pool
        );
        if (sprite.IsGrey)
            pixels.Desaturate();
        return pixels;
    }

    internal static Pixels Paint(int width, int height, Action<SKCanvas> paint, PixelPool pool)
    {
        var pixels = pool.Rent(width, height, clear: true);
        using var pin = new PinnedGCHandle<uint[]>(pixels.Data);
        using var surface = SKSurface.Create(pixels.Format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Data, 0));
        paint(surface.Canvas);
        return pixels;
    }

    /// <summary>The picture at half the size, rounded up.</summary>
    internal Pixels Halved(PixelPool pool)
    {
        using var image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Data.AsSpan()));
        var (width, height) = ((Width + 1) / 2, (Height + 1) / 2);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        return Paint(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), smooth), pool);
    }

    /// <summary>Whether no pixel lets what is behind it show through.</summary>
    internal bool IsOpaque()
    {
        var data = Data.AsSpan();
        var alpha = new System.Numerics.Vector<uint>(0xFF000000);
        var i = 0;
        for (; i <= data.Length - System.Numerics.Vector<uint>.Count; i += System.Numerics.Vector<uint>.Count)
        {
            if ((new System.Numerics.Vector<uint>(data[i..]) & alpha) != alpha)
                return false;
        }
        for (; i < data.Length; i++)
        {
            if ((data[i] & 0xFF000000) != 0xFF000000)
                return false;
        }
        return true;
    }

    /// <summary>The picture inside a one-pixel copy of its edge, which keeps its neighbours on a page from bleeding in.</summary>
    internal Pixels Framed(PixelPool pool) => Framed(Data, Width, Width, Height, pool);

    /// <inheritdoc cref="Framed(PixelPool)"/>
    /// <param name="stride">The pixels from the start of one row of <paramref name="data"/> to the next.</param>
    internal static Pixels Framed(uint[] data, int stride, int width, int height, PixelPool pool)
    {
        var framed = pool.Rent(width + 2, height + 2, clear: false);
        for (var y = 0; y < framed.Height; y++)
        {
            var from = data.AsSpan(Math.Clamp(y - 1, 0, height - 1) * stride, width);
            var to = framed.Data.AsSpan(y * framed.Width, framed.Width);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }
        return framed;
    }

    private void Desaturate()
    {
        const uint redShare = 77,
            greenShare = 150,
            blueShare = 29;
        foreach (ref var pixel in Data.AsSpan())
        {
            var light =
                ((pixel & 255) * redShare + (pixel >> 8 & 255) * greenShare + (pixel >> 16 & 255) * blueShare) >> 8;
            pixel = pixel & 0xFF000000 | light * 0x010101;
        }
    }
}
