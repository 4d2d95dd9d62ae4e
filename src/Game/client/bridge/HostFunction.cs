/*
 * Holds the names under which NativeModule calls the host and the number that stands for each.
 * NumberOf turns a name into its number on the way out, and the host then gives its own method
 * name for that number, so a call for showVideoAds goes out by way of 22. NameOf searches the same
 * table backwards, entry by entry, so it needs the numbers to be distinct. A new function needs
 * both a constant and an entry in funcIdMap, with a number not yet used.
 */
namespace Emberwing.Shell;

/// <summary>The functions of the host by name. A host knows them by number, and may name its methods as it likes.</summary>
public static class HostFunction
{
    /// <summary>
    /// Called on the host itself to obtain the bridge object; NativeModule sends the other
    /// functions to that object.
    /// </summary>
    public const string Ins = "ins";
    /// <summary>
    /// Must go out before init, whose answer comes back through the listener passed here.
    /// </summary>
    public const string SetCallback = "setCallback";
    public const string ReportEvent = "reportEvent";
    public const string GetChannelName = "getChannelName";
    public const string GetPkgType = "getPkgType";
    public const string GetDeviceID = "getDeviceID";
    public const string GetDeviceInfo = "getDeviceInfo";
    public const string Init = "init";
    public const string Login = "login";
    public const string Logout = "logout";
    public const string OpenUserCenter = "openUserCenter";
    public const string Quit = "quit";
    public const string OpenWebView = "openWebView";
    public const string Review = "review";
    public const string MoreGame = "moreGame";
    public const string InitAds = "initAds";
    /// <summary>
    /// Answers directly instead of through a callback, and only a boolean true counts as ready.
    /// </summary>
    public const string IsVideoAdsReady = "isVideoAdsReady";
    /// <summary>
    /// Carries two callback numbers after the placement, start then finish, with -1 where nobody
    /// listens.
    /// </summary>
    public const string ShowVideoAds = "showVideoAds";
    public const string ShowInterAds = "showInterAds";
    public const string ShowBannerAds = "showBannerAds";
    public const string HideBannerAds = "hideBannerAds";
    public const string ShowNativeAds = "showNativeAds";
    public const string HideNativeAds = "hideNativeAds";
    public const string ShowFloatAds = "showFloatAds";
    public const string HideFloatAds = "hideFloatAds";
    public const string InitLeaderboard = "initLeaderboard";
    public const string ShowLeaderboard = "showLeaderboard";
    public const string ReportLeaderboard = "reportLeaderboard";
    public const string Share = "share";
    public const string Vibrator = "vibrator";
    public const string ConnectSNS = "connectSNS";
    public const string LocalNotification = "localNotification";
    public const string CleanNotification = "cleanNotification";
    public const string Home = "home";
    public const string ShowBoxAds = "showBoxAds";
    public const string HideBoxAds = "hideBoxAds";
    public const string CameraScan = "cameraScan";
    /// <summary>
    /// Takes its callback number first, before the file name and the image, unlike the cloud
    /// archive functions below, which take it last.
    /// </summary>
    public const string SavePhoto = "savePhoto";
    public const string CheckCloudArchive = "checkCloudArchive";
    public const string UploadCloudArchive = "uploadCloudArchive";
    public const string DownloadCloudArchive = "downloadCloudArchive";
    public const string UpdateAdsConfig = "updateAdsConfig";

    // The numbers are the contract with every host, so they never change.
    private static readonly Dictionary<string, int> funcIdMap = new()
    {
        [Ins] = 0,
        [SetCallback] = 1,
        [ReportEvent] = 2,
        [GetChannelName] = 3,
        [GetPkgType] = 4,
        [GetDeviceID] = 5,
        [GetDeviceInfo] = 6,
        [Init] = 10,
        [Login] = 11,
        [Logout] = 12,
        [OpenUserCenter] = 15,
        [Quit] = 16,
        [OpenWebView] = 17,
        [Review] = 18,
        [MoreGame] = 19,
        [InitAds] = 20,
        [IsVideoAdsReady] = 21,
        [ShowVideoAds] = 22,
        [ShowInterAds] = 23,
        [ShowBannerAds] = 24,
        [HideBannerAds] = 25,
        [ShowNativeAds] = 26,
        [HideNativeAds] = 27,
        [ShowFloatAds] = 28,
        [HideFloatAds] = 29,
        [InitLeaderboard] = 30,
        [ShowLeaderboard] = 31,
        [ReportLeaderboard] = 32,
        [Share] = 33,
        [Vibrator] = 34,
        [ConnectSNS] = 35,
        [LocalNotification] = 36,
        [CleanNotification] = 37,
        [Home] = 39,
        [ShowBoxAds] = 41,
        [HideBoxAds] = 42,
        [CameraScan] = 43,
        [SavePhoto] = 44,
        [CheckCloudArchive] = 45,
        [UploadCloudArchive] = 46,
        [DownloadCloudArchive] = 47,
        [UpdateAdsConfig] = 48,
    };

    /// <summary>
    /// Throws for a name without an entry, so a forgotten one shows at its first call. NameOf
    /// answers null instead, as for 38, which lies in a gap between 37 and 39.
    /// </summary>
    public static int NumberOf(string name) =>
        funcIdMap.TryGetValue(name, out var number)
            ? number
            : throw new InvalidOperationException($"NativeFunc {name} not found in dict");

    /// <summary>Null for a number that no function has.</summary>
    public static string? NameOf(int number) => funcIdMap.FirstOrDefault(function => function.Value == number).Key;
}
