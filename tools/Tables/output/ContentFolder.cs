namespace Emberwing.Tables;

/// <summary>The repository's content/ folder.</summary>
internal sealed class ContentFolder(string root)
{
    /// <summary>Looks upwards from <paramref name="start"/> for the repository.</summary>
    public static ContentFolder? Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Emberwing.slnx")))
                return new(Path.Combine(folder.FullName, "content"));
        }
        return null;
    }

    /// <summary>The files that are missing here or hold something else.</summary>
    public List<GeneratedFile> Stale(IEnumerable<GeneratedFile> files) =>
        [.. files.Where(file => !File.Exists(PathOf(file)) || File.ReadAllText(PathOf(file)) != file.Text)];

    public string Read(string path) => File.ReadAllText(Path.Combine(root, path));

    public void Write(GeneratedFile file) => File.WriteAllText(PathOf(file), file.Text);

    private string PathOf(GeneratedFile file) => Path.Combine(root, file.Path);
}
