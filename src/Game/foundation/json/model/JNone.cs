/*
 * JObject and JCollection.Get return it for a missing key, with that key as its Name; it is
 * written as null and equals any other JNone.
 */
namespace Tamber.Data.Json;

/// <summary>Stands for a key that is not there.</summary>
public sealed class JNone : JToken
{
    public JNone(string? name = null)
        : base(JType.None) => Name = name;

    public override void Write(JsonWriter writer) => writer.Write(null);

    public override bool Equals(object? obj) => obj is JNone;

    public override int GetHashCode() => 0;

    public override string ToString() => "null";

    internal override JToken Copy(int depth) => new JNone();
}
