namespace Tamber.Data.Json;

/// <summary>A text. Only the Opt reads parse it as a number or bool, in the current culture.</summary>
public sealed class JString(string value) : JValue(JType.String)
{
    public override object Value => value;

    public override string GetString() => value;

    public override bool OptBool(bool def = false) => ParseOr(def);

    public override int OptInt(int def = 0) => ParseOr(def);

    public override long OptLong(long def = 0) => ParseOr(def);

    public override float OptFloat(float def = 0) => ParseOr(def);

    public override double OptDouble(double def = 0) => ParseOr(def);

    public override void Write(JsonWriter writer) => writer.Write(value);

    private T ParseOr<T>(T def)
        where T : IParsable<T> => T.TryParse(value, null, out var parsed) ? parsed : def;
}
