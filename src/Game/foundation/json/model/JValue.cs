namespace Tamber.Data.Json;

/// <summary>A scalar node; equal to a node of the same class that holds the same value.</summary>
public abstract class JValue(JType type) : JToken(type)
{
    public abstract object Value { get; }

    public override object GetValue() => Value;

    public override bool Equals(object? obj) => obj is JValue other && Value.Equals(other.Value);

    public override int GetHashCode() => Value.GetHashCode();

    /// <summary>The value's own text in the current culture, not its JSON.</summary>
    public override string ToString() => $"{Value}";

    internal override JToken Copy(int depth) => Create(Value);
}
