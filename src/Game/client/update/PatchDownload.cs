using Tamber.Http;

namespace Tamber.Update;

/// <summary>Brings the download folder in line with a list of entries, one file after the other.</summary>
/// <param name="folder">The download folder.</param>
/// <param name="local">Takes each entry once its file is in place, and the version once all are.</param>
/// <param name="listener">Hears the progress.</param>
/// <param name="entries">The files to fetch or delete.</param>
/// <param name="patchVersion">The version that they add up to.</param>
/// <param name="onEnd">Called once: with the failure that stopped the download, or with null.</param>
internal sealed class PatchDownload(
    string folder,
    PatchIndex local,
    IUpdateListener listener,
    Dictionary<string, Patch> entries,
    int patchVersion,
    Action<string?> onEnd
)
{
    private readonly Queue<KeyValuePair<string, Patch>> waiting = new(entries);

    /// <summary>Goes on with the next entry, unless the previous one failed.</summary>
    public void Next(string? failure = null)
    {
        while (failure is null && waiting.TryDequeue(out var entry))
        {
            var (name, patch) = entry;
            var number = entries.Count - waiting.Count;
            void Report(float progress) => listener.OnPatchDownloadProgress(name, progress, number, entries.Count);

            if (!patch.NeedDelete)
            {
                Fetch(name, patch, Report);
                return;
            }
            failure = Commit(name, patch, File.Delete);
            Report(1);
        }
        onEnd(failure ?? Record(() => local.PatchVersion = patchVersion));
    }

    private void Fetch(string name, Patch patch, OnProgress onProgress)
    {
        var url = local.AddressOf(name, patch);
        if (WebRequest.IsWebAddress(url))
            HttpManager.Get(
                url,
                (error, www) => Next(error ?? Store(name, patch, www.Bytes)),
                onProgress,
                HttpManager.NoTimeOut
            );
        else
            Next($"{name} has no http or https address");
    }

    private string? Store(string name, Patch patch, byte[] bytes) =>
        MD5Util.EqualIgnoreCase(MD5Util.GetMD5(bytes), patch.MD5)
            ? Commit(name, patch, file => AtomicFile.Write(file, bytes))
            : $"{name} does not match its MD5";

    private string? Commit(string name, Patch patch, Action<string> changeFile) =>
        Record(() =>
        {
            changeFile(Path.Combine(folder, name));
            local.UpdatePatch(name, patch);
        });

    /// <summary>Makes a change and writes the index after it; returns the disk's complaint, if any.</summary>
    private string? Record(Action change)
    {
        try
        {
            Directory.CreateDirectory(folder);
            change();
            local.WriteToFile(folder);
            return null;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return e.Message;
        }
    }
}
