namespace Tamber.Data.Json;

/// <summary>An operation on a node of the wrong kind, or a value that no node can hold.</summary>
public sealed class JInvalidTypeException : JsonException
{
    public JInvalidTypeException(JToken token, string operation)
        : base($"Try to do {operation}() on {token.Type} token! (name=\"{token.Name}\")") { }

    public JInvalidTypeException(Type? from)
        : base($"Can not cast from {from?.FullName ?? "null"} to {typeof(JToken).FullName}!") { }
}
