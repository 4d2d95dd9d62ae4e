/*
 * Turns JSON text into a stream of tokens, one per Read, while holding one lexer token of
 * lookahead. Each Read judges the lookahead by place and the innermost entry of closers, sets
 * Token and Value, then fetches the next lookahead. Strings and numbers have to be taken from the
 * lexer before that fetch, because it moves on and reuses its buffer. For [1,2] the tokens are
 * ArrayStart, Int, Int and ArrayEnd, after which Read gives false.
 */
using System.Globalization;

namespace Tamber.Data.Json;

/// <summary>Pulls tokens out of one or more JSON objects or arrays. Accepts comments and single-quoted strings.</summary>
public sealed class JsonReader
{
    private const ParserToken Quote = (ParserToken)'"';
    private const ParserToken Comma = (ParserToken)',';
    private const ParserToken Colon = (ParserToken)':';
    private const ParserToken OpenArray = (ParserToken)'[';
    private const ParserToken CloseArray = (ParserToken)']';
    private const ParserToken OpenObject = (ParserToken)'{';
    private const ParserToken CloseObject = (ParserToken)'}';

    private readonly Lexer lexer;
    /// <summary>
    /// The closing bracket owed by each open container, innermost on top; empty between top-level
    /// values.
    /// </summary>
    private readonly Stack<ParserToken> closers = new();
    /// <summary>
    /// Null when the caller keeps ownership, and after Close, so closing twice disposes once.
    /// </summary>
    private TextReader? ownedSource;
    private ParserToken lookahead;
    private Place place = Place.BeforeInput;

    public JsonReader(string reader)
        : this(new StringReader(reader ?? throw new ArgumentNullException(nameof(reader))), owned: true) { }

    /// <param name="reader">The text to read.</param>
    /// <param name="owned">Whether closing this reader also disposes <paramref name="reader"/>.</param>
    public JsonReader(TextReader reader, bool owned = false)
    {
        ArgumentNullException.ThrowIfNull(reader);
        lexer = new Lexer(reader);
        ownedSource = owned ? reader : null;
    }

    private enum Place
    {
        BeforeInput,
        BetweenTexts,
        AfterOpening,
        AfterName,
        AfterValue,
    }

    public JsonToken Token { get; private set; }

    /// <summary>The name or scalar of <see cref="Token"/>. A Long above the signed range is a <see cref="ulong"/>.</summary>
    public object? Value { get; private set; }

    /// <summary>
    /// Already true after the Read that delivers the last token, because the lookahead has run out
    /// by then; loop on the result of Read instead.
    /// </summary>
    public bool EndOfInput { get; private set; }

    /// <summary>Whether the last read completed a top-level value.</summary>
    public bool EndOfJson { get; private set; }

    /// <summary>Whether the object mapper skips members that the target type lacks.</summary>
    public bool SkipNonMembers { get; set; } = true;

    /// <summary>
    /// Affects tokens not yet fetched. After a Read the lexer is one token ahead, so set this
    /// before the first Read to cover the whole text.
    /// </summary>
    public bool AllowComments
    {
        get => lexer.AllowComments;
        set => lexer.AllowComments = value;
    }

    public bool AllowSingleQuotedStrings
    {
        get => lexer.AllowSingleQuotedStrings;
        set => lexer.AllowSingleQuotedStrings = value;
    }

    /// <summary>Moves to the next token; false at the end of the input.</summary>
    public bool Read()
    {
        // The first fetch waits until here so that options set after construction apply to it. A
        // reader closed before its first Read leaves its source alone.
        if (place == Place.BeforeInput && !EndOfInput)
        {
            place = Place.BetweenTexts;
            Advance();
        }
        if (EndOfInput)
            return false;

        (Token, Value, EndOfJson) = (JsonToken.None, null, false);
        // The order matters. Between texts closers is empty and Peek would throw. After a name the
        // closer is not considered, so {"a"} fails on the missing colon instead of ending the
        // object.
        if (place == Place.BetweenTexts)
            Open();
        else if (place == Place.AfterName)
            ReadMemberValue();
        else if (lookahead == closers.Peek())
            CloseContainer();
        else
            ReadItem();
        // A malformed token therefore throws one Read before its own turn.
        Advance();
        return true;
    }

