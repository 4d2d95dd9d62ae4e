using System.Diagnostics.CodeAnalysis;

namespace Tamber.Data.Json;

/// <summary>A node of a JSON document. A missing key reads as a <see cref="JNone"/>, never as null.</summary>
public abstract partial class JToken(JType type)
{
    public JType Type { get; set; } = type;

    /// <summary>The key this node was last stored under, or the key a <see cref="JNone"/> stands for.</summary>
    public string? Name { get; set; }

    public bool IsNone => Is(JType.None);
    public bool IsNull => Is(JType.Null);

    /// <summary>Neither missing nor null.</summary>
    public bool IsValid => !IsNone && !IsNull;
    public bool IsValue => this is JValue;
    public bool IsBool => Is(JType.Bool);
    public bool IsNumber => Is(JType.Number);
    public bool IsString => Is(JType.String);
    public bool IsObject => Is(JType.Object);
    public bool IsArray => Is(JType.Array);

    public virtual int Count => throw WrongKind(nameof(Count));

    [AllowNull]
    public virtual JToken this[int index]
    {
        get => throw WrongKind("Get[int]");
        set => throw WrongKind("Set[int]");
    }

    [AllowNull]
    public virtual JToken this[string key]
    {
        get => throw WrongKind("Get[string]");
        set => throw WrongKind("Set[string]");
    }

    public static bool operator ==(JToken? left, JToken? right) => Equals(left, right);

    public static bool operator !=(JToken? left, JToken? right) => !Equals(left, right);

    /// <summary>The tree of an object or array text; null when the text holds no value.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static JToken? Parse(string json)
    {
        var reader = new JsonReader(json);
        return reader.Read() ? ReadNode(reader) : null;
    }

    /// <summary>As <see cref="Parse"/>, but a missing or malformed text gives <paramref name="def"/>.</summary>
    public static JToken? OptParse(string? json, JToken? def)
    {
        try
        {
            return json is null ? def : Parse(json);
        }
        catch (JsonException)
        {
            return def;
        }
    }

    public bool Is(JType type) => Type == type;

    /// <summary>Follows a dotted path such as "list.1.x"; a missing key on the way gives a <see cref="JNone"/>.</summary>
    public virtual JToken Get(string path) => new JNone(path);

    /// <summary>A deep copy.</summary>
    public JToken Copy() => Copy(depth: 0);

    public abstract void Write(JsonWriter writer);

    /// <summary>The indented text of an object or array.</summary>
    public string ToFormatString() => ToText(pretty: true);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    internal abstract JToken Copy(int depth);

    private protected JInvalidTypeException WrongKind(string operation) => new(this, operation);

    private protected string ToText(bool pretty)
    {
        var writer = new JsonWriter { PrettyPrint = pretty };
        Write(writer);
        return writer.ToString();
    }

    private static JToken ReadNode(JsonReader reader) =>
        reader.Token switch
        {
            JsonToken.ArrayStart => ReadArray(reader),
            JsonToken.ObjectStart => ReadObject(reader),
            _ => Create(reader.Value),
        };

    private static JArray ReadArray(JsonReader reader)
    {
        var array = new JArray();
        while (reader.Read() && reader.Token != JsonToken.ArrayEnd)
            array.Add(ReadNode(reader));
        return array;
    }

    private static JObject ReadObject(JsonReader reader)
    {
        var obj = new JObject();
        while (reader.Read() && reader.Value is string key && reader.Read())
            obj[key] = ReadNode(reader);
        return obj;
    }
}
