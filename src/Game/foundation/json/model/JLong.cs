namespace Tamber.Data.Json;

/// <summary>A number held as a 64-bit integer.</summary>
public sealed class JLong(long value) : JNumber<long>(value)
{
    public override void Write(JsonWriter writer) => writer.Write(Number);
}
