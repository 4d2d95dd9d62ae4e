using System.Runtime.InteropServices;
using System.Text;

namespace Emberwing.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves the old or the new content, never half.</summary>
public static partial class AtomicFile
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
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    // A rename lives in the folder, so until the folder reaches the disk a power cut can bring back the old names.
    // Windows cannot open a folder to flush it; there NTFS commits the rename in its own journal.
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var handle = Posix.Open(Encoding.UTF8.GetBytes(folder + '\0'), 0);
            if (handle < 0)
                return;
            // The new content is on the disk already; a folder that will not sync can only bring back the old file.
            _ = Posix.Sync(handle);
            _ = Posix.Close(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private static class Posix
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open(byte[] path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Sync(int handle);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        public static extern int Close(int handle);
    }
}
