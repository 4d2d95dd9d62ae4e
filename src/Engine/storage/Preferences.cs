using System.Globalization;

namespace Emberwing.Engine;

/// <summary>Key-value settings and saves, kept in one file with the previous good file as a back-up.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A disk that refused a write is left alone for this many flushes: about a second of frames.</summary>
    internal const int FlushesBetweenRetries = 60;

    private readonly string file;
    private readonly string backup;
    private readonly Journal journal;
    private readonly Dictionary<string, string> values;
    private bool changed;
    private bool failing;
    private int flushesUntilRetry;

    public Preferences(string folder, Journal journal)
    {
        this.journal = journal;
        file = Path.Combine(folder, FileName);
        backup = file + ".bak";
        values = Load(file) ?? LoadBackup() ?? [];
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
            AtomicFile.Write(file, PreferencesFormat.Encode(values), backup);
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

    private Dictionary<string, string>? LoadBackup()
    {
        var restored = Load(backup);
        if (restored is not null)
        {
            journal.Write(LogLevel.Warning, "The preferences were restored from their back-up.");
            changed = true;
        }
        return restored;
    }

    private Dictionary<string, string>? Load(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var loaded = PreferencesFormat.Decode(File.ReadAllBytes(path));
            if (loaded is null)
                SetAside(path);
            return loaded;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // Starting afresh here would overwrite a save that may be perfectly sound.
            throw new DataFolderException($"Cannot read the saved game {path}: {e.Message}", e);
        }
    }

    private void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        var aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        journal.Write(LogLevel.Error, $"{Path.GetFileName(path)} is damaged; kept as {Path.GetFileName(aside)}.");
    }
}
