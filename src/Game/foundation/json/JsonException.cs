namespace Tamber.Data.Json;

/// <summary>JSON that cannot be read, written or used in the way asked.</summary>
public class JsonException(string message) : ApplicationException(message);
