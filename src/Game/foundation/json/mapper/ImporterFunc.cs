namespace Tamber.Data.Json;

/// <summary>Turns a scalar as the reader types it into a member's type.</summary>
public delegate TValue ImporterFunc<in TJson, out TValue>(TJson input);

internal delegate object? ImporterFunc(object input);
