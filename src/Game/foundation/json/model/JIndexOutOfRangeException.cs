namespace Tamber.Data.Json;

/// <summary>A position outside a <see cref="JArray"/>.</summary>
public sealed class JIndexOutOfRangeException(JArray array, int index)
    : JsonException($"Index {index} out of array range! (count={array.Count},name=\"{array.Name}\")");
