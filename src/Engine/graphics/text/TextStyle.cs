namespace Emberwing.Engine;

/// <summary>How text looks. Lengths are in canvas units.</summary>
public readonly record struct TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the foot of each line, if it is to differ from that at the top.</summary>
    public Color? GradientTo { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public TextAlign Align { get; init; }

    public bool Wrap { get; init; }

    /// <summary>The distance between lines, as a multiple of the usual one.</summary>
    public float LineSpacing { get; init; } = 1;
}
