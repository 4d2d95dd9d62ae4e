namespace Tamber.Data.Json;

/// <summary>Writes a value of one particular type.</summary>
public delegate void ExporterFunc<in T>(T obj, JsonWriter writer);

internal delegate void ExporterFunc(object obj, JsonWriter writer);
