namespace Tamber.OrbGameCenter;

/// <summary>The game centre's folder. Reports are not worth stopping the game for, so a disk fault is only logged.</summary>
internal sealed class ReportFiles
{
    public const string Session = "session";
    public const string Param = "param";
    public const string Config = "config";
    public const string Events = "event";
    public const string Pending = "event/pending";

    private readonly string folder;
    private bool failing;

    public ReportFiles(string dataFolder)
    {
        folder = Path.Combine(dataFolder, "orbgame");
        Try(() => Directory.CreateDirectory(Path.Combine(folder, Events)));
    }

    /// <summary>The document in a file; null when it is missing or unreadable.</summary>
    public JToken? Read(string name)
    {
        var path = Path.Combine(folder, name);
        JToken? document = null;
        if (File.Exists(path))
            Try(() => document = JToken.OptParse(File.ReadAllText(path), null));
        return document;
    }

    // Not synced to disk: the session file is rewritten in the middle of fights, and a torn file only reads as absent.
    public void Write(string name, string text) => Try(() => File.WriteAllText(Path.Combine(folder, name), text));

    public void Delete(string name) => Try(() => File.Delete(Path.Combine(folder, name)));

    public string[] List(string subfolder)
    {
        string[] paths = [];
        Try(() => paths = Directory.GetFiles(Path.Combine(folder, subfolder)));
        return [.. paths.Select(path => Path.GetFileName(path))];
    }

    private void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            if (!failing)
                Log.Warning($"[OrbGameCenter] {e.Message}");
            failing = true;
        }
    }
}
