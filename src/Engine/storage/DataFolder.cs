namespace Emberwing.Engine;

/// <summary>The folder of saves and logs, held against a second copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    // The system releases the lock with the process, so a crash leaves nothing stale.
    private readonly FileStream held;

    private DataFolder(string location, FileStream held)
    {
        Location = location;
        this.held = held;
    }

    /// <summary>"Emberwing" under the user's local application data.</summary>
    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Emberwing"
        );

    public string Location { get; }

    /// <summary>Creates the folder if need be and takes its lock.</summary>
    /// <exception cref="DataFolderException">It is unwritable, or another copy holds it.</exception>
    public static DataFolder Open(string location)
    {
        EnsureWritable(location);
        try
        {
            var lockFile = Path.Combine(location, LockName);
            return new(location, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (UnauthorizedAccessException e)
        {
            throw Unwritable(location, e);
        }
        catch (IOException e)
        {
            throw new DataFolderException($"Emberwing is already running with the data folder {location}.", e);
        }
    }

    public void Dispose() => held.Dispose();

    private static void EnsureWritable(string location)
    {
        try
        {
            Directory.CreateDirectory(location);
            File.Create(Path.Combine(location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw Unwritable(location, e);
        }
    }

    private static DataFolderException Unwritable(string location, Exception cause) =>
        new($"Cannot write to the data folder {location}: {cause.Message}", cause);
}
