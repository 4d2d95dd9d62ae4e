namespace Tamber.Data.JsonLiteDB;

/// <summary>Walks the rows of a <see cref="Table"/>, starting before the first.</summary>
public sealed class TableReader(Table table)
{
    private int row = -1;

    public JToken? this[string column] => table.GetValue(row, table.GetColumeOrdinal(column));

    /// <summary>Moves to the next row and tells whether there is one.</summary>
    public bool Read() => ++row < table.RowsCount;

    public override string ToString() => table.GetRow(row)?.ToString() ?? "";
}
