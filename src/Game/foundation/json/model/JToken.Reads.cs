/*
 * Reads a node as a C# value or as a container. The scalar Get methods answer null until a node
 * class overrides them, and the container ones test the node's class. The As and Opt methods are
 * built on that null, so an overridden Get feeds all three strengths unless the class overrides
 * the Opt as well, as JString does.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamber.Data.Json;

// Each typed read comes in three strengths: As throws, Get answers null, Opt answers a default.
public abstract partial class JToken
{
    public virtual object? GetValue() => null;

    public virtual bool? GetBool() => null;

    public virtual int? GetInt() => null;

    public virtual long? GetLong() => null;

    public virtual float? GetFloat() => null;

    public virtual double? GetDouble() => null;

    public virtual string? GetString() => null;

    public JCollection? GetCollection() => this as JCollection;

    public JArray? GetArray() => this as JArray;

    public JObject? GetObject() => this as JObject;

    public object AsValue() => GetValue() ?? throw WrongKind(nameof(AsValue));

    public bool AsBool() => GetBool() ?? throw WrongKind(nameof(AsBool));

    public int AsInt() => GetInt() ?? throw WrongKind(nameof(AsInt));

    public long AsLong() => GetLong() ?? throw WrongKind(nameof(AsLong));

    public float AsFloat() => GetFloat() ?? throw WrongKind(nameof(AsFloat));

    public double AsDouble() => GetDouble() ?? throw WrongKind(nameof(AsDouble));

    public string AsString() => GetString() ?? throw WrongKind(nameof(AsString));

    public JCollection AsCollection() => GetCollection() ?? throw WrongKind(nameof(AsCollection));

    public JArray AsArray() => GetArray() ?? throw WrongKind(nameof(AsArray));

    public JObject AsObject() => GetObject() ?? throw WrongKind(nameof(AsObject));

    /// <summary>
    /// The number is not checked against the members of T, so 99 can yield an undefined enum value.
    /// </summary>
    public T AsEnum<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), AsInt());

    [return: NotNullIfNotNull(nameof(def))]
    public object? OptValue(object? def) => GetValue() ?? def;

    public virtual bool OptBool(bool def = false) => GetBool() ?? def;

    /// <summary>
    /// Virtual so that JString can parse here: a JString of "12" gives 12, while its GetInt gives
    /// null and its AsInt throws.
    /// </summary>
    public virtual int OptInt(int def = 0) => GetInt() ?? def;

    public virtual long OptLong(long def = 0) => GetLong() ?? def;

    public virtual float OptFloat(float def = 0) => GetFloat() ?? def;

    public virtual double OptDouble(double def = 0) => GetDouble() ?? def;

    /// <summary>
    /// Goes through GetValue, not GetString, so the text comes from whatever value the node holds,
    /// formatted in the current culture.
    /// </summary>
    [return: NotNullIfNotNull(nameof(def))]
    public string? OptString(string? def) => GetValue()?.ToString() ?? def;

    [return: NotNullIfNotNull(nameof(def))]
    public JCollection? OptCollection(JCollection? def) => GetCollection() ?? def;

    [return: NotNullIfNotNull(nameof(def))]
    public JArray? OptArray(JArray? def) => GetArray() ?? def;

    [return: NotNullIfNotNull(nameof(def))]
    public JObject? OptObject(JObject? def) => GetObject() ?? def;

    public string OptString() => OptString("");

    /// <summary>
    /// The fallback is a new array outside the tree, so items added to it do not reach the
    /// document.
    /// </summary>
    public JCollection OptCollection() => GetCollection() ?? new JArray();

    public JArray OptArray() => GetArray() ?? new JArray();

    public JObject OptObject() => GetObject() ?? new JObject();

    /// <summary>
    /// The default passes through int, and one outside that range makes Convert.ToInt32 throw even
    /// when the node holds a number. A JString of digits is parsed, but one holding a member's name
    /// gives the default.
    /// </summary>
    public T OptEnum<T>(T def = default)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), OptInt(Convert.ToInt32(def)));
}
