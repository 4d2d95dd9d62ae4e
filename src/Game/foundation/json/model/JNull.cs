/*
 * Lets JArray and JObject store a null as a node; since all instances are equal, they share one
 * hash code.
 */
namespace Tamber.Data.Json;

/// <summary>An explicit null.</summary>
public sealed class JNull() : JToken(JType.Null)
{
    public override void Write(JsonWriter writer) => writer.Write(null);

    public override bool Equals(object? obj) => obj is JNull;

    public override int GetHashCode() => 0;

    public override string ToString() => "null";

    internal override JToken Copy(int depth) => new JNull();
}
