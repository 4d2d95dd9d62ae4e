using System.Globalization;

namespace Emberwing.Engine;

/// <summary>Key-value settings and saves, kept in one file with the previous good file as a back-up.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Longer keys or values are junk: the largest save is a few hundred kilobytes.</summary>
    internal const int MaxEntryLength = 1 << 20;

    /// <summary>A disk that refused a write is left alone for this many flushes: about a second of frames.</summary>
    internal const int FlushesBetweenRetries = 60;

    private readonly string file;
    private readonly string backup;
    private readonly Journal journal;
    private readonly SaveFiles files;
    private readonly Dictionary<string, string> values;
    private readonly Dictionary<string, string>? backupValues;
    private readonly WorkQueue writer;
    private readonly object writtenGate = new();
    private bool written = true;
    private bool changed;
    private bool writing;

    /// <summary>What stopped the write that <see cref="writer"/> last finished; read only once it is done.</summary>
    private Exception? writeFailure;

    /// <summary>What the writer has to log; the game's thread logs it, since the log's listeners are the game's.</summary>
    private readonly List<(LogLevel Level, string Message)> writerNotes = [];
    private bool keepingBackup;
    private bool failing;
    private int flushesUntilRetry;

    /// <summary>Whether the save could be neither read nor moved aside, and so must be moved before it is replaced.</summary>
    private bool saveInPlace;

    /// <summary>Whether the log has said that the back-up cannot be replaced.</summary>
    private bool backupStuck;

    /// <param name="refuseFile">Gives the error that the system would give on touching a file, or null to let it be.</param>
    /// <param name="writer">Writes the file; a waiting disk then holds up no frame. In line when null.</param>
    public Preferences(
        string folder,
        Journal journal,
        Func<string, FileTouch, Exception?>? refuseFile = null,
        WorkQueue? writer = null
    )
    {
        this.journal = journal;
        this.writer = writer ?? WorkQueue.InLine;
        files = new SaveFiles(refuseFile);
        file = Path.Combine(folder, FileName);
        backup = file + ".bak";
        DeleteTemporaries(folder);
        backupValues = Read(backup, out var backupFault)
            ?.Where(entry => Holdable(entry.Key, entry.Value))
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
        if (backupFault is not null)
            journal.Write(LogLevel.Error, $"{Path.GetFileName(backup)} {backupFault}; {SetAside(backup, out _)}.");
        values = LoadCurrent();
    }

    /// <summary>Why the last write failed, while changes wait in memory only; null once they are on disk.</summary>
    public string? Failure { get; private set; }

    /// <summary>The file or folder that stopped the last write, while one does; null when the disk itself refused.</summary>
    public string? Obstacle { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        changed = true;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>The value that the back-up file holds under a key, or null; the file as it was at the start.</summary>
    public string? GetBackupString(string key) => backupValues?.GetValueOrDefault(key);

    /// <summary>Leaves the back-up as it is for the rest of the run: for a start that found something damaged.</summary>
    public void KeepBackup() => keepingBackup = true;

    /// <summary>Copies a value to a file of its own beside the preferences, which no later save touches.</summary>
    /// <returns>The name of that file.</returns>
    public string KeepAside(string key, string label)
    {
        var aside = FreeName($"{file}.{label}");
        File.WriteAllText(aside, GetString(key));
        return Path.GetFileName(aside);
    }

    /// <summary>Called every frame: writes what changed, and after a failed write waits a while before retrying.</summary>
    /// <remarks>
    /// The disk's sync can take a tenth of a second when other programs write, so the writer does it; one write at a
    /// time, and what changes meanwhile goes with the next.
    /// </remarks>
    public void Flush()
    {
        if (writing && !TakeWritten())
            return;
        if (flushesUntilRetry > 0)
            flushesUntilRetry--;
        else if (changed)
            BeginWrite();
    }

    /// <summary>Writes what changed now, even just after a failure: for a pause or the end of the run.</summary>
    public void Save()
    {
        if (writing)
        {
            WaitWritten();
            TakeWritten();
        }
        if (!changed)
            return;
        BeginWrite();
        WaitWritten();
        TakeWritten();
    }

    // The content is taken here, so the writer touches nothing that the game changes; the write-side state
    // (the unread save, the stuck back-up) is the writer's until the game thread takes the outcome.
    private void BeginWrite()
    {
        var content = PreferencesFormat.Encode(values);
        changed = false;
        writing = true;
        Volatile.Write(ref written, false);
        writer.Add(
            Need.Soon,
            () =>
            {
                try
                {
                    MoveUnreadSave();
                    Write(content);
                    writeFailure = null;
                }
                catch (Exception e)
                {
                    writeFailure = e;
                }
                finally
                {
                    lock (writtenGate)
                    {
                        written = true;
                        Monitor.PulseAll(writtenGate);
                    }
                }
            }
        );
        writer.Start();
        if (writer.IsInLine)
            TakeWritten();
    }

    private void WaitWritten()
    {
        lock (writtenGate)
        {
            while (!written)
                Monitor.Wait(writtenGate);
        }
    }

    /// <summary>Takes the outcome of the write if it is done and not yet taken; false while it goes on.</summary>
    private bool TakeWritten()
    {
        if (!writing)
            return true;
        if (!Volatile.Read(ref written))
            return false;
        writing = false;
        foreach (var (level, message) in writerNotes)
            journal.Write(level, message);
        writerNotes.Clear();
        switch (writeFailure)
        {
            case null:
                if (failing)
                    journal.Write(LogLevel.Info, "The preferences are being saved again.");
                failing = false;
                (Failure, Obstacle) = (null, null);
                flushesUntilRetry = 0;
                break;
            case var e when FileErrors.Covers(e):
                if (!failing)
                    journal.Write(LogLevel.Error, $"The preferences could not be saved; retrying. {e.Message}");
                failing = changed = true;
                (Failure, Obstacle) = (e.Message, (e as FileInTheWayException)?.Path);
                flushesUntilRetry = FlushesBetweenRetries;
                break;
            case var e:
                writeFailure = null;
                changed = true;
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
                break;
        }
        return true;
    }

    private void Write(byte[] content)
    {
        try
        {
            AtomicFile.Write(file, content, keepingBackup ? null : backup, files);
        }
        catch (FileInTheWayException e) when (e.Path == backup)
        {
            // A save beside an older back-up beats no save at all; the back-up takes its turn again once it can.
            if (!backupStuck)
                writerNotes.Add((LogLevel.Warning, $"{e.Message} The save goes on beside it."));
            backupStuck = true;
            AtomicFile.Write(file, content, null, files);
        }
    }

    // What could not be read may be the player's whole progress, so nothing is written over it.
    private void MoveUnreadSave()
    {
        if (!saveInPlace)
            return;
        if (File.Exists(file) || Directory.Exists(file))
        {
            var aside = FreeName(file);
            try
            {
                files.Move(file, aside);
            }
            catch (Exception e) when (FileErrors.Covers(e))
            {
                throw new FileInTheWayException(file, e);
            }
            writerNotes.Add((LogLevel.Info, $"{FileName} is kept as {Path.GetFileName(aside)}."));
        }
        saveInPlace = false;
    }

    private Dictionary<string, string> LoadCurrent()
    {
        var loaded = Read(file, out var fault);
        if (loaded is null)
        {
            if (fault is not null)
            {
                var then = backupValues is null ? "the game starts afresh" : "the back-up is loaded";
                var kept = SetAside(file, out var moved);
                journal.Write(LogLevel.Error, $"{FileName} {fault}; {kept}, and {then}.");
                saveInPlace = !moved;
                keepingBackup = true;
            }
            else if (backupValues is not null)
                journal.Write(LogLevel.Warning, "The preferences were restored from their back-up.");
            changed = backupValues is not null;
            return backupValues is null ? [] : new(backupValues);
        }
        foreach (var (key, value) in loaded.Where(entry => !Holdable(entry.Key, entry.Value)).ToList())
        {
            var sound = GetBackupString(key);
            var what = value is null ? "null" : $"{value.Length} characters";
            var then = sound is null ? "it is dropped" : "the back-up's value is used";
            journal.Write(
                LogLevel.Error,
                $"{FileName} holds {what} under \"{key[..Math.Min(key.Length, 40)]}\"; {then}."
            );
            if (sound is null)
                loaded.Remove(key);
            else
                loaded[key] = sound;
            changed = keepingBackup = true;
        }
        return loaded.ToDictionary(entry => entry.Key, entry => entry.Value!);
    }

    private static bool Holdable(string key, string? value) =>
        value is not null && key.Length <= MaxEntryLength && value.Length <= MaxEntryLength;

    // A crash between writing the temporary file and renaming it leaves it behind; the copies beside it are whole.
    private void DeleteTemporaries(string folder)
    {
        try
        {
            foreach (var path in Directory.EnumerateFileSystemEntries(folder, FileName + ".tmp*"))
                if (AtomicFile.IsTemporaryOf(Path.GetFileName(path), file) && !Directory.Exists(path))
                    files.TryDelete(path);
        }
        catch (Exception e) when (FileErrors.Covers(e)) { }
    }

    /// <summary>
    /// The entries of a file, or null when there is none or it cannot be used; then <paramref name="fault"/> says why.
    /// A link that leads nowhere or to itself, or a file that cannot be opened, is as damaged as bad content.
    /// </summary>
    private Dictionary<string, string?>? Read(string path, out string? fault)
    {
        fault = null;
        // True for a link too, wherever it leads.
        if (!File.Exists(path) && !Directory.Exists(path))
            return null;
        try
        {
            if (!Directory.Exists(path) && PreferencesFormat.Decode(files.Read(path)) is { } loaded)
                return loaded;
            fault = "is damaged";
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            fault = $"cannot be read ({e.Message})";
        }
        return null;
    }

    /// <summary>Moves a copy that cannot be used to a name that no save touches; answers what became of it.</summary>
    private string SetAside(string path, out bool moved)
    {
        var aside = FreeName(path);
        try
        {
            files.Move(path, aside);
            moved = true;
            return $"kept as {Path.GetFileName(aside)}";
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            moved = false;
            return $"it stays where it is, for it cannot be moved either ({e.Message})";
        }
    }

    private static string FreeName(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}") || Directory.Exists($"{path}.damaged-{number}"))
            number++;
        return $"{path}.damaged-{number}";
    }
}
