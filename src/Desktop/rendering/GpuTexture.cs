using Microsoft.Xna.Framework.Graphics;

namespace Emberwing.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed class GpuTexture(GraphicsDevice device, int width, int height) : ITexture
{
    public Texture2D Texture { get; } = new(device, width, height);

    public void Write(int x, int y, Pixels pixels) =>
        Texture.SetData(0, new Xna.Rectangle(x, y, pixels.Width, pixels.Height), pixels.Data, 0, pixels.Data.Length);

    public void WriteRows(Pixels pixels, int first, int count) =>
        Texture.SetData(
            0,
            new Xna.Rectangle(0, first, pixels.Width, count),
            pixels.Data,
            first * pixels.Width,
            count * pixels.Width
        );

    public void Dispose() => Texture.Dispose();
}
