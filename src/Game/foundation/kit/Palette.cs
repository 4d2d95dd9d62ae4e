/*
 * Holds the fixed colours that the kit's controls and text styles share, written as red, green and
 * blue hex, and maps a quality to one of them. Quality reuses Good, Violet and Gold, so changing
 * one of those recolours that quality too; 1 and any number outside 2 to 5 give grey.
 */
namespace Emberwing.Foundation;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x050A1C);
    public static readonly Color Navy = Color.Hex(0x16295A);
    public static readonly Color Blue = Color.Hex(0x2F8BFF);
    public static readonly Color Cyan = Color.Hex(0x55E0FF);
    public static readonly Color Text = Color.Hex(0xEAF3FF);
    public static readonly Color Muted = Color.Hex(0x9FB6E4);
    public static readonly Color Gold = Color.Hex(0xFFD95A);
    public static readonly Color Amber = Color.Hex(0xFFB22E);
    /// <summary>
    /// Dark brown, for captions and glyphs that lie on an amber plate.
    /// </summary>
    public static readonly Color OnAmber = Color.Hex(0x4A2000);
    public static readonly Color Good = Color.Hex(0x4BE37A);
    public static readonly Color Bad = Color.Hex(0xFF5A66);
    public static readonly Color Violet = Color.Hex(0xBE7BFF);

    /// <summary>The colour of a quality from 1 (grey) to 5 (gold).</summary>
    public static Color Quality(int quality) =>
        quality switch
        {
            2 => Good,
            3 => Color.Hex(0x5AB0FF),
            4 => Violet,
            5 => Gold,
            _ => Color.Hex(0xC3CCDD),
        };
}
