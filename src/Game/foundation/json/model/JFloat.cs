namespace Tamber.Data.Json;

/// <summary>A number held as a 32-bit float.</summary>
public sealed class JFloat(float value) : JNumber<float>(value)
{
    public override void Write(JsonWriter writer) => writer.Write(Number);
}
