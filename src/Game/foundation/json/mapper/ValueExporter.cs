/*
 * Writes an object graph to a JsonWriter by recursion through Write, which picks a form for each
 * value: scalar, array, dictionary, custom exporter, built-in conversion or, failing those, its
 * members from ObjectMetadata. WriteList, WriteDictionary and WriteMembers call Write again for
 * what they hold, with the depth that Write has already raised by one.
 */
using System.Collections;
using System.Globalization;

namespace Tamber.Data.Json;

/// <summary>The writing half of <see cref="JsonMapper"/>.</summary>
internal sealed class ValueExporter
{
    /// <summary>
    /// The root is at depth 0, so a value at depth 100 is still written and one at 101 throws; a
    /// cyclic graph ends that way instead of overflowing the stack.
    /// </summary>
    private const int MaxNestingDepth = 100;

    public Dictionary<Type, ExporterFunc> Custom { get; } = [];

    public void Write(object? value, JsonWriter writer, int depth)
    {
        if (depth > MaxNestingDepth)
            throw new JsonException(
                $"Max allowed object depth reached while trying to export from type {value?.GetType()}"
            );

        // The order decides: Custom is asked only for values that are not one of these scalars, a
        // list or a dictionary.
        if (value is null or string or float or double or int or bool or long)
            JToken.Create(value).Write(writer);
        else if (value is IList list)
            WriteList(list, writer, depth + 1);
        else if (value is IDictionary dictionary)
            WriteDictionary(dictionary, writer, depth + 1);
        else if (Custom.TryGetValue(value.GetType(), out var exporter))
            exporter(value, writer);
        else if (!TryWriteBuiltIn(value, writer))
            WriteMembers(value, writer, depth + 1);
    }

    private static bool TryWriteBuiltIn(object value, JsonWriter writer)
    {
        // An enumeration has the type code of its underlying type.
        switch (Type.GetTypeCode(value.GetType()))
        {
            // A plain int was already taken by Write, so Int32 here means an enumeration, written
            // as its number.
            case TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32:
                writer.Write(Convert.ToInt32(value));
                return true;
            case TypeCode.UInt32 or TypeCode.UInt64:
                writer.Write(Convert.ToUInt64(value));
                return true;
            case TypeCode.Int64:
                writer.Write(unchecked((ulong)Convert.ToInt64(value)));
                return true;
            case TypeCode.Decimal:
                writer.Write((decimal)value);
                return true;
            case TypeCode.Char or TypeCode.DateTime:
                writer.Write(Convert.ToString(value, CultureInfo.InvariantCulture));
                return true;
            default:
                return false;
        }
    }

    private void WriteList(IList list, JsonWriter writer, int depth)
    {
        writer.WriteArrayStart();
        foreach (var item in list)
            Write(item, writer, depth);
        writer.WriteArrayEnd();
    }

    private void WriteDictionary(IDictionary dictionary, JsonWriter writer, int depth)
    {
        writer.WriteObjectStart();
        foreach (DictionaryEntry entry in dictionary)
        {
            // Invariant text keeps keys the same under any culture; an enumeration key is written
            // by name, which ParseKey in ValueImporter reads back.
            writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
            Write(entry.Value, writer, depth);
        }
        writer.WriteObjectEnd();
    }

    private void WriteMembers(object owner, JsonWriter writer, int depth)
    {
        writer.WriteObjectStart();
        foreach (var (name, member) in ObjectMetadata.Of(owner.GetType()).Properties)
        {
            // A property without a getter has no value to write.
            if (!member.CanRead)
                continue;
            writer.WritePropertyName(name);
            Write(member.Get(owner), writer, depth);
        }
        writer.WriteObjectEnd();
    }
}
