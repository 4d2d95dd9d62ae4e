/*
 * Wraps C# values as nodes and unwraps them again. Create tests the runtime type in order: strings
 * and existing nodes are taken before the sequence case, which would otherwise split a text into
 * characters. The implicit operators build nodes through a constructor or Create, and the explicit
 * ones hand over to the As and Get reads.
 */
using System.Collections;

namespace Tamber.Data.Json;

public abstract partial class JToken
{
    /// <summary>The node for a scalar or a sequence; a node is returned as it is.</summary>
    public static JToken Create(object? value) =>
        value switch
        {
            null => new JNull(),
            string text => new JString(text),
            int number => new JInt(number),
            float number => new JFloat(number),
            bool flag => new JBool(flag),
            long number => new JLong(number),
            double number => new JDouble(number),
            JToken token => token,
            IEnumerable items => new JArray(items),
            _ => throw new JInvalidTypeException(value.GetType()),
        };

    public static implicit operator JToken(bool value) => new JBool(value);

    public static implicit operator JToken(int value) => new JInt(value);

    public static implicit operator JToken(long value) => new JLong(value);

    public static implicit operator JToken(float value) => new JFloat(value);

    public static implicit operator JToken(double value) => new JDouble(value);

    /// <summary>
    /// A null string becomes a JNull node through Create, so the result is not a null reference.
    /// </summary>
    public static implicit operator JToken(string? value) => Create(value);

    /// <summary>
    /// Boxing a nullable gives null or the plain value, so Create needs no nullable cases.
    /// </summary>
    public static implicit operator JToken(bool? value) => Create(value);

    public static implicit operator JToken(int? value) => Create(value);

    public static implicit operator JToken(long? value) => Create(value);

    public static implicit operator JToken(float? value) => Create(value);

    public static implicit operator JToken(double? value) => Create(value);

    /// <summary>
    /// Casts to a non-nullable type throw on the wrong kind of node: (int) on a JString of "12"
    /// fails, since AsInt does not parse text.
    /// </summary>
    public static explicit operator bool(JToken token) => token.AsBool();

    public static explicit operator int(JToken token) => token.AsInt();

    public static explicit operator long(JToken token) => token.AsLong();

    public static explicit operator float(JToken token) => token.AsFloat();

    public static explicit operator double(JToken token) => token.AsDouble();

    public static explicit operator string(JToken token) => token.AsString();

    /// <summary>
    /// Casts to a nullable type give null for the wrong kind of node, but the token reference
    /// itself must not be null.
    /// </summary>
    public static explicit operator bool?(JToken token) => token.GetBool();

    public static explicit operator int?(JToken token) => token.GetInt();

    public static explicit operator long?(JToken token) => token.GetLong();

    public static explicit operator float?(JToken token) => token.GetFloat();

    public static explicit operator double?(JToken token) => token.GetDouble();
}
