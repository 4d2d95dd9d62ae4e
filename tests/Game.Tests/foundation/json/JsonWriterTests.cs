/*
 * Checks the text that the writer produces: layout, number format, escaping and the order in which
 * calls are allowed. Most cases go through a token tree, while the order test scripts a JsonWriter
 * with one character per call through Play. Round trips with JObject and JArray confirm that the
 * output can be read back.
 */
using System.Globalization;
using CsCheck;

namespace Emberwing.Tests;

public class JsonWriterTests
{
    [Fact]
    public void Pretty_text_is_indented_with_tabs()
    {
        var tree = JObject.OptParse("""{"a":1,"b":[1,2],"c":{}}""");

        // An empty object still puts its closing brace on a new line.
        Assert.Equal("{\n\t\"a\": 1,\n\t\"b\": [\n\t\t1,\n\t\t2\n\t],\n\t\"c\": {\n\t}\n}", tree.ToFormatString());
    }

    [Fact]
    public void Numbers_ignore_the_current_culture()
    {
        // With a decimal comma, 0.1 would be written as 0,1 and read back as two elements.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var numbers = new JArray { 3f, 0.1, 1e20f, 1e-5f, 1f / 3, long.MinValue };

        // A whole float keeps ".0", so it is still a float when read again.
        Assert.Equal("[3.0,0.1,1E+20,1E-05,0.3333333,-9223372036854775808]", numbers.ToString());
        Assert.Equal(0.5f, JArray.OptParse("[0.5]")[0].AsFloat());
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.NegativeInfinity)]
    public void Non_finite_numbers_are_refused(double value)
    {
        Assert.Throws<JsonException>(() => new JArray { value }.ToString());
        Assert.Throws<JsonException>(() => new JArray { (float)value }.ToString());
    }

    /// <summary>
    /// The last call of each script is the one refused; "{kk" fails because the first key still
    /// lacks a value.
    /// </summary>
    [Theory]
    [InlineData("1", "Can't add a value here")]
    [InlineData("{1", "Can't add a value here")]
    [InlineData("{]", "Can't close an array here")]
    [InlineData("{k}", "Can't close an object here")]
    [InlineData("{[", "Expected a property")]
    [InlineData("{kk", "Can't add a property here")]
    [InlineData("{}[", "A complete JSON symbol has already been written")]
    public void Calls_out_of_order_are_refused_until_reset(string calls, string message)
    {
        var writer = new JsonWriter();
        Assert.Equal(message, Assert.Throws<JsonException>(() => Play(calls, writer)).Message);

        // The reset must clear both the text and the nesting left by the failed script, or the
        // next one would fail or be appended.
        writer.Reset();
        Play("[1{k1}]", writer);
        Assert.Equal("""[1,{"k":1}]""", writer.ToString());
    }

    [Fact]
    public void Any_string_survives_as_ascii() =>
        Gen.String.Sample(text =>
        {
            // The text serves as key and value, so both escaping paths are covered. Anything
            // outside ASCII must be escaped and still read back unchanged.
            var json = new JObject { [text] = text }.ToString();
            return json.All(char.IsAscii) && JObject.OptParse(json)[text].AsString() == text;
        });

    private static void Play(string calls, JsonWriter writer)
    {
        foreach (var call in calls)
        {
            // Any character not listed writes the number 1, so "[1{k1}]" yields [1,{"k":1}].
            Action write = call switch
            {
                '{' => writer.WriteObjectStart,
                '}' => writer.WriteObjectEnd,
                '[' => writer.WriteArrayStart,
                ']' => writer.WriteArrayEnd,
                'k' => () => writer.WritePropertyName("k"),
                _ => () => writer.Write(1),
            };
            write();
        }
    }
}
