using System.Runtime.InteropServices;
using System.Text;

namespace Emberwing.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves the old or the new content, never half.</summary>
public static partial class AtomicFile
{
    /// <summary>What the new content is written to beside the file, before it takes the file's name.</summary>
    private const string TemporarySuffix = ".tmp";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes <paramref name="path"/>; its previous content moves to <paramref name="backup"/> if given.</summary>
    /// <exception cref="FileInTheWayException">The content is on the disk, but something stops it taking its name.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null) =>
        Write(path, content, backup, SaveFiles.Plain);

    /// <summary>Whether a name is one that a write of <paramref name="path"/> gives its temporary file.</summary>
    internal static bool IsTemporaryOf(string name, string path)
    {
        var usual = Path.GetFileName(path) + TemporarySuffix;
        return name == usual || name.StartsWith(usual + "-", StringComparison.Ordinal);
    }

    internal static void Write(string path, ReadOnlySpan<byte> content, string? backup, SaveFiles files)
    {
        var temporary = WriteTemporary(path, content, files);
        try
        {
            if (backup is not null && File.Exists(path))
                Replace(path, backup, files);
            Replace(temporary, path, files);
        }
        catch
        {
            files.TryDelete(temporary);
            throw;
        }
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    // The usual name first. A leftover there that cannot be replaced (a folder, a file that another program holds)
    // would otherwise stop every write, so the content then goes under a name of its own.
    private static string WriteTemporary(string path, ReadOnlySpan<byte> content, SaveFiles files)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            WriteNew(temporary, content, files);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            temporary = $"{temporary}-{Path.GetRandomFileName()}";
            WriteNew(temporary, content, files);
        }
        return temporary;
    }

    private static void WriteNew(string temporary, ReadOnlySpan<byte> content, SaveFiles files)
    {
        files.Delete(temporary);
        try
        {
            using var stream = files.CreateNew(temporary);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            // A full disk must not be left fuller.
            files.TryDelete(temporary);
            throw;
        }
    }

    private static void Replace(string from, string to, SaveFiles files)
    {
        try
        {
            files.Move(from, to);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw new FileInTheWayException(to, e);
        }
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
