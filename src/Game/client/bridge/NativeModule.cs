/*
 * Carries the game's calls to the host and the host's answers back. An operation hands its name
 * and arguments to Call, which has the name turned into the host's own method name and invokes
 * that on the bridge object. Operations that answer later register their callback with
 * nativeDelegate and send only its number; the host answers with that number, and the delegate
 * runs the callback a frame later. Init must precede operations that expect a callback, since it
 * hands the delegate to the host, and Destroy drops the callbacks and listeners still held.
 */
using System.Globalization;

namespace Emberwing.Shell;

/// <summary>The game's side of the bridge to its host: one operation for each <see cref="HostFunction"/>.</summary>
public sealed class NativeModule : BaseModule
{
    private const string BlankDeviceID = "00000000-0000-0000-0000-000000000000";

    private readonly NativeDelegate nativeDelegate = new();
    private readonly IHost host = App.Current.Host ?? new DesktopHost();
    /// <summary>
    /// Empty means not looked up yet; GetDeviceID fills it and never leaves it empty.
    /// </summary>
    private string deviceID = "";

    /// <summary>The object that takes the calls, which need not be the one that names them.</summary>
    private IHost Bridge =>
        field ??=
            host.Call(GetFunc(HostFunction.Ins)) as IHost
            ?? throw new InvalidOperationException("The host gave no bridge object.");

    public void Init(Action done)
    {
        // Listening starts before the host is told anything, so a config event sent during its
        // start-up finds its listener.
        RegisterEvent(Defines.ConfigUpdateEvent, Client.Ins.Config.UpdateThirdConfig);
        // The delegate must reach the host before Init is called, or the answer would have nowhere
        // to go.
        Call(HostFunction.SetCallback, nativeDelegate);
        Call(HostFunction.Init, Wrap(Answered));

        void Answered(JObject? answer)
        {
            // Both this and the login data receive null if the answer is null. They come before
            // done, so that what it starts finds them set.
            Client.Ins.Config.UpdateNativeConfig(answer?["Config"].GetObject());
            Client.Ins.Login.LoginData = answer?["LoginData"].GetObject();
            done();
        }
    }

    public void Destroy() => nativeDelegate.Clear();

    public void RegisterEvent(string evt, Action<JObject?> cb) => nativeDelegate.RegisterEvent(evt, cb);

    /// <summary>
    /// Needs a delegate equal to the registered one: a lambda written out again removes nothing.
    /// </summary>
    public void RemoveEvent(string evt, Action<JObject?> cb) => nativeDelegate.RemoveEvent(evt, cb);

    /// <summary>
    /// Raises an event from the game's side as if the host had sent it. Listeners run at once,
    /// inside this call, whereas callbacks wait a frame.
    /// </summary>
    public void OnEvent(string evt, string content) => nativeDelegate.OnEvent(evt, content);

    /// <summary>The host takes texts, 32-bit integers and doubles; every other number travels as a double.</summary>
    public void ReportEvent(string actionId, IReadOnlyDictionary<string, object>? parameters)
    {
        var map = new Dictionary<string, object>();
        foreach (var (key, value) in parameters ?? map)
            map[key] = value is string or int ? value : ToDouble(value);
        Call(HostFunction.ReportEvent, actionId, map);
    }

    /// <summary>This installation's identifier: asked of the host once, then kept in the preferences.</summary>
    public string GetDeviceID()
    {
        // Looks in memory, then in the preferences, and only then asks the host.
        if (deviceID.Length == 0)
            deviceID = PlayerPrefsAES.GetString(Defines.SettingUDID, "");
        if (deviceID.Length == 0)
        {
            // Removing the spaces makes an answer of blanks count as empty.
            var answer = Ask(HostFunction.GetDeviceID).Replace(" ", "");
            deviceID = answer is "" or BlankDeviceID ? Guid.NewGuid().ToString("N") : answer;
            // Without this, an identifier made up here would differ at each start.
            PlayerPrefsAES.SetString(Defines.SettingUDID, deviceID);
        }
        return deviceID;
    }

    public string GetChannelName() => Ask(HostFunction.GetChannelName);

    public string GetPkgType() => Ask(HostFunction.GetPkgType);

    public JObject GetDeviceInfo() => JObject.OptParse(Ask(HostFunction.GetDeviceInfo));

    /// <summary>No host of ours asks the player's leave, so it is granted at once.</summary>
    public void RequestTracking(Action<JObject?> cb) => cb(new JObject { ["Status"] = 1 });

    public void Login(JObject? ext, Action<JObject?>? cb) =>
        Call(HostFunction.Login, ext?.ToString() ?? "{}", Wrap(cb));

    public void Logout() => Call(HostFunction.Logout);

    public void OpenUserCenter() => Call(HostFunction.OpenUserCenter);

    public void Quit() => Call(HostFunction.Quit);

    /// <summary>Shows a web page in the host's own view, or as a QR code on a television.</summary>
    public void OpenNativeView(string url)
    {
        if (Client.Ins.Config.TVMode)
            QRCodeDialog.Show(url);
        else
            Call(HostFunction.OpenWebView, url);
    }

