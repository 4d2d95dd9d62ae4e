/*
 * Exercises the tokenizer directly and through JToken.Parse: token order, number types, lenient
 * syntax, error messages and limits. Fixed cases state exact results, and a randomized test then
 * checks the general rule that any input either parses or throws JsonException. Numbers are
 * wrapped in an array where they must be read, since a bare value is not accepted as a text.
 */
using System.Text;
using CsCheck;

namespace Emberwing.Tests;

public class JsonReaderTests
{
    [Fact]
    public void Reads_several_texts_token_by_token()
    {
        var reader = new JsonReader("""{"a":[true,null]} []""");
        var seen = new List<string>();
        // One reader continues into the next text after the first ends; the full stop marks each
        // token at which EndOfJson is set.
        while (reader.Read())
            seen.Add($"{reader.Token}{reader.Value}{(reader.EndOfJson ? "." : "")}");

        Assert.Equal(
            "ObjectStart PropertyNamea ArrayStart BooleanTrue Null ArrayEnd ObjectEnd. ArrayStart ArrayEnd.",
            string.Join(' ', seen)
        );
        Assert.True(reader.EndOfInput);
    }

    /// <summary>
    /// A number moves up when it no longer fits: 2147483648 is one above int.MaxValue, and
    /// 9223372036854775808 one above long.MaxValue, which still has the Long token but a ulong
    /// value. 1e39 exceeds the float range and becomes a double.
    /// </summary>
    [Theory]
    [InlineData("-12", JsonToken.Int, -12)]
    [InlineData("2147483648", JsonToken.Long, 2147483648L)]
    [InlineData("9223372036854775808", JsonToken.Long, 9223372036854775808UL)]
    [InlineData("100000000000000000000", JsonToken.Double, 1e20)]
    [InlineData("-9223372036854775809", JsonToken.Double, -9223372036854775809d)]
    [InlineData("0.1", JsonToken.Float, 0.1f)]
    [InlineData("2E+3", JsonToken.Float, 2000f)]
    [InlineData("1e39", JsonToken.Double, 1e39)]
    public void Numbers_take_the_narrowest_type(string text, JsonToken token, object value)
    {
        var reader = new JsonReader($"[{text}]");
        // The first read takes the opening bracket, the second the number.
        reader.Read();
        reader.Read();

        Assert.Equal((token, value), (reader.Token, reader.Value));
    }

    /// <summary>
    /// A repeated key keeps its first position but takes the last value. A lone "5" and blank text
    /// give null, not an error.
    /// </summary>
    [Theory]
    [InlineData("""{'a':'say "hi"'}""", """{"a":"say \"hi\""}""")]
    [InlineData("// one\n[1/* two **/, /**/2] // three", "[1,2]")]
    [InlineData("""["\u0041\u00e9\/\'\t"]""", """["A\u00E9/'\t"]""")]
    [InlineData("""{"a":1,"b":2,"a":3}""", """{"a":3,"b":2}""")]
    [InlineData("5", null)]
    [InlineData(" ", null)]
    public void Lenient_forms_are_accepted(string text, string? compact) =>
        Assert.Equal(compact, JToken.Parse(text)?.ToString());

    /// <summary>
    /// Unexpected punctuation is reported by its character code: 93 is "]" and 125 is "}".
    /// </summary>
    [Theory]
    [InlineData("5 ", "Invalid token 'Number' in input string")]
    [InlineData("true", "Invalid token 'True' in input string")]
    [InlineData("[1,]", "Invalid token '93' in input string")]
    [InlineData("[1}", "Invalid token '125' in input string")]
    [InlineData("""{"a" 1}""", "Invalid token 'Number' in input string")]
    [InlineData("[01]", "Invalid character '1' in input string")]
    [InlineData("[+1]", "Invalid character '+' in input string")]
    [InlineData("[1e+]", "Invalid character ']' in input string")]
    [InlineData("""["\x"]""", "Invalid character 'x' in input string")]
    [InlineData("[1e999]", "Number '1e999' is out of range")]
    [InlineData("[1", "Input doesn't evaluate to proper JSON text")]
    [InlineData("""{"a":"b""", "Input doesn't evaluate to proper JSON text")]
    public void Malformed_text_names_its_fault(string text, string message) =>
        Assert.Equal(message, Assert.Throws<JsonException>(() => JToken.Parse(text)).Message);

    [Fact]
    public void Leniency_can_be_switched_off()
    {
        // One Read is enough to fail, because the reader looks past the opening bracket before it
        // returns.
        Assert.Throws<JsonException>(() => new JsonReader("[/**/]") { AllowComments = false }.Read());
        Assert.Throws<JsonException>(() => new JsonReader("['a']") { AllowSingleQuotedStrings = false }.Read());
    }

    [Fact]
    public void Nesting_is_limited()
    {
        static string Nested(int depth) => new string('[', depth) + new string(']', depth);

        // Copying and writing must also cope with the deepest tree that parsing allows.
        Assert.Equal(Nested(512), JToken.Parse(Nested(512))!.Copy().ToString());
        Assert.Throws<JsonException>(() => JToken.Parse(Nested(513)));
        // Huge nesting must be stopped by the limit, not by a stack overflow, which no test could
        // catch.
        Assert.Throws<JsonException>(() => JToken.Parse(new string('[', 1_000_000)));
    }

    [Fact]
    public void Any_input_is_parsed_or_refused()
    {
        const string Sound = """{"a":[1,-2.5e3,true,null,{'b':"\u00e9\n"}], /* c */ "d":18446744073709551}""";
        string[] pieces =
        [
            .. """[ ] { } , : " ' \ \u / /* */ // - . e+ 0 9 1e400 9999999999 true nul "k":""".Split(' '),
        ];
        var piece = Gen.Int[0, pieces.Length - 1].Select(i => pieces[i]);
        // Three kinds of input reach different depths: random bytes mostly fail at once, joined
        // fragments reach the grammar, and damaged valid text fails late.
        var noise = Gen.Byte.Array.Select(bytes => Encoding.UTF8.GetString(bytes));
        var soup = piece.Array[0, 12].Select(parts => "[" + string.Concat(parts) + "]");
        // The start is at most Length - 3 and the cut at most 3, so Remove stays within the text.
        var damaged = Gen.Select(
            Gen.Int[0, Sound.Length - 3],
            Gen.Int[0, 3],
            piece,
            (at, cut, insert) => Sound.Remove(at, cut).Insert(at, insert)
        );

        Gen.OneOf(noise, soup, damaged)
            .Sample(
                text => Record.Exception(() => JToken.Parse(text)?.ToString()) is null or JsonException,
                iter: 30_000
            );
    }
}
