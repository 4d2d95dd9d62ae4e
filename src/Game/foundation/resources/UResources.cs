namespace Emberwing.Foundation;

/// <summary>Resources by path; a replacement in the download folder wins over the built-in one.</summary>
public static class UResources
{
    /// <summary>A <see cref="Template"/>, <see cref="Sprite"/>, <see cref="Atlas"/>, <see cref="TextAsset"/> or <see cref="AudioClip"/>.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type? type = null) => ResManager.Ins.Load(path, type ?? typeof(object));

    /// <summary>Like <see cref="Load{T}"/>, for a resource that ships with the game.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    public static void LoadAsync<T>(string path, Action<T?> onDone)
        where T : class => LoadAsync(path, typeof(T), loaded => onDone(loaded as T));

    public static void LoadAsync(string path, Action<object?> onDone) => LoadAsync<object>(path, onDone);

    public static void LoadAsync(string path, Type type, Action<object?> onDone) =>
        ResManager.Ins.LoadAsync(path, type, onDone);

    /// <summary>A file in the download folder.</summary>
    public static FileInfo? ReqFile(string fileName) => ResManager.Ins.DownloadedFiles.GetValueOrDefault(fileName);

    public static WebRequest LoadStreamingAsset(string path) =>
        WebRequest.GetFile(ResManager.Ins.GetUpdatedStreamingAssetPath(path));

    public static void LoadStreamingAssetAsync(string path, Action<WebRequest> onDone) =>
        ResManager.Ins.Await(LoadStreamingAsset(path), onDone);

    /// <summary>Fetches a web asset, from its cache file in <paramref name="dir"/> if there is one. Blocks.</summary>
    public static WebRequest LoadAsset(string dir, string url) =>
        WebAssetCache.Request(dir, url).Wait(WebAssetCache.BlockingLimit);

    public static void LoadAssetAsync(string dir, string url, Action<WebRequest> onDone) =>
        ResManager.Ins.Await(WebAssetCache.Request(dir, url), onDone);

    /// <summary>Caches a finished download; true if it is there afterwards.</summary>
    public static bool SaveAsset(string dir, string url, WebRequest download) => WebAssetCache.Save(dir, url, download);

    public static bool RemoveAsset(string dir, string url) => WebAssetCache.Remove(dir, url);
}
