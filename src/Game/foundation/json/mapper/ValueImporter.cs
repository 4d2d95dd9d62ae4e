/*
 * Builds objects from a JsonReader's tokens. ReadNext advances to a value and hands it to
 * ReadCurrent, which expects the reader on the value's first token and passes it to ReadList,
 * ReadObject or ConvertScalar; the first two recurse for what they contain. Each leaves the reader
 * on the last token of its value, so the next Read meets the following item. ObjectMetadata and
 * ArrayMetadata say where values go.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tamber.Data.Json;

/// <summary>The reading half of <see cref="JsonMapper"/>.</summary>
internal sealed class ValueImporter
{
    /// <summary>
    /// Holds null for pairs without an operator too, so that search is not repeated.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type From, Type To), MethodInfo?> implicitOperators = new();

    public Dictionary<(Type From, Type To), ImporterFunc> Custom { get; } = [];

    public object? ReadNext(Type target, JsonReader reader) =>
        reader.Read() && reader.Token != JsonToken.ArrayEnd ? ReadCurrent(target, reader) : null;

    private object? ReadCurrent(Type target, JsonReader reader)
    {
        // For int? this is int, so null is accepted there because valueType and target differ; for
        // plain int they are equal and null throws.
        var valueType = Nullable.GetUnderlyingType(target) ?? target;
        return reader.Token switch
        {
            JsonToken.ArrayStart => ReadList(target, reader),
            JsonToken.ObjectStart => ReadObject(valueType, reader),
            _ when reader.Value is { } scalar => ConvertScalar(scalar, valueType, target),
            _ when !target.IsValueType || valueType != target => null,
            _ => throw new JsonException($"Can't assign null to an Instance of type {target}"),
        };
    }

    private object? ConvertScalar(object scalar, Type valueType, Type target)
    {
        var conversion = (From: scalar.GetType(), To: valueType);
        // A scalar that already fits is returned before Custom is asked, so an object member
        // receives it as read.
        if (valueType.IsInstanceOfType(scalar))
            return scalar;
        if (Custom.TryGetValue(conversion, out var importer))
            return importer(scalar);
        if (ConvertBuiltIn(scalar, valueType) is { } converted)
            return converted;
        if (implicitOperators.GetOrAdd(conversion, FindImplicitOperator) is { } method)
            return method.Invoke(null, [scalar]);
        throw new JsonException($"Can't assign value '{scalar}' (type {conversion.From}) to type {target}");
    }

    private static object? ConvertBuiltIn(object scalar, Type type)
    {
        // Only whole numbers convert to an enumeration; for text, null sends ConvertScalar on to
        // the operator search.
        if (type.IsEnum)
            return scalar is int or long or ulong ? Enum.ToObject(type, scalar) : null;

        var culture = CultureInfo.InvariantCulture;
        // ChangeType throws when a value does not fit, such as 300 for a byte or a two-letter
        // string for a char. An int bound for a decimal is not listed and reaches decimal's own
        // implicit operator.
        return (scalar, Type.GetTypeCode(type)) switch
        {
            // Widened by its digits, so that 0.1 stays 0.1 instead of becoming 0.10000000149.
            (float single, TypeCode.Double) => double.Parse(single.ToString(culture), culture),
            (float single, TypeCode.Decimal) => decimal.Parse(single.ToString(culture), NumberStyles.Float, culture),


            (int, >= TypeCode.SByte and <= TypeCode.Double)
            or
            (double, TypeCode.Decimal)
            or
            (long, TypeCode.UInt32)
            or (string, TypeCode.Char or TypeCode.DateTime) => Convert.ChangeType(scalar, type, culture),
            _ => null,
        };
    }

    private static MethodInfo? FindImplicitOperator((Type From, Type To) conversion) =>
        conversion.To.GetMethod("op_Implicit", [conversion.From]);

    private IList ReadList(Type type, JsonReader reader)
    {
        var metadata = ArrayMetadata.Of(type);
        if (!metadata.IsArray && !metadata.IsList)
            throw new JsonException($"Type {type} can't act as an array");

        // An array's length is known only at the end, so its items are collected in a list first.
        var list = metadata.IsArray ? new List<object?>() : (IList)Create(type);
        // Read has already moved onto the item, hence ReadCurrent; ReadNext would skip a token.
        while (reader.Read() && reader.Token != JsonToken.ArrayEnd)
            list.Add(ReadCurrent(metadata.ElementType, reader));
        if (!metadata.IsArray)
            return list;

        var array = Array.CreateInstance(metadata.ElementType, list.Count);
        for (var i = 0; i < list.Count; i++)
            array.SetValue(list[i], i);
        return array;
    }

    private object ReadObject(Type type, JsonReader reader)
    {
        var metadata = ObjectMetadata.Of(type);
        // Kept as object, so a struct stays in one box and Set changes that box.
        var instance = Create(type);
        while (reader.Read() && reader.Value is string name)
        {
            // A dictionary's own read-only members, such as Count, must not swallow entries of that name.
            if (metadata.Properties.TryGetValue(name, out var member) && (member.CanWrite || !metadata.IsDictionary))
            {
                if (member.CanWrite)
                    member.Set(instance, ReadNext(member.Type, reader));
                else
                    SkipValue(reader);
            }
            else if (instance is IDictionary dictionary)
                dictionary[ParseKey(name, type)] = ReadNext(metadata.ElementType, reader);
            else if (reader.SkipNonMembers)
                SkipValue(reader);
            else
                throw new JsonException($"The type {type} doesn't have the property '{name}'");
        }
        return instance;
    }

    private static object Create(Type type) =>
        Activator.CreateInstance(type) ?? throw new JsonException($"Type {type} can't be created");

    /// <summary>
    /// The first generic argument is taken as the key type: with int keys "12" becomes 12. A type
    /// without generic arguments keeps the name as text.
    /// </summary>
    private static object ParseKey(string name, Type dictionaryType) =>
        dictionaryType.GenericTypeArguments switch
        {
            [{ IsEnum: true } key, ..] => Enum.Parse(key, name),
            [var key, ..] => Convert.ChangeType(name, key, CultureInfo.InvariantCulture),
            _ => name,
        };

    private static void SkipValue(JsonReader reader)
    {
        // Counts open containers: for [1,[2]] it goes 1, 1, 2, 2, 1, 0 and stops, while a scalar
        // leaves it at 0 at once.
        var open = 0;
        while (reader.Read())
        {
            open += reader.Token switch
            {
                JsonToken.ArrayStart or JsonToken.ObjectStart => 1,
                JsonToken.ArrayEnd or JsonToken.ObjectEnd => -1,
                _ => 0,
            };
            if (open == 0)
                return;
        }
    }
}
