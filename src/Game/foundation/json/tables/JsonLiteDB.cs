namespace Tamber.Data.JsonLiteDB;

/// <summary>Reads a JSON object of named tables, each a list of column names and a list of rows.</summary>
public sealed class JsonLiteDB
{
    private readonly Dictionary<string, Table> tables = [];

    public bool IsLoaded { get; private set; }

    public Table? this[string name] => IsLoaded ? tables.GetValueOrDefault(name) : null;

    public void Load(string json) =>
        Load(JObject.Parse(json) ?? throw new JsonException("Expected an object of tables"));

    public void Load(JObject document)
    {
        Reset();
        foreach (var (name, table) in document.Members)
            tables[name] = new Table(table.AsObject());
        IsLoaded = true;
    }

    public void Reset()
    {
        tables.Clear();
        IsLoaded = false;
    }
}
