namespace Emberwing.Engine;

/// <summary>
/// The file operations of the saves. Each asks a refusal first, which plays a disk that says no (a full one, or a file
/// that another program holds open) where a real disk cannot be made to.
/// </summary>
internal sealed class SaveFiles(Func<string, FileTouch, Exception?>? refuse)
{
    public static readonly SaveFiles Plain = new(null);

    public byte[] Read(string path)
    {
        Check(path, FileTouch.Read);
        return File.ReadAllBytes(path);
    }

    /// <summary>Fails if anything is there already, even a link: so a link cannot lead the content into another file.</summary>
    public FileStream CreateNew(string path)
    {
        Check(path, FileTouch.Create);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>Deletes a file or a link; a folder there refuses.</summary>
    public void Delete(string path)
    {
        Check(path, FileTouch.Delete);
        File.Delete(path);
    }

    public void TryDelete(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception e) when (FileErrors.Covers(e)) { }
    }

    /// <summary>Renames a file, a link or a folder. A file replaces a file at <paramref name="to"/>; a folder replaces nothing.</summary>
    public void Move(string from, string to)
    {
        Check(from, FileTouch.Rename);
        Check(to, FileTouch.Rename);
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    private void Check(string path, FileTouch touch)
    {
        if (refuse?.Invoke(path, touch) is { } refusal)
            throw refusal;
    }
}

/// <summary>What the saves do to a file.</summary>
public enum FileTouch
{
    Read,
    Create,
    Rename,
    Delete,
}
