/*
 * Pins down the JSON tree: how tokens are read, converted, compared, merged and copied. Reads come
 * in three strengths, where Opt returns a default, Get returns null and As throws. Most tests
 * parse or build a small tree, act on it and compare its compact text, which makes structure,
 * order and key names visible at once.
 */
namespace Emberwing.Tests;

public class JTokenTests
{
    [Fact]
    public void A_missing_key_reads_in_three_strengths()
    {
        var empty = new JObject();
        // Indexing a missing key gives a placeholder token that remembers the key for error
        // messages. It is not stored, as the last assert shows.
        var missing = empty["k"];

        Assert.Equal(7, missing.OptInt(7));
        Assert.Null(missing.GetInt());
        Assert.Equal(
            "Try to do AsInt() on None token! (name=\"k\")",
            Assert.Throws<JInvalidTypeException>(() => missing.AsInt()).Message
        );
        Assert.Throws<JInvalidTypeException>(() => missing["b"]);
        Assert.Empty(empty.Keys);
    }

    [Fact]
    public void Paths_walk_objects_and_arrays()
    {
        var tree = JObject.OptParse("""{"list":[0,{"x":4}],"3":true}""");

        // Each dot is one step: "list", then index 1, then "x", giving 4. An integer index on an
        // object looks up the key "3".
        Assert.Equal(4, tree.Get("list.1.x").AsInt());
        Assert.True(tree[3].AsBool());
        // A failed walk reports the last step's name, not the first missing one. On an array, a
        // step that is no number throws instead.
        Assert.True(tree.Get("a.b") is JNone { Name: "b" });
        Assert.Throws<JInvalidTypeException>(() => tree.Get("list.k"));
        Assert.Equal(
            "Index 2 out of array range! (count=2,name=\"list\")",
            Assert.Throws<JIndexOutOfRangeException>(() => tree.Get("list.2")).Message
        );
    }

    [Fact]
    public void Numbers_convert_freely_and_strings_only_by_default()
    {
        // Fractions are cut towards zero, and a long keeps its low 32 bits, so 2^32 + 5 becomes 5.
        Assert.Equal(-2, new JFloat(-2.9f).AsInt());
        Assert.Equal(5, new JLong((1L << 32) + 5).AsInt());
        Assert.Equal(JType.Bool, new JInt(2).OptEnum(JType.None));
        Assert.Equal("True", new JBool(true).OptString());
        Assert.Equal(12, new JString(" 12 ").OptInt());
        // "1.5" is not an integer text, so the default 3 is returned. The last assert shows that
        // Get does not convert strings at all.
        Assert.Equal(3, new JString("1.5").OptInt(3));
        Assert.True(new JString("TRUE").OptBool());
        Assert.Null(new JString("12").GetInt());
    }

    [Fact]
    public void Values_compare_by_class_and_content_and_collections_by_identity()
    {
        Assert.True(new JString("a") == "a");
        // The remembered name plays no part in equality, while the numeric class does.
        Assert.True(new JNone("a") == new JNone("b"));
        Assert.True(new JInt(1) != new JFloat(1));
        Assert.True(new JInt(1) != new JLong(1));
        Assert.True(new JArray() != new JArray());
    }

    /// <summary>
    /// The cases are a root that is no object, cut-off text, a number one above long.MaxValue, and
    /// null.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("{")]
    [InlineData("""{"a":9223372036854775808}""")]
    [InlineData(null)]
    public void OptParse_falls_back_to_an_empty_object(string? text) => Assert.Empty(JObject.OptParse(text));

    [Fact]
    public void Create_converts_sequences_and_refuses_other_objects()
    {
        var tree = new JObject { ["a"] = JToken.Create(new object?[] { 1, "x", null, new[] { 2L } }), ["b"] = null };

        Assert.Equal("""{"a":[1,"x",null,[2]],"b":null}""", tree.ToString());
        Assert.Throws<JInvalidTypeException>(() => JToken.Create(1m));
    }

    [Fact]
    public void Merge_is_deep_and_shares_nothing()
    {
        var target = JObject.OptParse("""{"a":{"x":1},"l":[1,{"y":1}]}""");
        var source = JObject.OptParse("""{"a":{"z":2},"l":[5,{"w":2},[7]],"n":null}""");

        // Arrays merge by index: 1 is replaced by 5, the two objects are combined, and [7] is
        // appended. The write to the source afterwards must not reach the target.
        target.Merge(source);
        source.Get("l.2")[0] = 8;

        Assert.Equal("""{"a":{"x":1,"z":2},"l":[5,{"y":1,"w":2},[7]],"n":null}""", target.ToString());
    }

    [Fact]
    public void A_shared_node_keeps_each_owners_key()
    {
        JToken shared = 1;
        var first = new JObject { ["a"] = shared };
        // Adding the node under "b" must not rename it in the first tree, its copy or a merge of
        // it.
        _ = new JObject { ["b"] = shared };

        Assert.All([first, first.Copy(), new JObject().Merge(first)], tree => Assert.Equal("""{"a":1}""", $"{tree}"));
    }

    [Fact]
    public void A_tree_that_holds_itself_is_refused()
    {
        var loop = new JObject();
        loop["self"] = loop;

        // A catchable exception is required, because endless recursion would overflow the stack
        // and end the process.
        Assert.Throws<JsonException>(() => loop.ToString());
        Assert.Throws<JsonException>(() => loop.Copy());
    }
}
