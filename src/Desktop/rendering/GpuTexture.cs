using Microsoft.Xna.Framework.Graphics;

namespace Emberwing.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed class GpuTexture(GraphicsDevice device, int width, int height) : ITexture
{
    public Texture2D Texture { get; } = new(device, width, height);

    public void Write(int x, int y, Pixels pixels) =>
        Texture.SetData(0, new Xna.Rectangle(x, y, pixels.Width, pixels.Height), pixels.Data, 0, pixels.Data.Length);

    public void Dispose() => Texture.Dispose();
}
