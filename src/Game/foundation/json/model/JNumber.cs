namespace Tamber.Data.Json;

/// <summary>A number node, readable as any of the four number types.</summary>
public abstract class JNumber<T>(T number) : JValue(JType.Number)
    where T : struct, INumber<T>
{
    public override object Value => Number;

    protected T Number { get; } = number;

    public override int? GetInt() => int.CreateTruncating(Number);

    public override long? GetLong() => long.CreateTruncating(Number);

    public override float? GetFloat() => float.CreateTruncating(Number);

    public override double? GetDouble() => double.CreateTruncating(Number);
}
