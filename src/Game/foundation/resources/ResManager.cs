namespace Emberwing.Foundation;

/// <summary>Knows the download folder and loads from it, or else from the built-in content.</summary>
public sealed class ResManager : Component
{
    /// <summary>Stands for "/" in the name of a downloaded file.</summary>
    public const string FolderMark = "_!_";

    /// <summary>
    /// Begins the name of a downloaded file until its MD5 has been checked. A replacement's name never begins with a
    /// dot, so neither prefix can clash with one or be loaded as one.
    /// </summary>
    public const string ArrivingPrefix = ".arriving-";

    /// <summary>Begins the name of the file that a new one replaces, until the index lists the new one.</summary>
    public const string LeavingPrefix = ".leaving-";

    private readonly Dictionary<string, FileInfo> downloadedFiles = [];
    private readonly Dictionary<string, object> cachedObjects = [];
    private readonly Dictionary<string, Queue<Action<object?>>> asyncLoadingQueue = [];

    private ResManager() { }

    /// <summary>Made on first use, so it never throws.</summary>
    public static ResManager Ins =>
        Current ?? new SceneObject("ResManager(AUTO)").KeepAcrossScenes().Add(new ResManager());

    /// <summary>The loader if it has been made; never makes it.</summary>
    public static ResManager? Current => LiveInstance<ResManager>.Value;

    public static string FullDownloadDir => App.Current.DataFolder + "/Update/";

    public IReadOnlyDictionary<string, FileInfo> DownloadedFiles => downloadedFiles;

    /// <summary>Takes stock of the download folder again. Loads under way still get their answer.</summary>
    public void ReadDownloadDir()
    {
        downloadedFiles.Clear();
        cachedObjects.Clear();
        try
        {
            foreach (var file in Directory.CreateDirectory(FullDownloadDir).EnumerateFiles())
                downloadedFiles[file.Name] = file;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            Log.Error($"The download folder cannot be read: {e.Message}");
        }
    }

    public object? Load(string path, Type type)
    {
        if (type == typeof(Atlas))
            return Atlas.Of(App.Current.Assets.List(path).Concat(DownloadedIn(path)), UResources.Load<Sprite>);
        var found =
            cachedObjects.GetValueOrDefault(path) ?? LoadDownloaded(path, type) ?? App.Current.Assets.Load(path);
        return type.IsInstanceOfType(found) ? found : null;
    }

    /// <summary>Answers on the next frame, or at once from the cache. Requests for one path share one load.</summary>
    public void LoadAsync(string path, Type type, Action<object?> onDone)
    {
        if (cachedObjects.TryGetValue(path, out var cached))
            onDone(cached);
        else if (asyncLoadingQueue.TryGetValue(path, out var waiting))
            waiting.Enqueue(onDone);
        else
        {
            asyncLoadingQueue[path] = new([onDone]);
            Timer.NextFrame(this, () => FinishLoad(path, type));
        }
    }

    /// <summary>The file to read for a streaming asset: its download, named without folder or ending, if any.</summary>
    public string GetUpdatedStreamingAssetPath(string path) =>
        downloadedFiles.GetValueOrDefault(Path.GetFileNameWithoutExtension(path))?.FullName
        ?? Path.Combine(App.Current.Assets.StreamingFolder, path);

    internal void Await(WebRequest request, Action<WebRequest> onDone)
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => request.IsDone);
            onDone(request);
        }
    }

    protected override void OnCreate()
    {
        LiveInstance<ResManager>.Register(this);
        ClearLeftovers();
        ReadDownloadDir();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    /// <summary>
    /// Ends what a run that was killed while it placed a download left: half a file goes, and a replaced file comes
    /// back if the new one never took its place. The next update check's verification settles the index.
    /// </summary>
    private static void ClearLeftovers()
    {
        try
        {
            if (!Directory.Exists(FullDownloadDir))
                return;
            foreach (var arriving in Directory.GetFiles(FullDownloadDir, ArrivingPrefix + "*"))
                File.Delete(arriving);
            foreach (var leaving in Directory.GetFiles(FullDownloadDir, LeavingPrefix + "*"))
            {
                var file = FullDownloadDir + Path.GetFileName(leaving)[LeavingPrefix.Length..];
                if (File.Exists(file))
                    File.Delete(leaving);
                else
                    File.Move(leaving, file);
            }
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            Log.Warning($"What an earlier download left cannot be cleared: {e.Message}");
        }
    }

    private void OnSceneLoaded(string scene) => Timer.NextFrame(this, cachedObjects.Clear);

    private IEnumerable<string> DownloadedIn(string folder) =>
        downloadedFiles
            .Keys.Select(name => name.Replace(FolderMark, "/"))
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    private object? LoadDownloaded(string path, Type type)
    {
        if (downloadedFiles.Count == 0 || !downloadedFiles.TryGetValue(path.Replace("/", FolderMark), out var file))
            return null;
        if (Replacement.Read(path, file.FullName, type) is not { } replacement)
            return null;
        return cachedObjects[path] = replacement;
    }

    private void FinishLoad(string path, Type type)
    {
        asyncLoadingQueue.Remove(path, out var waiting);
        var loaded = Load(path, type);
        foreach (var onDone in waiting ?? [])
            Log.Guard(() => onDone(loaded));
    }
}
