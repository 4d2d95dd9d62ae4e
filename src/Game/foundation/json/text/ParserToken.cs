namespace Tamber.Data.Json;

/// <summary>What the lexer hands the reader. Punctuation travels as its own character code, below these.</summary>
internal enum ParserToken
{
    /// <summary>The input has ended.</summary>
    None = char.MaxValue + 1,
    Number,
    True,
    False,
    Null,
}
