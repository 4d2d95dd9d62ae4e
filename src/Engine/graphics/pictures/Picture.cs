using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>What a sprite is painted from. Painting may happen on any thread.</summary>
internal abstract class Picture
{
    public Vector2 Size { get; protected init; }

    public Insets Border { get; protected init; }

    /// <summary>The pixels a canvas unit that it needs in a window of the given density.</summary>
    public abstract float Resolution(float windowDensity);

    /// <summary>Paints it from (0, 0) to <see cref="Size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas);
}