    public void Close()
    {
        EndOfInput = EndOfJson = true;
        ownedSource?.Dispose();
        ownedSource = null;
    }

    private void Advance()
    {
        lookahead = lexer.NextToken();
        if (lookahead != ParserToken.None)
            return;
        // Closing comes before the check, so after a truncation error further reads give false.
        Close();
        if (closers.Count > 0)
            throw Lexer.Truncated();
    }

    private JsonException InvalidToken() => new($"Invalid token '{lookahead}' in input string");

    private void Skip(ParserToken punctuation)
    {
        if (lookahead != punctuation)
            throw InvalidToken();
        Advance();
    }

    private void Open()
    {
        if (lookahead is not (OpenArray or OpenObject))
            throw InvalidToken();
        // Receives the number of containers already open, 0 for a top-level one.
        JsonDepth.Enter(closers.Count);
        var isArray = lookahead == OpenArray;
        closers.Push(isArray ? CloseArray : CloseObject);
        Token = isArray ? JsonToken.ArrayStart : JsonToken.ObjectStart;
        place = Place.AfterOpening;
    }

    private void CloseContainer()
    {
        // Value stays null from the reset in Read, and JToken.ReadObject relies on that to stop at
        // the end of an object.
        Token = closers.Pop() == CloseArray ? JsonToken.ArrayEnd : JsonToken.ObjectEnd;
        EndOfJson = closers.Count == 0;
        place = EndOfJson ? Place.BetweenTexts : Place.AfterValue;
    }

    private void ReadItem()
    {
        // An item must follow the comma: in [1,] the lookahead becomes the closing bracket and
        // ReadValue throws. This step also rejects [1 2] and the mismatched [1}.
        if (place == Place.AfterValue)
            Skip(Comma);
        if (closers.Peek() == CloseArray)
            ReadValue();
        else
            ReadName();
    }

    private void ReadName()
    {
        if (lookahead != Quote)
            throw InvalidToken();
        (Token, Value) = (JsonToken.PropertyName, lexer.ReadString());
        place = Place.AfterName;
    }

    private void ReadMemberValue()
    {
        Skip(Colon);
        ReadValue();
    }

    private void ReadValue()
    {
        if (lookahead is OpenArray or OpenObject)
        {
            Open();
            return;
        }
        (Token, Value) = lookahead switch
        {
            Quote => (JsonToken.String, lexer.ReadString()),
            ParserToken.Number => TypeNumber(lexer.NumberText),
            ParserToken.True => (JsonToken.Boolean, true),
            ParserToken.False => (JsonToken.Boolean, false),
            ParserToken.Null => (JsonToken.Null, (object?)null),
            _ => throw InvalidToken(),
        };
        place = Place.AfterValue;
    }

    /// <summary>Gives a number the narrowest type whose range holds it.</summary>
    private static (JsonToken, object?) TypeNumber(ReadOnlySpan<char> text)
    {
        var culture = CultureInfo.InvariantCulture;
        // Notation decides first: 1.0 is a Float and 1 an Int. By range, 2147483648 becomes a
        // Long, while 1e40 is infinite as a float and goes on to double.
        if (text.ContainsAny('.', 'e', 'E'))
        {
            // Parsing answers infinity for a number out of range; it does not fail.
            var single = float.Parse(text, NumberStyles.Float, culture);
            if (float.IsFinite(single))
                return (JsonToken.Float, single);
        }
        else if (int.TryParse(text, NumberStyles.AllowLeadingSign, culture, out var small))
            return (JsonToken.Int, small);
        else if (long.TryParse(text, NumberStyles.AllowLeadingSign, culture, out var large))
            return (JsonToken.Long, large);
        else if (ulong.TryParse(text, NumberStyles.None, culture, out var unsigned))
            return (JsonToken.Long, unsigned);

        // Reached by reals beyond float and by integers that fit no integer type, such as
        // -9223372036854775809. 1e400 is infinite here too and throws.
        var wide = double.Parse(text, NumberStyles.Float, culture);
        return double.IsFinite(wide)
            ? (JsonToken.Double, wide)
            : throw new JsonException($"Number '{text}' is out of range");
    }
}
