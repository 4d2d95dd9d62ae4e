using System.Globalization;
using System.Text;

namespace Emberwing.Engine;

/// <summary>The log of one run, kept in a size-capped file with one older file beside it.</summary>
/// <param name="file">Null keeps nothing on disk.</param>
/// <param name="time">Stamps the lines.</param>
public sealed class Journal(string? file, TimeProvider time) : IDisposable
{
    internal const int MaxFileBytes = 1024 * 1024;

    // Pictures are rasterised on worker threads, which may log.
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool disposed;

    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (file is not null && !disposed)
                Append(file, Format(level, message));
            Written?.Invoke(new LogEntry(level, message));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    private byte[] Format(LogLevel level, string message) =>
        Encoding.UTF8.GetBytes(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n"
            )
        );

    private void Append(string path, byte[] line)
    {
        try
        {
            stream ??= Open(path);
            if (stream.Position > 0 && stream.Position + line.Length > MaxFileBytes)
            {
                Close();
                File.Move(path, path + ".old", overwrite: true);
                stream = Open(path);
            }
            stream.Write(line);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // There is nowhere to report a log that cannot be written; the next line tries again.
            Close();
        }
    }

    // Unbuffered, so the last lines before a crash are on disk.
    private static FileStream Open(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
