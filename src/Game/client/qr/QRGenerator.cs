/*
 * Encodes a text with QRCoder and turns its module matrix, row by row, into the pixels of a
 * sprite.
 */
using QRCoder;

namespace Emberwing.Shell;

/// <summary>Makes the picture of a QR code, with its quiet border.</summary>
public static class QRGenerator
{
    public const int PIXELS_PER_MODULE = 20;

    /// <summary>Black on white.</summary>
    public static Sprite EncodeString(string text) => EncodeString(text, Color.Black, Color.White);

    public static Sprite EncodeString(string text, Color dark, Color light)
    {
        using var generator = new QRCodeGenerator();
        // Level L has the least error correction, which keeps the code small.
        using var code = generator.CreateQrCode(text, QRCodeGenerator.ECCLevel.L, forceUtf8: true, utf8BOM: false);
        // The matrix already includes the border: the smallest code, 21 modules wide, gives 29.
        var side = code.ModuleMatrix.Count;
        var modules = code.ModuleMatrix.SelectMany(row => row.Cast<bool>());
        return Sprite.FromPixels(
            "QRCode",
            side,
            side,
            [.. modules.Select(isDark => isDark ? dark : light)],
            PIXELS_PER_MODULE
        );
    }
}
