using Tamber.Http;

namespace Tamber.Update;

/// <summary>
/// Brings the download folder in line with a list of entries, one file after the other. Each change is whole or
/// not at all: a file arrives under a hidden name beside its place; once its MD5 matches, the old file steps aside
/// under another hidden name, the new one takes its place, and then the index is written with its entry. Only then
/// is the old file deleted; if the index cannot be written, the old file and entry are put back.
/// </summary>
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
        try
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
                failure = Commit(name, patch, arrived: null);
                Report(1);
            }
            failure ??= FinishVersion();
        }
        catch (Exception e)
        {
            // A fault of ours must still end the download, or no later check would ever run.
            Log.Exception(e);
            failure = e.Message;
        }
        onEnd(failure);
    }

    private void Fetch(string name, Patch patch, OnProgress onProgress)
    {
        var url = local.AddressOf(name, patch);
        if (!WebRequest.IsWebAddress(url))
        {
            Next($"{name} has no http or https address");
            return;
        }
        var arriving = Path.Combine(folder, ResManager.ArrivingPrefix + name);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            Next(e.Message);
            return;
        }
        HttpManager.Watch(
            WebRequest.Download(url, arriving, UpdateManager.MaxPatchFileBytes),
            (error, www) => Next(error ?? Store(name, patch, arriving, www.SavedMD5)),
            onProgress,
            HttpManager.NoTimeOut,
            UpdateManager.PatchStall
        );
    }

    private string? Store(string name, Patch patch, string arriving, string? md5)
    {
        if (md5 is not null && MD5Util.EqualIgnoreCase(md5, patch.MD5))
            return Commit(name, patch, arriving);
        TryDelete(arriving);
        return $"{name} does not match its MD5";
    }

    /// <summary>
    /// Puts the arrived file in place of the old one (or just removes that with none) and writes the index; on any
    /// failure on the way, puts back the old file and the old entry.
    /// </summary>
    private string? Commit(string name, Patch patch, string? arrived)
    {
        var file = Path.Combine(folder, name);
        var leaving = Path.Combine(folder, ResManager.LeavingPrefix + name);
        var hadEntry = local.Patches.Remove(name, out var oldEntry);
        var (movedAside, placed) = (false, false);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(file))
            {
                File.Move(file, leaving, overwrite: true);
                movedAside = true;
            }
            if (arrived is not null)
            {
                File.Move(arrived, file);
                placed = true;
            }
            local.UpdatePatch(name, patch);
            local.WriteToFile(folder);
            TryDelete(leaving);
            return null;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            local.Patches.Remove(name);
            if (hadEntry)
                local.UpdatePatch(name, oldEntry!);
            if (placed)
                TryDelete(file);
            if (movedAside)
                TryPutBack(leaving, file);
            if (arrived is not null)
                TryDelete(arrived);
            return e.Message;
        }
    }

    private string? FinishVersion()
    {
        var oldVersion = local.PatchVersion;
        try
        {
            local.PatchVersion = patchVersion;
            Directory.CreateDirectory(folder);
            local.WriteToFile(folder);
            return null;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            local.PatchVersion = oldVersion;
            return e.Message;
        }
    }

    private static void TryPutBack(string leaving, string file)
    {
        try
        {
            File.Move(leaving, file, overwrite: true);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            UpdaterLog.LogError($"{Path.GetFileName(file)} could not be put back: {e.Message}");
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            UpdaterLog.LogWaring($"{Path.GetFileName(file)} could not be deleted: {e.Message}");
        }
    }
}
