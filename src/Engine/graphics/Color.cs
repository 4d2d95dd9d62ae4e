/*
 * Holds a tint as four floats that nothing here clamps; Vertex.Pack limits them to 0 to 1 when it
 * packs a vertex. Text goes through TryParse, which builds on Hex. Vertex.Lerp also passes
 * premultiplied channels through Lerp, so its arithmetic must go on treating all four channels
 * alike.
 */
using System.Globalization;

namespace Emberwing.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or one of a few colour names.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (
            text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
        )
        {
            // With eight digits the alpha is the lowest byte, so it is shifted out before Hex:
            // "#FF000080" gives full red with an alpha of 128 / 255, about 0.5.
            color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
            return true;
        }

        // Named colours are tuned to be read on a dark panel.
        Color? named = text switch
        {
            "white" => White,
            "black" => Black,
            "red" => Hex(0xFF5A66),
            "green" => Hex(0x4BE37A),
            "yellow" => Hex(0xFFD95A),
            "orange" => Hex(0xFFA53A),
            "cyan" => Hex(0x55E0FF),
            "grey" => Hex(0x9AA6BF),
            _ => null,
        };
        // Unknown text still yields white, next to a result of false. Names match only in lower
        // case.
        color = named ?? White;
        return named.HasValue;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// t is not limited, so a value outside 0 to 1 runs past a or b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
