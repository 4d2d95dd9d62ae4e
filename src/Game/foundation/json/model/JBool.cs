/*
 * Holds one fixed boolean, which Value boxes, GetBool returns and Write emits as JSON.
 */
namespace Tamber.Data.Json;

/// <summary>True or false.</summary>
public sealed class JBool(bool value) : JValue(JType.Bool)
{
    public override object Value => value;

    public override bool? GetBool() => value;

    public override void Write(JsonWriter writer) => writer.Write(value);
}
