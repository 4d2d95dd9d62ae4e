/*
 * Reads characters one at a time from the source and groups them into tokens for JsonReader.
 * NextToken picks the token from its first character and reads literals and numbers whole. For a
 * string it takes only the opening quote, so ReadString must be called before the next NextToken,
 * or the contents would be cut into tokens. Numbers and strings share one buffer, so NumberText
 * holds only until the next of either is read.
 */
namespace Tamber.Data.Json;

/// <summary>Cuts JSON text into punctuation, literals, numbers and strings, skipping blanks and comments.</summary>
internal sealed class Lexer(TextReader source)
{
    private const int EndOfText = -1;
    private const int InitialCapacity = 128;
    private const int UnicodeEscapeDigits = 4;

    private char[] buffer = new char[InitialCapacity];
    private int length;
    /// <summary>
    /// One character of lookahead, set by ReadNumber, which finds a number's end only by taking the
    /// character after it.
    /// </summary>
    private int? pushedBack;
    /// <summary>
    /// The quote that must end the string, so 'a"b' keeps its double quote.
    /// </summary>
    private int openingQuote;

    public bool AllowComments { get; set; } = true;
    public bool AllowSingleQuotedStrings { get; set; } = true;

    /// <summary>The characters of the last number.</summary>
    public ReadOnlySpan<char> NumberText => buffer.AsSpan(0, length);

    public static JsonException Truncated() => new("Input doesn't evaluate to proper JSON text");

    /// <summary>The next token. Either quote is reported as a double quote; <see cref="ReadString"/> takes the rest.</summary>
    public ParserToken NextToken()
    {
        while (true)
        {
            var c = Take();
            switch (c)
            {
                case EndOfText:
                    return ParserToken.None;
                case ',' or ':' or '[' or ']' or '{' or '}':
                    return (ParserToken)c;
                case '"':
                case '\'' when AllowSingleQuotedStrings:
                    openingQuote = c;
                    return (ParserToken)'"';
                case '-' or (>= '0' and <= '9'):
                    return ReadNumber(c);
                // The first letter is already taken, so only the rest of the word is matched.
                case 't':
                    return ReadLiteral("rue", ParserToken.True);
                case 'f':
                    return ReadLiteral("alse", ParserToken.False);
                case 'n':
                    return ReadLiteral("ull", ParserToken.Null);
                case '/' when AllowComments:
                    SkipComment();
                    break;
                case var _ when IsBlank(c):
                    break;
                default:
                    throw Unexpected(c);
            }
        }
    }

    /// <summary>The string whose opening quote was the last token.</summary>
    public string ReadString()
    {
        length = 0;
        // The test sees only raw characters. An escaped quote is consumed inside ReadEscape and so
        // does not end the string.
        for (var c = Take(); c != openingQuote; c = Take())
        {
            if (c == EndOfText)
                throw Truncated();
            Append(c == '\\' ? ReadEscape() : c);
        }
        return new string(buffer, 0, length);
    }

    /// <summary>
    /// Covers tab, line feed, vertical tab, form feed and carriage return besides the space.
    /// </summary>
    private static bool IsBlank(int c) => c is ' ' or (>= '\t' and <= '\r');

    private static bool IsDigit(int c) => c is >= '0' and <= '9';

    private static JsonException Unexpected(int c) =>
        c == EndOfText ? Truncated() : new JsonException($"Invalid character '{(char)c}' in input string");

    private int Take()
    {
        if (pushedBack is not { } c)
            return source.Read();
        pushedBack = null;
        return c;
    }

    private void Append(int c)
    {
        // Doubles from 128 to 256 and so on; the larger buffer is kept for later tokens.
        if (length == buffer.Length)
            Array.Resize(ref buffer, length * 2);
        buffer[length++] = (char)c;
    }

    private int AppendAndTake(int c)
    {
        // Callers rule out EndOfText first, since the cast to char would turn -1 into a real
        // character.
        Append(c);
        return Take();
    }

    private ParserToken ReadLiteral(string rest, ParserToken token)
    {
        // What follows the word is not examined: nullx gives Null here, and the x fails at the
        // next token.
        foreach (var expected in rest)
        {
            var c = Take();
            if (c != expected)
                throw Unexpected(c);
        }
        return token;
    }

    private ParserToken ReadNumber(int c)
    {
        length = 0;
        if (c == '-')
            c = AppendAndTake(c);
        // A leading zero stands alone, so in 01 the 1 reaches the delimiter check below and
        // throws. A lone minus fails in ReadDigits, as do 1. and 1e, which lack the digits they
        // need.
        c = c == '0' ? AppendAndTake(c) : ReadDigits(c);
        if (c == '.')
            c = ReadDigits(AppendAndTake(c));
        if (c is 'e' or 'E')
        {
            c = AppendAndTake(c);
            c = ReadDigits(c is '+' or '-' ? AppendAndTake(c) : c);
        }

        // With nothing after it the number may have been cut short, so it is not reported.
        if (c == EndOfText)
            return ParserToken.None;
        // A slash may begin a comment; if comments are off, the next NextToken rejects it.
        if (c is not (',' or ']' or '}' or '/') && !IsBlank(c))
            throw Unexpected(c);
        // For 12, the comma is kept here and becomes the next token.
        pushedBack = c;
        return ParserToken.Number;
    }

    /// <summary>Appends one or more digits and returns the character after them.</summary>
    private int ReadDigits(int c)
    {
        if (!IsDigit(c))
            throw Unexpected(c);
        while (IsDigit(c))
            c = AppendAndTake(c);
        return c;
    }

    private int ReadEscape() =>
        Take() switch
        {
            var c and ('"' or '\'' or '/' or '\\') => c,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            var c => throw Unexpected(c),
        };

    private int ReadCodeUnit()
    {
        var unit = 0;
        for (var i = 0; i < UnicodeEscapeDigits; i++)
        {
            var c = Take();
            var digit = c switch
            {
                >= '0' and <= '9' => c - '0',
                >= 'a' and <= 'f' => c - 'a' + 10,
                >= 'A' and <= 'F' => c - 'A' + 10,
                _ => throw Unexpected(c),
            };
            // The digits 0041 give 0, 0, 4 and then 4 * 16 + 1 = 65, the letter A. Four digits
            // reach at most 65535, which fits a char.
            unit = unit * 16 + digit;
        }
        return unit;
    }

    private void SkipComment()
    {
        var c = Take();
        if (c == '/')
        {
            // Only a line feed ends the comment, so a lone carriage return does not.
            while (c is not ('\n' or EndOfText))
                c = Take();
            return;
        }
        if (c != '*')
            throw Unexpected(c);

        var afterStar = false;
        for (c = Take(); c != EndOfText && !(afterStar && c == '/'); c = Take())
            afterStar = c == '*';
    }
}
