using Tamber.Update;

namespace Emberwing.Foundation;

/// <summary>The menu stack asks for updates, takes whatever is offered, and restarts the game after a patch.</summary>
public sealed partial class ModMenu : IUpdateListener
{
    private const long UpdateCheckSeconds = 3 * 60 * 60;

    // Each scene has a new stack, and a download may outlast the scene that began it.
    private static readonly AppLocal<long> passUpdateTime = new();
    private static readonly AppLocal<bool> hasPatch = new();

    public void CheckUpdateIfNeed()
    {
        if (TimeUtil.Timestamp - passUpdateTime.Value <= UpdateCheckSeconds)
            return;
        var client = Client.Ins;
        var installation = new JObject
        {
            ["appId"] = client.Config.OrbGameAppID,
            ["pkgType"] = client.Native.GetPkgType(),
            ["udid"] = client.Native.GetDeviceID(),
        };
        UpdateManager.Ins.CheckUpdate(client.Config.CheckUpdateURL, installation, this);
    }

    void IUpdateListener.OnPassUpdate()
    {
        passUpdateTime.Value = TimeUtil.Timestamp;
        RestartIfUpdate();
    }

    void IUpdateListener.OnFindMainUpdate(string info) => UpdateManager.Ins.GoToMainUpdate();

    void IUpdateListener.OnFindPatchUpdate(string info, float size)
    {
        Log.Info($"Find patch: {info}, {size}");
        hasPatch.Value = true;
        UpdateManager.Ins.GotoPatchUpdate();
    }

    void IUpdateListener.OnPatchDownloadProgress(
        string patchName,
        float currentProgress,
        int currentPatch,
        int totalPatch
    )
    {
        // Progress comes in every frame; one line a file is enough.
        if (currentProgress >= 1)
            Log.Info("Updating...");
    }

    void IUpdateListener.OnError(string error) => Log.Error($"热更新出错: {error}");

    protected override void OnAppPause(bool paused)
    {
        if (!paused && passUpdateTime.Value != 0)
            CheckUpdateIfNeed();
    }

    private static void RestartIfUpdate()
    {
        if (!hasPatch.Value)
            return;
        hasPatch.Value = false;
        Client.Ins.RestartGame();
    }
}
