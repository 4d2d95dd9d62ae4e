namespace Tamber.Data.Json;

/// <summary>The kind of a <see cref="JToken"/>.</summary>
public enum JType
{
    /// <summary>A missing key or a path that led nowhere.</summary>
    None,
    Null,
    Bool,
    Number,
    String,
    Object,
    Array,
}
