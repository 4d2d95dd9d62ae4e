/*
 * Compares generated tables with a content folder through Stale, first for the folder found from
 * the test's own directory, then for a temporary one with known contents.
 */
namespace Emberwing.Tables.Tests;

public class GeneratedFilesTests
{
    [Fact]
    public void The_committed_tables_are_what_the_tool_writes()
    {
        var content = ContentFolder.Find(AppContext.BaseDirectory);

        Assert.NotNull(content);
        Assert.Empty(content.Stale(GeneratedFiles.All()).Select(file => file.Path));
    }

    [Fact]
    public void A_missing_or_edited_file_is_out_of_date()
    {
        var folder = Directory.CreateTempSubdirectory("emberwing-tables");
        try
        {
            var content = new ContentFolder(folder.FullName);
            GeneratedFile[] files = [new("Same.json", "[1]"), new("Edited.json", "[2]"), new("Missing.json", "[3]")];
            content.Write(files[0]);
            content.Write(files[1] with { Text = "[9]" });

            // Same.json matches and drops out; the edited and the missing file remain, in the
            // order given.
            Assert.Equal(files[1..], content.Stale(files));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
