/*
 * Maps JSON text to typed objects and back, covering member selection, refusals, custom converters
 * and the depth limit. Sample supplies one member for each kind of conversion, and the expected
 * texts depend on its member names and order. Converters are registered on the mapper itself and
 * outlive a single call, so the test that adds them also removes them.
 */
namespace Emberwing.Tests;

public sealed class JsonMapperTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_survives_the_round_trip()
    {
        // Properties are written before fields, each in declaration order, so this text must
        // follow that order. Twice has no setter: its value is accepted on reading and computed
        // again on writing.
        const string Text =
            """{"Ratio":0.1,"Twice":0.2,"Price":1.25,"Day":5,"Small":7,"Letter":"x","Maybe":null,"Grid":[[1],[]],"""
            + """
                "Names":["a",null],"Counts":{"Count":2},"ByDay":{"Monday":3},"When":"03/04/2026 10:00:00"}
                """;

        var sample = JsonMapper.ToObject<Sample>(Text)!;

        Assert.Equal((0.1, 1.25m, DayOfWeek.Friday), (sample.Ratio, sample.Price, sample.Day));
        Assert.Equal(Text, JsonMapper.ToJson(sample));
    }

    [Fact]
    public void Unknown_and_ignored_members_are_skipped_unless_the_reader_is_strict()
    {
        // The unknown member holds nested containers, so skipping must consume all of it before
        // Small can be read.
        const string Text = """{"Secret":1,"Other":{"a":[1,{}]},"Small":4}""";

        Assert.True(JsonMapper.ToObject<Sample>(Text) is { Secret: 0, Small: 4 });
        // A strict reader also rejects Secret, although the class has it, because an ignored
        // member counts as unknown.
        var strict = new JsonReader(Text) { SkipNonMembers = false };
        Assert.EndsWith(
            "property 'Secret'",
            Assert.Throws<JsonException>(() => JsonMapper.ToObject<Sample>(strict)).Message
        );
    }

    [Theory]
    [InlineData("""{"Small":null}""", "Can't assign null to an Instance of type System.Byte")]
    [InlineData("""{"Small":"a"}""", "Can't assign value 'a' (type System.String) to type System.Byte")]
    [InlineData("""{"Small":[]}""", "Type System.Byte can't act as an array")]
    public void A_value_of_the_wrong_kind_is_refused(string text, string message) =>
        Assert.Equal(message, Assert.Throws<JsonException>(() => JsonMapper.ToObject<Sample>(text)).Message);

    [Fact]
    public void Custom_converters_win_until_they_are_unregistered()
    {
        // 'A' is written as its code 65, and the number 1 is read as 2.
        JsonMapper.RegisterExporter<char>((letter, writer) => writer.Write((int)letter));
        JsonMapper.RegisterImporter<int, byte>(number => (byte)(number + 1));
        Assert.Equal("[65]", JsonMapper.ToJson(new[] { 'A' }));
        Assert.Equal([2], JsonMapper.ToObject<byte[]>("[1]"));

        // Only custom converters go; the built-in handling of char and byte still works.
        JsonMapper.UnregisterExporters();
        JsonMapper.UnregisterImporters();
        Assert.Equal("""["A"]""", JsonMapper.ToJson(new[] { 'A' }));
        Assert.Equal([1], JsonMapper.ToObject<byte[]>("[1]"));
    }

    [Fact]
    public void Writing_stops_below_a_hundred_containers()
    {
        // Depth 100 gives 100 opening brackets, the digit and 100 closing ones: 201 characters.
        // One level more is refused.
        static object Nested(int depth) => depth == 0 ? 1 : new[] { Nested(depth - 1) };

        Assert.Equal(201, JsonMapper.ToJson(Nested(100)).Length);
        Assert.Throws<JsonException>(() => JsonMapper.ToJson(Nested(101)));
    }

    public sealed class Sample
    {
        public decimal Price;
        public DayOfWeek Day;
        public byte Small;
        public char Letter;
        /// <summary>
        /// Starts at 1 so that a null read from the text is distinguishable from a member never
        /// set.
        /// </summary>
        public int? Maybe = 1;
        public int[][]? Grid;
        public List<string?>? Names;
        public Dictionary<string, long>? Counts;
        public Dictionary<DayOfWeek, int>? ByDay;
        public DateTime When;

        [JsonIgnore]
        public int Secret;

        public double Ratio { get; set; }
        public double Twice => Ratio * 2;
    }
}
