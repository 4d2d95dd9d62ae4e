using System.Runtime.InteropServices;

namespace Emberwing.Engine;

/// <summary>A corner as the renderer takes it: in pixels and texture coordinates, both from the top left.</summary>
/// <param name="Color">Premultiplied RGBA with red in the lowest byte. With an alpha of 0 it adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, uint Color, Vector2 Uv)
{
    internal static uint Pack(Color color, bool additive)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return Pack((straight with { W = additive ? 0 : 1 }) * straight.W);
    }

    internal static Color Unpack(uint color) =>
        new((color & 255) / 255f, (color >> 8 & 255) / 255f, (color >> 16 & 255) / 255f, (color >> 24) / 255f);

    internal static Vertex Lerp(in Vertex a, in Vertex b, float t)
    {
        var color = Engine.Color.Lerp(Unpack(a.Color), Unpack(b.Color), t);
        return new Vertex(
            Vector2.Lerp(a.Position, b.Position, t),
            Pack(new Vector4(color.R, color.G, color.B, color.A)),
            Vector2.Lerp(a.Uv, b.Uv, t)
        );
    }

    private static uint Pack(Vector4 channels)
    {
        var bytes = channels * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
