using System.Collections.Concurrent;
using SkiaSharp;

namespace Emberwing.Engine;

/// <summary>The Latin font and the Chinese one that it falls back to. Safe to share between threads and Apps.</summary>
public sealed class Fonts
{
    /// <summary>The height of a Latin capital at a size of 1.</summary>
    internal const float CapHeight = 0.69f;

    private const string LatinFile = "Oxanium_600SemiBold.ttf";
    private const string ChineseFile = "NotoSansSC-Medium-GB2312.ttf";

    /// <summary>Shapes are read at a size at which rounding cannot touch them.</summary>
    private const float ReadSize = 1000;

    /// <summary>Lowers Chinese characters until their middle is that of the capitals beside them.</summary>
    private const float ChineseDrop = 0.035f;

    private const char Replacement = '?';

    private static readonly ConcurrentDictionary<string, Fonts> Loaded = new();

    private readonly ConcurrentDictionary<char, Glyph?> glyphs = new();
    private readonly Lazy<SKFont> latin;
    private readonly Lazy<SKFont> chinese;

    private Fonts(string folder)
    {
        latin = new(() => Open(Path.Combine(folder, LatinFile)));
        chinese = new(() => Open(Path.Combine(folder, ChineseFile)));
    }

    /// <summary>The fonts in a folder. Each file is opened when it is first needed.</summary>
    public static Fonts Load(string fontFolder) => Loaded.GetOrAdd(fontFolder, folder => new Fonts(folder));

    /// <summary>Whether the character can be shown; one that cannot is drawn as a question mark.</summary>
    public bool Has(char c) => char.IsWhiteSpace(c) || Find(c) is not null;

    internal Glyph GlyphFor(char c) => Find(c) ?? Find(char.IsWhiteSpace(c) ? ' ' : Replacement)!;

    private Glyph? Find(char c)
    {
        if (glyphs.TryGetValue(c, out var glyph))
            return glyph;

        lock (glyphs)
        {
            if (char.IsAsciiDigit(c))
                return ReadDigits()[c - '0'];
            return glyphs.GetOrAdd(c, Read(latin.Value, c, isLatin: true) ?? Read(chinese.Value, c, isLatin: false));
        }
    }

    /// <remarks>Called under the lock.</remarks>
    private Glyph[] ReadDigits()
    {
        Glyph[] digits = [.. Enumerable.Range('0', 10).Select(c => Read(latin.Value, (char)c, isLatin: true)!)];
        foreach (var (index, digit) in digits.Index())
        {
            digit.Digits = digits;
            glyphs[(char)('0' + index)] = digit;
        }
        return digits;
    }

    private static Glyph? Read(SKFont font, char c, bool isLatin)
    {
        var id = char.IsControl(c) || char.IsSurrogate(c) ? default : font.GetGlyph(c);
        if (id == 0)
            return null;

        var shape = font.GetGlyphPath(id) ?? new SKPath();
        shape.Transform(SKMatrix.CreateScaleTranslation(1 / ReadSize, 1 / ReadSize, 0, isLatin ? 0 : ChineseDrop));
        return new Glyph(shape, font.GetGlyphWidths([id])[0] / ReadSize, isLatin);
    }

    private static SKFont Open(string file) =>
        new(SKTypeface.FromFile(file) ?? throw new FileNotFoundException("The font cannot be read.", file), ReadSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
