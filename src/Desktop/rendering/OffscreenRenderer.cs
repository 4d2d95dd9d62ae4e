using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Emberwing.Desktop;

/// <summary>
/// The window's renderer without a window, for pictures and timings. A process can have one, used from the thread
/// that made it. On Linux it needs EGL but no display.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly Xna.Game game;
    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly Renderer renderer;
    private readonly SpriteBatch bareBatch;
    private readonly List<BareSprite> bareSprites = [];
    private readonly uint[] onePixel = new uint[1];
    private RenderTarget2D? target;
    private RenderTarget2D? bound;

    public OffscreenRenderer()
    {
        if (OperatingSystem.IsLinux())
            Sdl.ChooseOffscreenDriver();
        game = new Xna.Game();
        graphics = new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef };
        game.RunOneFrame();
        renderer = new Renderer(Device);
        bareBatch = new SpriteBatch(Device);
    }

    /// <summary>The list to draw a frame into before any other member is called. The frame's size is the list's.</summary>
    public DrawList List => renderer.List;

    private GraphicsDevice Device => graphics.GraphicsDevice;

    /// <inheritdoc cref="Renderer.Traffic"/>
    public TextureTraffic Traffic => renderer.Traffic;

    /// <inheritdoc cref="DrawList.Reset"/>
    public void Reset() => List.Reset();

    /// <inheritdoc cref="Renderer.KeepWarm"/>
    public void KeepWarm(Assets assets) => renderer.KeepWarm(assets);

    /// <summary>Renders the frame and reads it back.</summary>
    public Pixels Capture()
    {
        Render();
        var pixels = new Pixels(List.PixelWidth, List.PixelHeight);
        Target().GetData(pixels.Data);
        return pixels;
    }

    /// <summary>Renders the frame and returns how long it took until its last pixel was done.</summary>
    public TimeSpan Render()
    {
        var start = Start();
        renderer.Submit();
        return Finish(start);
    }

    /// <summary>
    /// Like <see cref="Render"/>, but waits for each draw call in turn and adds what each took: its texture's size,
    /// its quads and milliseconds. Waiting costs time of its own, so the whole is longer.
    /// </summary>
    public TimeSpan Render(List<(int Width, int Height, int Quads, double Milliseconds)> eachBatch)
    {
        var start = Start();
        var last = start;
        renderer.Submit(index =>
        {
            WaitForDrawing();
            var now = Stopwatch.GetTimestamp();
            var (texture, _, quads, _) = List.Batches[index];
            var drawn = ((GpuTexture)texture).Texture;
            eachBatch.Add((drawn.Width, drawn.Height, quads, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds));
            last = now;
        });
        return Finish(start);
    }

    /// <summary>How many times over the quads of the frame cover the screen, counting only what is on it.</summary>
    public double Coverage()
    {
        var vertices = List.Vertices;
        var (width, height) = (List.PixelWidth, List.PixelHeight);
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<Vector2> clipped = stackalloc Vector2[8];
        Span<Vector2> other = stackalloc Vector2[8];
        var area = 0.0;
        for (var quad = 0; quad + 3 < vertices.Length; quad += 4)
        {
            for (var i = 0; i < 4; i++)
                corners[i] = vertices[quad + i].Position;
            var count = 4;
            corners.CopyTo(clipped);
            // Each edge of the screen in turn: x ≥ 0, x ≤ width, y ≥ 0, y ≤ height.
            for (var edge = 0; edge < 4 && count > 0; edge++)
            {
                var kept = 0;
                for (var i = 0; i < count; i++)
                {
                    var (p, q) = (clipped[i], clipped[(i + 1) % count]);
                    var (dp, dq) = (Inside(p, edge, width, height), Inside(q, edge, width, height));
                    if (dp >= 0)
                        other[kept++] = p;
                    if ((dp >= 0) != (dq >= 0))
                        other[kept++] = Vector2.Lerp(p, q, dp / (dp - dq));
                }
                other[..kept].CopyTo(clipped);
                count = kept;
            }
            var twice = 0.0;
            for (var i = 0; i < count; i++)
                twice +=
                    (double)clipped[i].X * clipped[(i + 1) % count].Y
                    - (double)clipped[i].Y * clipped[(i + 1) % count].X;
            area += Math.Abs(twice) / 2;
        }
        return area / ((double)width * height);

        static float Inside(Vector2 p, int edge, int width, int height) =>
            edge switch
            {
                0 => p.X,
                1 => width - p.X,
                2 => p.Y,
                _ => height - p.Y,
            };
    }

    /// <summary>Like <see cref="Render"/>, but sends the same quads through a bare sprite batch.</summary>
    public TimeSpan RenderBare()
    {
        bareSprites.Clear();
        foreach (var (texture, first, count, _) in List.Batches)
        {
            for (var quad = first; quad < first + count; quad++)
                bareSprites.Add(BareSprite.From(((GpuTexture)texture).Texture, List.Vertices.Slice(quad * 4, 4)));
        }

        var start = Start();
        Device.Clear(ClearOptions.Target, Renderer.Background, 0, 0);
        bareBatch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var sprite in bareSprites)
            sprite.Draw(bareBatch);
        bareBatch.End();
        return Finish(start);
    }

    public void Dispose()
    {
        if (bound is not null)
            Device.SetRenderTarget(null);
        target?.Dispose();
        bareBatch.Dispose();
        renderer.Dispose();
        graphics.Dispose();
        game.Dispose();
    }

    /// <remarks>
    /// The target stays bound from one frame to the next, as the window's back buffer does: going back to the back
    /// buffer in between leaves work for the driver (clearing it) that the next frame's first upload waited for.
    /// </remarks>
    private long Start()
    {
        var wanted = Target();
        if (bound != wanted)
            Device.SetRenderTarget(bound = wanted);
        return Stopwatch.GetTimestamp();
    }

    private TimeSpan Finish(long start)
    {
        WaitForDrawing();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Reading a pixel back waits for the drawing, which the driver would otherwise put off.</summary>
    private void WaitForDrawing() => Device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), onePixel, 0, 1);

    private RenderTarget2D Target()
    {
        if (target is not null && (target.Width, target.Height) == (List.PixelWidth, List.PixelHeight))
            return target;

        if (bound is not null)
            Device.SetRenderTarget(bound = null);
        target?.Dispose();
        return target = new RenderTarget2D(Device, List.PixelWidth, List.PixelHeight);
    }
}
