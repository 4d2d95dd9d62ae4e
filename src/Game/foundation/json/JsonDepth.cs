namespace Tamber.Data.Json;

/// <summary>The nesting limit that keeps hostile text and cyclic trees from overflowing the stack.</summary>
internal static class JsonDepth
{
    public const int Max = 512;

    /// <summary>The depth inside a container that is opened at <paramref name="depth"/>.</summary>
    public static int Enter(int depth) =>
        depth < Max ? depth + 1 : throw new JsonException($"JSON is nested deeper than {Max} levels");
}
