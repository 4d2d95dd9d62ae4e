namespace Tamber.Data.Json;

/// <summary>A number held as a 64-bit float.</summary>
public sealed class JDouble(double value) : JNumber<double>(value)
{
    public override void Write(JsonWriter writer) => writer.Write(Number);
}
