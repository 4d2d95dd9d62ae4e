/*
 * Names the token kinds; JsonReader picks among the four number kinds by notation and range.
 */
namespace Tamber.Data.Json;

/// <summary>What one <see cref="JsonReader.Read"/> found.</summary>
public enum JsonToken
{
    None,
    ObjectStart,
    PropertyName,
    ObjectEnd,
    ArrayStart,
    ArrayEnd,
    Int,
    Long,
    Float,
    Double,
    String,
    Boolean,
    Null,
}
