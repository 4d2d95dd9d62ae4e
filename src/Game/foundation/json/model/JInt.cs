namespace Tamber.Data.Json;

/// <summary>A number held as a 32-bit integer.</summary>
public sealed class JInt(int value) : JNumber<int>(value)
{
    public override void Write(JsonWriter writer) => writer.Write(Number);
}
