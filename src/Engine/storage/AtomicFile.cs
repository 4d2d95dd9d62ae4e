using System.Text;

namespace Emberwing.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves the old or the new content, never half.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes <paramref name="path"/>; its previous content moves to <paramref name="backup"/> if given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        if (backup is not null && File.Exists(path))
            File.Move(path, backup, overwrite: true);
        File.Move(temporary, path, overwrite: true);
    }
}
