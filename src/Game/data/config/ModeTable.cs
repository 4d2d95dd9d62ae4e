namespace Emberwing.Data;

/// <summary>
/// A JSON table that only one mode needs, read once. One that a patch has spoiled is logged and read as empty, and
/// its mode stays shut, rather than keeping the whole game from starting.
/// </summary>
public sealed class ModeTable<T>(string name, Func<JToken, T> readRow)
{
    private readonly AppLocal<Loaded> loaded = new(() => Load(name, readRow));

    public IReadOnlyList<T> Rows => loaded.Value.Rows;

    /// <summary>Why the table cannot be used, or null.</summary>
    public string? Fault => loaded.Value.Fault;

    private static Loaded Load(string name, Func<JToken, T> readRow)
    {
        try
        {
            return new([.. Utils.GetLocalJson(name).AsArray().Select(readRow)], null);
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or FileNotFoundException)
        {
            var fault = $"The table {name} cannot be read: {e.Message}";
            Log.Error(fault);
            return new([], fault);
        }
    }

    private sealed record Loaded(List<T> Rows, string? Fault);
}
