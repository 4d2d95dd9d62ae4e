namespace Tamber.Data.JsonLiteDB;

/// <summary>One table of a <see cref="JsonLiteDB"/>. Positions out of range read as null.</summary>
public sealed class Table(JObject table)
{
    private readonly JArray columns = table["Columes"].AsArray();
    private readonly JArray rows = table["Values"].AsArray();

    public int RowsCount => rows.Count;

    /// <summary>The column's position, or -1.</summary>
    public int GetColumeOrdinal(string name) => columns.IndexOf(name);

    public JArray? GetRow(int row) => rows.ElementAtOrDefault(row)?.AsArray();

    public JToken? GetValue(int row, int column) => GetRow(row)?.ElementAtOrDefault(column);

    public TableReader GetReader() => new(this);
}
