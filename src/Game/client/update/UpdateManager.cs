using Tamber.Http;

namespace Tamber.Update;

/// <summary>Asks the game-centre service for a newer package or a patch, and downloads and verifies patches.</summary>
public sealed class UpdateManager : Component
{
    /// <summary>How often one patch is attempted in a run, so that a broken one is not fetched without end.</summary>
    internal const int MaxAttempts = 3;

    /// <summary>The check's answer may list many files; it is still read whole, so it stays in the megabytes.</summary>
    internal const long MaxCheckReplyBytes = 8 * 1024 * 1024;

    /// <summary>A file of a patch streams to disk, so its limit only keeps a server from filling the disk.</summary>
    internal const long MaxPatchFileBytes = 64 * 1024 * 1024;

    /// <summary>In seconds of real time: a check that gets no whole answer in this is given up.</summary>
    internal const float CheckTimeOut = 60;

    /// <summary>A file may take long on a slow line, but not almost stop.</summary>
    internal static readonly StallLimit PatchStall = new(Seconds: 30, Bytes: 16 * 1024);

    private static readonly AppLocal<UpdateManager?> live = new();

    private readonly Dictionary<(UpdateType, int), int> attempts = [];
    private bool isEnable;
    private bool busy;
    private Check? check;
    private UpdateType updateType;
    private MainPakIndex? mainPakIndexFromServer;
    private PatchIndex? patchIndexNew;
    private PatchIndex? patchIndexLocal;
    private Dictionary<string, Patch> wanted = [];

    /// <summary>Made on first use, so it never throws.</summary>
    public static UpdateManager Ins => live.Value ??= new UpdateManager().KeptAs("UpdateManager(AUTO)");

    /// <summary>The update manager if it has been made; never makes it.</summary>
    public static UpdateManager? Current => live.Value;

    public int VersionCode { get; private set; }

    /// <summary>The version of the patches in use; -1 while updating is switched off.</summary>
    public int PatchVersionCode => patchIndexLocal?.PatchVersion ?? -1;

    private static string Folder => ResManager.FullDownloadDir;

    public void Init(int versionCode, bool enable)
    {
        isEnable = enable;
        if (!enable)
            return;
        VersionCode = versionCode;
        patchIndexLocal = PatchIndex.ReadFromFile(Folder);
        if (patchIndexLocal is not null && patchIndexLocal.Version != versionCode)
        {
            DeleteDownloads();
            patchIndexLocal = null;
        }
        patchIndexLocal ??= new PatchIndex { Version = versionCode };
    }

    /// <summary>Does nothing while updating is off, the service has no address, or a check or download is running.</summary>
    public void CheckUpdate(string url, JObject? customData, IUpdateListener listener)
    {
        if (!isEnable || busy || url.Length == 0 || patchIndexLocal is not { } local)
            return;
        busy = true;
        check = new Check(url, customData, listener);
        mainPakIndexFromServer = null;
        patchIndexNew = null;
        var request = new JObject { ["version"] = VersionCode, ["patchVersion"] = local.PatchVersion };
        request.Merge(customData ?? []);
        var patchUrl = Deployment.Current.PatchUrl;
        HttpManager.Watch(
            WebRequest.Post(
                url,
                new WebForm { { "P", request.ToString() } },
                MaxCheckReplyBytes,
                body => UpdateOffer.Read(body, patchUrl, local)
            ),
            Answered,
            null,
            CheckTimeOut
        );

        void Answered(string? error, WebRequest www)
        {
            busy = false;
            var offer = www.Parsed as UpdateOffer;
            if ((error ?? offer?.Failure) is { } failure)
            {
                listener.OnError(failure);
                return;
            }
            (updateType, mainPakIndexFromServer, patchIndexNew) = (offer!.Type, offer.Package, offer.Patch);
            wanted = offer.Wanted;
            Announce(local, listener, offer.Size);
        }
    }

    /// <summary>Opens the page of the package that the last check found.</summary>
    public void GoToMainUpdate()
    {
        if (isEnable && mainPakIndexFromServer is { } package)
            Client.Ins.Native.OpenBrowser(package.URL);
    }

    /// <summary>Downloads the patch or the repair that the last check found, then checks again.</summary>
    public void GotoPatchUpdate()
    {
        if (
            !isEnable
            || busy
            || check is not { } asked
            || patchIndexLocal is not { } local
            || patchIndexNew is not { } offer
        )
            return;

        var isRepair = updateType != UpdateType.Patch;
        var version = isRepair ? local.PatchVersion : offer.PatchVersion;
        var attempt = attempts[(updateType, version)] = attempts.GetValueOrDefault((updateType, version)) + 1;
        if (attempt > MaxAttempts)
        {
            asked.Listener.OnError($"Patch {version} did not take after {MaxAttempts} attempts");
            return;
        }

        // A reply that offers nothing need not say where the files are, so repairs use the last known address.
        if (offer.PatchBaseURL.Length > 0)
            local.PatchBaseURL = offer.PatchBaseURL;
        busy = true;
        var entries = isRepair ? offer.Patches : wanted;
        new PatchDownload(Folder, local, asked.Listener, entries, version, error => OnDownloadEnd(asked, error)).Next();
    }

    protected override void OnDestroy() => live.Value = null;

    private static void DeleteDownloads()
    {
        try
        {
            Array.ForEach(Directory.GetFiles(Folder), File.Delete);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            UpdaterLog.LogError($"The files of an older package could not be deleted: {e.Message}");
        }
        ResManager.Ins.ReadDownloadDir();
    }

    private void Announce(PatchIndex local, IUpdateListener listener, float size)
    {
        if (mainPakIndexFromServer is { } package)
            listener.OnFindMainUpdate(package.Info);
        else if (patchIndexNew is { } patch && updateType == UpdateType.Patch)
            listener.OnFindPatchUpdate(patch.PatchInfo, size);
        else if (patchIndexNew is { } repair)
            Verify(local, repair, listener);
    }

    private static void Verify(PatchIndex local, PatchIndex repair, IUpdateListener listener)
    {
        listener.OnVerifyStart();
        repair.Patches = local.VerifyPatches(Folder);
        if (repair.Patches.Count == 0)
        {
            listener.OnVerifySuccess();
            listener.OnPassUpdate();
        }
        else
        {
            listener.OnFindPatchUpdate(repair.PatchInfo, repair.TotalPatchSize);
            listener.OnVerifyFail();
        }
    }

    private void OnDownloadEnd(Check asked, string? error)
    {
        busy = false;

        // Also after a failure: files that the loader still lists may be gone by now.
        ResManager.Ins.ReadDownloadDir();
        if (error is not null)
        {
            UpdaterLog.LogError($"The patch stopped: {error}");
            asked.Listener.OnPatchDownloadFail(error);
            return;
        }
        asked.Listener.OnPatchDownloadFinish();
        CheckUpdate(asked.CheckUpdateUrl, asked.CustomData, asked.Listener);
    }

    private sealed record Check(string CheckUpdateUrl, JObject? CustomData, IUpdateListener Listener);
}
