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
    private readonly Dictionary<string, string> values;
    private readonly Dictionary<string, string>? backupValues;
    private bool changed;
    private bool keepingBackup;
    private bool failing;
    private int flushesUntilRetry;

    public Preferences(string folder, Journal journal)
    {
        this.journal = journal;
        file = Path.Combine(folder, FileName);
        backup = file + ".bak";
        backupValues = Read(backup, out var backupAside)
            ?.Where(entry => Holdable(entry.Key, entry.Value))
            .ToDictionary(entry => entry.Key, entry => entry.Value!);
        if (backupAside is not null)
            journal.Write(LogLevel.Error, $"{Path.GetFileName(backup)} is damaged; kept as {backupAside}.");
        values = LoadCurrent();
    }

    /// <summary>Why the last write failed, while changes wait in memory only; null once they are on disk.</summary>
    public string? Failure { get; private set; }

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
    public void Flush()
    {
        if (flushesUntilRetry > 0)
            flushesUntilRetry--;
        else
            Save();
    }

    /// <summary>Writes what changed now, even just after a failure: for a pause or the end of the run.</summary>
    public void Save()
    {
        if (!changed)
            return;
        try
        {
            AtomicFile.Write(file, PreferencesFormat.Encode(values), keepingBackup ? null : backup);
            if (failing)
                journal.Write(LogLevel.Info, "The preferences are being saved again.");
            changed = failing = false;
            Failure = null;
            flushesUntilRetry = 0;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            if (!failing)
                journal.Write(LogLevel.Error, $"The preferences could not be saved; retrying. {e.Message}");
            failing = true;
            Failure = e.Message;
            flushesUntilRetry = FlushesBetweenRetries;
        }
    }

    private Dictionary<string, string> LoadCurrent()
    {
        var loaded = Read(file, out var aside);
        if (loaded is null)
        {
            if (aside is not null)
            {
                var then = backupValues is null ? "the game starts afresh" : "the back-up is loaded";
                journal.Write(LogLevel.Error, $"{FileName} is damaged; kept as {aside}, and {then}.");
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

    /// <summary>The entries of a file, or null when it is missing or damaged; a damaged one is renamed to <paramref name="aside"/>.</summary>
    private static Dictionary<string, string?>? Read(string path, out string? aside)
    {
        aside = null;
        try
        {
            var loaded = File.Exists(path) ? PreferencesFormat.Decode(File.ReadAllBytes(path)) : null;
            if (loaded is null && (File.Exists(path) || Directory.Exists(path)))
                aside = SetAside(path);
            return loaded;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // Starting afresh here would overwrite a save that may be perfectly sound.
            throw new DataFolderException($"Cannot read the saved game {path}: {e.Message}", e);
        }
    }

    private static string SetAside(string path)
    {
        var aside = FreeName(path);
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return Path.GetFileName(aside);
    }

    private static string FreeName(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}") || Directory.Exists($"{path}.damaged-{number}"))
            number++;
        return $"{path}.damaged-{number}";
    }
}
