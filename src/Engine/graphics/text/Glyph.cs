using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>The shape of one character at a size of 1, y down from its baseline.</summary>
internal sealed class Glyph(SKPath shape, float advance, bool isLatin)
{
    public SKPath Shape => shape;

    public SKRect Bounds { get; } = shape.Bounds;

    public float Advance => advance;

    public bool IsLatin => isLatin;

    /// <summary>For a digit, all ten: a number that changes soon shows the others in the same look.</summary>
    public IReadOnlyList<Glyph>? Digits { get; internal set; }
}
