using Emberwing.Foundation;
using Microsoft.Xna.Framework.Graphics;

namespace Emberwing.Desktop;

/// <summary>Hands a draw list to the graphics card, one draw call a batch.</summary>
internal sealed class Renderer : IDisposable
{
    public static readonly Xna.Color Background = new(
        DrawList.Background.R,
        DrawList.Background.G,
        DrawList.Background.B
    );

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    private readonly Vertex[] vertices = new Vertex[DrawList.MaxQuadsInBatch * 4];
    private readonly short[] indices = new short[DrawList.MaxQuadsInBatch * QuadCorners.Length];
    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        List = new DrawList((width, height) => new GpuTexture(device, width, height, Traffic));
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length]);
    }

    /// <summary>The list to draw into; its textures live on this renderer's device.</summary>
    public DrawList List { get; }

    public TextureTraffic Traffic { get; } = new();

    /// <summary>Has the pictures that the game draws most rasterised ahead, when nothing more needed waits.</summary>
    public void KeepWarm(Assets assets) => List.KeepWarm(WarmPictures.Of(assets));

    /// <param name="afterBatch">Called after each draw call, for the bench to time them one by one.</param>
    public void Submit(Action<int>? afterBatch = null)
    {
        device.Viewport = new Viewport(0, 0, List.PixelWidth, List.PixelHeight);
        device.Clear(ClearOptions.Target, Background, 0, 0);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        var batch = 0;
        foreach (var (texture, first, count, isOpaque) in List.Batches)
        {
            // Blending reads every pixel beneath; an opaque backdrop has no need to.
            device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            List.Vertices.Slice(first * 4, count * 4).CopyTo(vertices);
            var drawn = (GpuTexture)texture;
            if (!drawn.IsDrawn)
            {
                drawn.IsDrawn = true;
                Traffic.FirstDrawn++;
            }
            device.Textures[0] = drawn.Texture;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices,
                0,
                count * 4,
                indices,
                0,
                count * 2,
                layout
            );
            afterBatch?.Invoke(batch++);
        }
    }

    public void Dispose()
    {
        List.Dispose();
        effect.Dispose();
        layout.Dispose();
    }
}
