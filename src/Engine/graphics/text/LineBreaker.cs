/*
 * Cuts a span of letters into lines that refer back to it by index. Break walks the text, asking
 * FindEnd where each line stops and Measure for its extent, width and size. When a paragraph ends,
 * KeepCompany may rework its last two lines. No state is kept between calls, and the result
 * replaces whatever the caller's list held.
 */
namespace Emberwing.Engine;

/// <summary>Breaks Latin text between words and Chinese text between characters, keeping punctuation with its word.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】〕〉”’…—～·％,.;:?!)]}%";
    private const string NeverLast = "（《「『【〔〈“‘([{";
    private const char FirstIdeographic = '\u2E80';

    /// <summary>Forgives rounding, so that a text still fits a box that was sized from it.</summary>
    public const float Tolerance = 0.01f;

    /// <param name="splitWords">Whether a word wider than a line is cut, or left to stick out.</param>
    public static void Break(
        ReadOnlySpan<Letter> letters,
        float width,
        bool splitWords,
        float emptySize,
        List<TextLine> lines
    )
    {
        lines.Clear();
        // The index in lines of the current paragraph's first line, so that KeepCompany is not run
        // across a paragraph boundary.
        var (start, paragraph) = (0, 0);
        while (start < letters.Length)
        {
            var end = FindEnd(letters, start, width + Tolerance, splitWords);
            lines.Add(Measure(letters, start, end, emptySize));
            var broken = end < letters.Length && letters[end].Char == '\n';
            if (broken || end >= letters.Length)
            {
                if (lines.Count - paragraph >= 2)
                    KeepCompany(letters, width + Tolerance, emptySize, lines);
                paragraph = lines.Count;
            }
            // A newline belongs to no line. "a\n\nb" gives three lines, the middle one empty,
            // while the newline at the end of "a\n" adds none.
            start = broken ? end + 1 : end;
        }
    }

    /// <summary>A lone Chinese character on a paragraph's last line reads as a mistake, so it takes one more along.</summary>
    private static void KeepCompany(ReadOnlySpan<Letter> letters, float width, float emptySize, List<TextLine> lines)
    {
        var (before, last) = (lines[^2], lines[^1]);
        var alone = letters[last.Start..last.End];
        if (alone.Length == 0 || alone[0].Char < FirstIdeographic)
            return;
        // Closing punctuation does not count as company, so a character followed only by a full
        // stop is still alone.
        foreach (var letter in alone[1..])
            if (!NeverFirst.Contains(letter.Char))
                return;
        // Measure trimmed this line, so the cut falls before its last visible letter. The line
        // above must keep at least one letter, and the new break must be a permitted one.
        var cut = before.End - 1;
        if (cut <= before.Start || !CanBreak(letters[cut - 1].Char, letters[cut].Char, inPath: false))
            return;
        var joined = Measure(letters, cut, last.End, emptySize);
        if (joined.Width > width)
            return;
        lines[^2] = Measure(letters, before.Start, cut, emptySize);
        lines[^1] = joined;
    }

    /// <summary>
    /// Returns where the line ends, exclusive. With letters 1 wide and a width of 3, "ab cd"
    /// overflows at c and goes back to the last chance, index 3. A first letter wider than the line
    /// is still taken, or Break would not advance.
    /// </summary>
    private static int FindEnd(ReadOnlySpan<Letter> letters, int start, float width, bool splitWords)
    {
        var used = 0f;
        var lastChance = start;
        var inPath = false;
        for (var i = start; i < letters.Length; i++)
        {
            var c = letters[i].Char;
            if (c == '\n')
                return i;
            if (i == start || letters[i - 1].Char is ' ' or '\n')
                inPath = IsPath(letters, i);
            if (i > start && CanBreak(letters[i - 1].Char, c, inPath))
                lastChance = i;

            used += letters[i].Advance;
            // Spaces may run past the edge, because Measure trims them from the end.
            if (used <= width || c == ' ')
                continue;
            if (lastChance > start)
                return lastChance;
            if (splitWords && i > start)
                return i;
        }
        return letters.Length;
    }

    /// <summary>
    /// Outside a path, "well-known" may break after its hyphen but "3-4" may not, since a digit
    /// follows.
    /// </summary>
    private static bool CanBreak(char before, char after, bool inPath) =>
        after != ' '
        && !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && (
            before == ' '
            || (inPath ? IsSeparator(before) : before == '-' && char.IsLetter(after))
            || before >= FirstIdeographic
            || after >= FirstIdeographic
        );

    // A hyphen in a folder's name is part of it, so a path breaks only after its separators.
    private static bool IsPath(ReadOnlySpan<Letter> letters, int within)
    {
        // Looks back past the line's start too: the rest of a path may hold no separator of its
        // own once the line has been broken.
        var first = within;
        while (first > 0 && letters[first - 1].Char is not (' ' or '\n'))
            first--;
        for (var i = first; i < letters.Length && letters[i].Char is not (' ' or '\n'); i++)
            if (IsSeparator(letters[i].Char))
                return true;
        return false;
    }

    private static bool IsSeparator(char c) => c is '/' or '\\';

    private static TextLine Measure(ReadOnlySpan<Letter> letters, int start, int end, float emptySize)
    {
        // Only trailing spaces are dropped. A line of nothing but spaces becomes empty and takes
        // emptySize as its height.
        while (end > start && letters[end - 1].Char == ' ')
            end--;

        var (width, size) = (0f, 0f);
        foreach (var letter in letters[start..end])
            (width, size) = (width + letter.Advance, Math.Max(size, letter.Size));
        return new TextLine(start, end, width, end > start ? size : emptySize);
    }
}
