using Microsoft.Xna.Framework.Graphics;

namespace Emberwing.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed class GpuTexture : ITexture
{
    private readonly TextureTraffic traffic;

    public GpuTexture(GraphicsDevice device, int width, int height, TextureTraffic traffic)
    {
        Texture = new(device, width, height);
        this.traffic = traffic;
        traffic.Made++;
    }

    public Texture2D Texture { get; }

    /// <summary>Whether a draw call has read it yet; a driver may lay a texture out only then.</summary>
    public bool IsDrawn { get; set; }

    public void Write(int x, int y, Pixels pixels)
    {
        Texture.SetData(0, new Xna.Rectangle(x, y, pixels.Width, pixels.Height), pixels.Data, 0, pixels.Data.Length);
        traffic.Uploads++;
        traffic.UploadedPixels += pixels.Data.Length;
    }

    public void WriteRows(Pixels pixels, int first, int count)
    {
        Texture.SetData(
            0,
            new Xna.Rectangle(0, first, pixels.Width, count),
            pixels.Data,
            first * pixels.Width,
            count * pixels.Width
        );
        traffic.Uploads++;
        traffic.UploadedPixels += (long)count * pixels.Width;
    }

    public void Dispose() => Texture.Dispose();
}

/// <summary>What went to the graphics card, counted for the bench.</summary>
public sealed class TextureTraffic
{
    public int Made { get; internal set; }
    public int Uploads { get; internal set; }
    public long UploadedPixels { get; internal set; }

    /// <summary>Textures read by a draw call for the first time.</summary>
    public int FirstDrawn { get; internal set; }
}
