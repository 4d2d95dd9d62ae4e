/*
 * Loads a table that keeps column names apart from its rows and walks it with a forward reader;
 * unknown columns, a finished reader and unknown tables all give null.
 */
using Tamber.Data.JsonLiteDB;

namespace Emberwing.Tests;

public class JsonLiteDBTests
{
    [Fact]
    public void Rows_are_read_by_column_name()
    {
        var database = new JsonLiteDB();
        database.Load("""{"T":{"Columes":["a","b"],"Values":[[1,2],[3,4]]}}""");
        var reader = database["T"]!.GetReader();
        var seen = new List<int>();
        while (reader.Read())
        {
            seen.Add(reader["b"]!.AsInt());
            Assert.Null(reader["c"]);
        }

        Assert.Equal([2, 4], seen);
        Assert.Null(reader["a"]);
        Assert.Null(database["U"]);
    }
}
