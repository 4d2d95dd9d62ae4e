/*
 * Turns rows or a JSON document into the full text of a file. Line ends are fixed line feeds and
 * cells keep the order they were added in, which matters because ContentFolder.Stale compares the
 * text exactly with what is on disk. Xml writes a row as one element, while Json leaves the line
 * breaks to Layout.
 */
using System.Text;
using System.Xml.Linq;

namespace Emberwing.Tables;

/// <summary>A file's path under content/ and its text, laid out one row a line so that changes diff well.</summary>
internal sealed record GeneratedFile(string Path, string Text)
{
    private const string Notice = "Written by tools/Tables. Change the tool, not this file.";

    public static GeneratedFile Xml(string name, IEnumerable<JsonObject> rows)
    {
        var text = new StringBuilder($"<!-- {Notice} -->\n<Table>\n");
        foreach (var row in rows)
        {
            // XAttribute does the escaping when the element is printed. A cell must not be null,
            // since CellText calls a method on it.
            var attributes = row.Select(cell => new XAttribute(cell.Key, CellText(cell.Value!)));
            text.Append("  ").Append(new XElement("Row", attributes)).Append('\n');
        }
        return new(name + ".xml", text.Append("</Table>\n").ToString());
    }

    public static GeneratedFile Json(string name, IEnumerable<JsonObject> rows) => Json(name, rows.ToJsonArray());

    public static GeneratedFile Json(string name, JsonNode document) =>
        new(name + ".json", Layout(document, "") + "\n");

    /// <summary>An array is packed into its attribute as JSON.</summary>
    private static string CellText(JsonNode cell) => cell is JsonValue ? cell.ToString() : cell.ToJsonString();

    /// <summary>
    /// Opens a node over several lines only if it holds something nested, and recurses with a
    /// deeper indent. An array of flat rows thus gets one row a line, while {"Id":1,"Ids":[1,2]}
    /// stays whole. Keys of an opened object are written as they stand, so they must need no
    /// escaping.
    /// </summary>
    private static string Layout(JsonNode node, string indent)
    {
        var inner = indent + "  ";
        return node switch
        {
            JsonObject members when members.Any(member => IsNested(member.Value)) => Block(
                '{',
                members.Select(member => $"\"{member.Key}\": {Layout(member.Value!, inner)}"),
                '}'
            ),
            JsonArray items when IsNested(items) => Block('[', items.Select(item => Layout(item!, inner)), ']'),
            _ => node.ToJsonString(),
        };

        string Block(char open, IEnumerable<string> lines, char close) =>
            $"{open}\n{inner}{string.Join(",\n" + inner, lines)}\n{indent}{close}";
    }

    /// <summary>
    /// An array of plain values does not count as nested, nor does an empty one; an object does,
    /// even when empty.
    /// </summary>
    private static bool IsNested(JsonNode? node) =>
        node is JsonObject || (node is JsonArray items && items.Any(item => item is not JsonValue));
}
