using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;
using System.Xml;

namespace Emberwing.Data;

/// <summary>Reads a <c>Table</c> of <c>Row</c> elements, whose attributes set the public fields of the same name.</summary>
internal static class XmlTable<T>
    where T : new()
{
    private static readonly FrozenDictionary<string, Column> Columns = typeof(T)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToFrozenDictionary(field => field.Name, field => new Column(field, ConverterFor(field.FieldType)));

    /// <summary>The names that an attribute can bind to.</summary>
    public static IEnumerable<string> ColumnNames => Columns.Keys;

    /// <summary>The rows in document order, or null when the root is not a table.</summary>
    /// <remarks>An attribute that names no field is skipped, and logged once for the table.</remarks>
    /// <exception cref="XmlException">The text is not well-formed.</exception>
    public static List<T>? Parse(string xml, string table)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        reader.MoveToContent();
        if (reader.Name != "Table")
            return null;

        var rows = new List<T>();
        var unknown = new HashSet<string>();
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, Depth: 1, Name: "Row" })
                rows.Add(ReadRow(reader, unknown));
        }
        // A renamed field leaves the build clean and the column unread, so it must at least be heard of.
        foreach (var name in unknown)
            Log.Warning($"Table {table}: the attribute {name} names no field of {typeof(T).Name} and is ignored.");
        return rows;
    }

    private static T ReadRow(XmlReader reader, HashSet<string> unknown)
    {
        var row = new T();
        while (reader.MoveToNextAttribute())
        {
            if (!Columns.TryGetValue(reader.Name, out var column))
            {
                unknown.Add(reader.Name);
                continue;
            }
            if (column.Convert is null)
                Log.Error($"Unsupported config type {column.Field.FieldType.Name}");
            else
                column.Field.SetValue(row, column.Convert(reader.Value));
        }
        return row;
    }

    private static Func<string, object>? ConverterFor(Type type) =>
        type.IsEnum
            ? null
            : Type.GetTypeCode(type) switch
            {
                TypeCode.String => text => text,
                TypeCode.Boolean => text => bool.TryParse(text, out var flag) && flag,
                TypeCode.Int32 => text => NumberOrZero<int>(text, NumberStyles.Integer),
                TypeCode.UInt32 => text => NumberOrZero<uint>(text, NumberStyles.Integer),
                TypeCode.Int64 => text => NumberOrZero<long>(text, NumberStyles.Integer),
                TypeCode.UInt64 => text => NumberOrZero<ulong>(text, NumberStyles.Integer),
                TypeCode.Single => text => NumberOrZero<float>(text, NumberStyles.Float),
                TypeCode.Double => text => NumberOrZero<double>(text, NumberStyles.Float),
                TypeCode.Decimal => text => NumberOrZero<decimal>(text, NumberStyles.Float),
                _ => null,
            };

    private static TNumber NumberOrZero<TNumber>(string text, NumberStyles style)
        where TNumber : INumber<TNumber> =>
        TNumber.TryParse(text, style, CultureInfo.InvariantCulture, out var number) ? number : TNumber.Zero;

    private sealed record Column(FieldInfo Field, Func<string, object>? Convert);
}
