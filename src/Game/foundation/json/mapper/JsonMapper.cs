namespace Tamber.Data.Json;

/// <summary>Converts between JSON text and plain objects through their public properties and fields.</summary>
public static class JsonMapper
{
    private static readonly AppLocal<ValueExporter> exporters = new(() => new ValueExporter());
    private static readonly AppLocal<ValueImporter> importers = new(() => new ValueImporter());

    public static string ToJson(object obj, bool pretty = false)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var writer = new JsonWriter { PrettyPrint = pretty };
        ToJson(obj, writer);
        return writer.ToString();
    }

    public static void ToJson(object? obj, JsonWriter writer) => exporters.Value.Write(obj, writer, depth: 0);

    public static T? ToObject<T>(string json) => ToObject<T>(new JsonReader(json));

    public static T? ToObject<T>(TextReader reader) => ToObject<T>(new JsonReader(reader));

    public static T? ToObject<T>(JsonReader reader) =>
        importers.Value.ReadNext(typeof(T), reader) is { } value ? (T)value : default;

    /// <summary>Takes over the writing of values of exactly this type.</summary>
    public static void RegisterExporter<T>(ExporterFunc<T> exporter) =>
        exporters.Value.Custom[typeof(T)] = (obj, writer) => exporter((T)obj, writer);

    /// <summary>Takes over the reading of scalars of one type into members of another.</summary>
    public static void RegisterImporter<TJson, TValue>(ImporterFunc<TJson, TValue> importer) =>
        importers.Value.Custom[(typeof(TJson), typeof(TValue))] = input => importer((TJson)input);

    public static void UnregisterExporters() => exporters.Value.Custom.Clear();

    public static void UnregisterImporters() => importers.Value.Custom.Clear();
}
