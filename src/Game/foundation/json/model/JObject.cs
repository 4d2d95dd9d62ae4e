using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tamber.Data.Json;

/// <summary>Nodes by key, kept in the order in which the keys were first stored.</summary>
public sealed class JObject() : JCollection(JType.Object), IToJson
{
    private readonly OrderedDictionary<string, JToken> children = [];

    public override int Count => children.Count;

    public IReadOnlyList<string> Keys => children.Keys.ToArray();

    /// <summary>Each child with its key here, which its <see cref="JToken.Name"/> is not once another object shares it.</summary>
    public IEnumerable<KeyValuePair<string, JToken>> Members => children;

    [AllowNull]
    public override JToken this[int index]
    {
        get => this[index.ToString(CultureInfo.InvariantCulture)];
        set => this[index.ToString(CultureInfo.InvariantCulture)] = value;
    }

    [AllowNull]
    public override JToken this[string key]
    {
        get => children.TryGetValue(key, out var child) ? child : new JNone(key);
        set
        {
            value ??= new JNull();
            children[key] = value;
            value.Name = key;
        }
    }

    public static explicit operator JObject?(string json) => Parse(json);

    /// <summary>The object in the text; null when it holds an array or nothing.</summary>
    public static new JObject? Parse(string json) => JToken.Parse(json) as JObject;

    /// <summary>The object in the text, or else an empty one.</summary>
    public static JObject OptParse(string? json) => OptParse(json, null) ?? new JObject();

    [return: NotNullIfNotNull(nameof(def))]
    public static JObject? OptParse(string? json, JObject? def) => JToken.OptParse(json, null) as JObject ?? def;

    /// <summary>Stores the node, replacing any under that key.</summary>
    public void Add(string name, JToken? value) => this[name] = value;

    public bool Remove(string name) => children.Remove(name);

    public void Clear() => children.Clear();

    public JObject ToJson() => this;

    /// <summary>Deep-merges copies of the other object's members into this one and returns it. Removes nothing.</summary>
    public JObject Merge(JObject other) => Merge(other, depth: 0);

    public override IEnumerator<JToken> GetEnumerator() => children.Values.GetEnumerator();

    public override void Write(JsonWriter writer)
    {
        writer.WriteObjectStart();
        foreach (var (key, child) in children)
        {
            writer.WritePropertyName(key);
            child.Write(writer);
        }
        writer.WriteObjectEnd();
    }

    internal JObject Merge(JObject other, int depth)
    {
        if (ReferenceEquals(this, other))
            return this;
        depth = JsonDepth.Enter(depth);
        foreach (var (key, child) in other.children)
            this[key] = Merged(this[key], child, depth);
        return this;
    }

    internal override JToken Copy(int depth) => new JObject().Merge(this, depth);
}
