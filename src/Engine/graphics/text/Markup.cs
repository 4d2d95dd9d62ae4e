/*
 * Turns marked-up text into one Letter per shown character, carrying the size, colour and weight
 * in force there. Read scans from left to right and offers what lies between angle brackets to
 * Apply, which changes the open-tag state or refuses. That state is reset on each Read, so an
 * unclosed tag ends with its text.
 */
using System.Globalization;

namespace Emberwing.Engine;

/// <summary>Reads the colour, size and bold tags of a text. Anything else in angle brackets is shown as written.</summary>
internal sealed class Markup
{
    private const float MaxSize = 500;

    private readonly Stack<Color?> colors = new();
    private readonly Stack<float> sizes = new();
    private int boldDepth;

    public void Read(ReadOnlySpan<char> text, Fonts fonts, float size, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            // For "<b>" end is 2, and the loop's own step then passes the bracket. If Apply
            // refuses, only the '<' is emitted and scanning goes on behind it.
            if (c == '<' && text[i..].IndexOf('>') is > 0 and var end && Apply(text.Slice(i + 1, end - 1)))
                i += end;
            else if (c != '\r' && !char.IsLowSurrogate(c))
                letters.Add(
                    new Letter(c, fonts.GlyphFor(c), Innermost(sizes, size), Innermost(colors, null), boldDepth > 0)
                );
        }
    }

    private static T Innermost<T>(Stack<T> open, T otherwise) => open.Count > 0 ? open.Peek() : otherwise;

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim("\"' ");
        // The equals sign stays in the name, so "color" without a value matches no case.
        switch (tag[..(equals < 0 ? tag.Length : equals + 1)])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color=":
                // An unreadable colour still pushes an entry, so that its closing tag does not pop
                // an outer colour.
                colors.Push(Color.TryParse(value, out var color) ? color : null);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size=" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0:
                sizes.Push(Math.Min(size, MaxSize));
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }
}
