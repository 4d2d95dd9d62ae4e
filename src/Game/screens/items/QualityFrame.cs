namespace Emberwing.Screens;

/// <summary>The frame behind an item. A sheen sweeps across those of the best qualities.</summary>
public sealed class QualityFrame() : Image(Art.Get("Atlas/Quality/f_quality_0"))
{
    private const int BestPlainQuality = 3;
    private const float SweepSeconds = 0.9f;
    private const float RestSeconds = 1.3f;
    private const int Strips = 12;

    /// <summary>The sheen's width, as a share of the frame's.</summary>
    private const float SheenWidth = 0.6f;

    public bool HasSheen { get; private set; }

    public void Show(Item item) => (Sprite, HasSheen) = (item.QualityImg, item.Quality > BestPlainQuality);

    protected override void Draw(in DrawContext context)
    {
        base.Draw(context);
        var progress = Clock.RealTime % (SweepSeconds + RestSeconds) / SweepSeconds;
        if (HasSheen && Sprite is not null && progress < 1)
            DrawSheen(context, Sprite, float.Lerp(-SheenWidth, 1, progress));
    }

    // Strips of the frame are added to it, so the light keeps to its outline and needs no clipping.
    private void DrawSheen(in DrawContext context, Sprite frame, float start)
    {
        var area = Rect.Around(Vector2.Zero, Owner.Size);
        for (var strip = 0; strip < Strips; strip++)
        {
            var from = Maths.Clamp01(start + SheenWidth * strip / Strips);
            var to = Maths.Clamp01(start + SheenWidth * (strip + 1) / Strips);
            var light = context.Tint.WithAlpha(context.Tint.A * MathF.Sin(MathF.PI * (strip + 0.5f) / Strips));
            var cell = new Rect(area.Left + from * area.Width, area.Bottom, (to - from) * area.Width, area.Height);
            context.List.Quad(frame, context.ToWorld, cell, new(from, 0, to - from, 1), light, additive: true);
        }
    }
}
