/*
 * Paints a frame on the CPU with Skia, to pixels or to a PNG file. Render closes the list, clears
 * to the background and replays the batches in order; each batch binds its texture as a shader,
 * and its quads are then drawn one by one as pairs of triangles. The list's textures must be of
 * the in-memory kind, or Draw throws.
 */
using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>Draws a finished <see cref="DrawList"/> as the window would, with no display and no graphics card.</summary>
public static class Snapshot
{
    /// <summary>Skia skips a triangle whose texture coordinates have no area, so corners are moved apart by a hair.</summary>
    private static readonly Vector2[] Spread = [new(0, 0), new(0.01f, 0), new(0.01f, 0.01f), new(0, 0.01f)];

    /// <summary>
    /// Both triangles share the diagonal from 0 to 2. Where a triangle was stored as a quad with
    /// its last corner repeated, the second one has no area and adds nothing.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>Writes the frame as a PNG file.</summary>
    public static void Save(DrawList list, string path) => Render(list).SavePng(path);

    public static Pixels Render(DrawList list)
    {
        // Vertices and batches are valid only after this; on a list already ended with batches it
        // changes nothing.
        list.End();
        return Pixels.Paint(
            list.PixelWidth,
            list.PixelHeight,
            canvas =>
            {
                canvas.Clear(new SKColorF(DrawList.Background.R, DrawList.Background.G, DrawList.Background.B));
                foreach (var batch in list.Batches)
                    Draw(canvas, batch.Texture, list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
            },
            PixelPool.None
        );
    }

    private static void Draw(SKCanvas canvas, ITexture texture, ReadOnlySpan<Vertex> vertices)
    {
        if (texture is not MemoryTexture { Bitmap: var bitmap })
            throw new ArgumentException("A snapshot needs a list whose textures are in main memory.");

        using var pixmap = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixmap);
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        using var paint = new SKPaint();
        paint.Shader = shader;
        // Additive and blended quads can share a batch, so the blend mode is chosen for each quad.
        for (; !vertices.IsEmpty; vertices = vertices[4..])
            DrawQuad(canvas, paint, vertices[..4], new Vector2(bitmap.Width, bitmap.Height));
    }

    private static void DrawQuad(SKCanvas canvas, SKPaint paint, ReadOnlySpan<Vertex> quad, Vector2 textureSize)
    {
        // Skia takes straight colours, which cannot say "light without cover"; that needs a blend mode.
        var additive = (quad[0].Color | quad[1].Color | quad[2].Color | quad[3].Color) >> 24 == 0;
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        var positions = new SKPoint[QuadCorners.Length];
        var texels = new SKPoint[QuadCorners.Length];
        var colors = new SKColor[QuadCorners.Length];
        for (var i = 0; i < QuadCorners.Length; i++)
        {
            var vertex = quad[QuadCorners[i]];
            var color = Vertex.Unpack(vertex.Color);
            // Vertex colours are premultiplied, so dividing by alpha restores the straight colour:
            // red 128 with alpha 128 becomes full red at about 0.5. Additive quads have an alpha
            // of 0 and keep their channels as they are.
            var cover = additive ? 1 : Math.Max(color.A, float.Epsilon);
            positions[i] = vertex.Position;
            // Skia's image shader is addressed in texels, not from 0 to 1.
            texels[i] = vertex.Uv * textureSize + Spread[QuadCorners[i]];
            colors[i] = (SKColor)new SKColorF(color.R / cover, color.G / cover, color.B / cover, cover);
        }
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }
}
