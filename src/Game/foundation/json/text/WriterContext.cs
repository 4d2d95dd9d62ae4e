namespace Tamber.Data.Json;

/// <summary>Where a <see cref="JsonWriter"/> stands in one open container, or at the root.</summary>
internal sealed class WriterContext
{
    public bool InArray { get; init; }
    public bool InObject { get; init; }

    /// <summary>The items or properties begun so far.</summary>
    public int Count { get; set; }

    /// <summary>A property name has been written and its value is due.</summary>
    public bool ExpectingValue { get; set; }

    public bool ExpectingName => InObject && !ExpectingValue;
}
