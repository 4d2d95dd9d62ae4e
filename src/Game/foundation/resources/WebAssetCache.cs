namespace Emberwing.Foundation;

/// <summary>Downloaded web assets on disk, each in a file named by a hash of its address.</summary>
internal static class WebAssetCache
{
    public static readonly TimeSpan BlockingLimit = TimeSpan.FromSeconds(10);

    /// <summary>Well above any picture that an advert shows.</summary>
    private const long MaxAssetBytes = 8 * 1024 * 1024;

    public static WebRequest Request(string dir, string url)
    {
        var file = FileOf(dir, url);
        if (File.Exists(file))
            return WebRequest.GetFile(file);

        // The address comes from a server, so it may not name a local file; the empty one fails as malformed.
        return WebRequest.Get(WebRequest.IsWebAddress(url) ? url : "", MaxAssetBytes);
    }

    public static bool Save(string dir, string url, WebRequest download)
    {
        var file = new FileInfo(FileOf(dir, url));
        if (file.Exists)
            return true;
        return download is { IsDone: true, Error: null }
            && Try(() =>
            {
                file.Directory?.Create();
                AtomicFile.Write(file.FullName, download.Bytes);
            });
    }

    public static bool Remove(string dir, string url)
    {
        var file = new FileInfo(FileOf(dir, url));
        return !file.Exists || Try(file.Delete);
    }

    // string.GetHashCode differs from run to run.
    private static string FileOf(string dir, string url) =>
        FormattableString.Invariant($"{dir}{BitConverter.ToInt32(Convert.FromHexString(MD5Util.GetMD5(url)))}");

    private static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            Log.Exception(e);
            return false;
        }
    }
}