    /// <summary>Shows an http or https address in the system browser; any other kind is refused.</summary>
    public void OpenBrowser(string url)
    {
        if (WebRequest.IsWebAddress(url))
            host.OpenBrowser(url);
        else
            Log.Warning("Refused to open an address that is not http or https.");
    }

    public void Review() => Call(HostFunction.Review);

    public void MoreGame() => Call(HostFunction.MoreGame);

    public void InitAds() => Call(HostFunction.InitAds);

    public void UpdateAdsConfig(JObject info) => Call(HostFunction.UpdateAdsConfig, info.ToString());

    public bool IsVideoAdsReady(string placement) => Call(HostFunction.IsVideoAdsReady, placement) is true;

    public void ShowVideoAds(string placement, Action<JObject?>? start, Action<JObject?>? finish) =>
        Call(HostFunction.ShowVideoAds, placement, Wrap(start), Wrap(finish));

    public void ShowInterAds(string placement, Action<JObject?>? start, Action<JObject?>? finish) =>
        Call(HostFunction.ShowInterAds, placement, Wrap(start), Wrap(finish));

    public void ShowBannerAds(string placement, Action<JObject?>? start, Action<JObject?>? finish) =>
        Call(HostFunction.ShowBannerAds, placement, Wrap(start), Wrap(finish));

    public void HideBannerAds() => Call(HostFunction.HideBannerAds);

    public void ShowNativeAds(string placement, string info) => Call(HostFunction.ShowNativeAds, placement, info);

    public void HideNativeAds() => Call(HostFunction.HideNativeAds);

    public void ShowFloatAds(string placement, string info) => Call(HostFunction.ShowFloatAds, placement, info);

    public void HideFloatAds() => Call(HostFunction.HideFloatAds);

    public void ShowBoxAds(string placement, string info) => Call(HostFunction.ShowBoxAds, placement, info);

    public void HideBoxAds() => Call(HostFunction.HideBoxAds);

    public void InitLeaderboard() => Call(HostFunction.InitLeaderboard);

    public void ShowLeaderboard(string id) => Call(HostFunction.ShowLeaderboard, id);

    /// <summary>
    /// Sent as invariant text, so a score beyond 32 bits, such as 3000000000, keeps all its digits
    /// and gets no separators.
    /// </summary>
    public void ReportLeaderboard(string id, long score) =>
        Call(HostFunction.ReportLeaderboard, id, score.ToString(CultureInfo.InvariantCulture));

    public void Share(string text, string imagePath, string url) => Call(HostFunction.Share, text, imagePath, url);

    public void Vibrator(int duration, int amplitude) => Call(HostFunction.Vibrator, duration, amplitude);

    public void ConnectSNS(string snsName, Action<JObject?>? cb) => Call(HostFunction.ConnectSNS, snsName, Wrap(cb));

    /// <summary>Schedules a notification for <paramref name="time"/>, in Unix milliseconds.</summary>
    public void LocalNotification(string title, string message, long time, bool isRepeatDay) =>
        Call(HostFunction.LocalNotification, title, message, time, isRepeatDay);

    public void CleanNotification() => Call(HostFunction.CleanNotification);

    public void Home() => Call(HostFunction.Home);

    /// <summary>The callback receives null when nothing was scanned.</summary>
    public void CameraScan(Action<JObject?>? cb) => Call(HostFunction.CameraScan, Wrap(cb));

    public void SavePhoto(Action<JObject?>? cb, string fileName, byte[] image) =>
        Call(HostFunction.SavePhoto, Wrap(cb), fileName, image);

    public void CheckCloudArchive(string fileName, Action<JObject?>? cb) =>
        Call(HostFunction.CheckCloudArchive, fileName, Wrap(cb));

    public void UploadCloudArchive(string fileName, Action<JObject?>? cb) =>
        Call(HostFunction.UploadCloudArchive, fileName, Wrap(cb));

    public void DownloadCloudArchive(string fileName, Action<JObject?>? cb) =>
        Call(HostFunction.DownloadCloudArchive, fileName, Wrap(cb));

    /// <summary>The name of the host's method for a function.</summary>
    internal string GetFunc(string name) =>
        host.MethodName(HostFunction.NumberOf(name)) is { Length: > 0 } method
            ? method
            : throw new InvalidOperationException($"NativeFunc {name} not found");

    // Through its text, so that 0.1f arrives as 0.1 and not as 0.10000000149.
    private static double ToDouble(object number) =>
        double.Parse(Convert.ToString(number, CultureInfo.InvariantCulture) ?? "", CultureInfo.InvariantCulture);

    /// <summary>
    /// Registers a new entry on each call, so wrap a callback once for each request. The entry
    /// stays until the host answers or Destroy runs.
    /// </summary>
    private int Wrap(Action<JObject?>? cb) => nativeDelegate.WrapCallback(cb);

    /// <summary>
    /// An answer that is null or not text comes back as an empty string, which GetDeviceID takes as
    /// no answer.
    /// </summary>
    private string Ask(string function) => Call(function) as string ?? "";

    /// <summary>
    /// For hideBannerAds, NumberOf gives 25, the host names its method for 25, and the bridge
    /// object runs that method. The first call also fetches the bridge object. Throws if the host
    /// has no name for the number.
    /// </summary>
    private object? Call(string function, params object?[] arguments) => Bridge.Call(GetFunc(function), arguments);
}
