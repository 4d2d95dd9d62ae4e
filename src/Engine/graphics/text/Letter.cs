namespace Emberwing.Engine;

/// <summary>One character of a text with the markup that applies to it.</summary>
/// <param name="Color">The colour that a tag gave it, if any.</param>
internal readonly record struct Letter(char Char, Glyph Glyph, float Size, Color? Color, bool Bold)
{
    /// <summary>How far bold type is thickened, at a size of 1.</summary>
    public const float BoldSpread = 0.02f;

    public float Advance => (Glyph.Advance + (Bold ? BoldSpread * 2 : 0)) * Size;
}
