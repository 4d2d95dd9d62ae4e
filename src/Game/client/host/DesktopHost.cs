using System.ComponentModel;
using System.Globalization;

namespace Emberwing.Shell;

/// <summary>The host on a desktop. What a desktop cannot do is answered as failed or cancelled, never as done.</summary>
/// <param name="openBrowser">
/// Shows an address in the system browser, throwing <see cref="Win32Exception"/> when none starts; without it pages
/// are not opened.
/// </param>
public sealed class DesktopHost(Action<string>? openBrowser = null) : IHost
{
    private const string Nothing = "{}";
    private const string Cancelled = "";
    private const string Succeeded = """{"Status":true}""";
    private const string Failed = """{"Status":false}""";

    private IHostListener? listener;
    private IntermissionCard? card;

    public string? MethodName(int function) => HostFunction.NameOf(function);

    public object? Call(string method, params object?[] arguments)
    {
        switch (method)
        {
            case HostFunction.Ins:
                return this;
            case HostFunction.GetChannelName:
                return Deployment.Current.Channel;
            case HostFunction.GetPkgType:
                return Deployment.Current.PackageType;
            case HostFunction.GetDeviceID:
                // The game asks once and keeps the answer; nothing about the machine goes into it.
                return Guid.NewGuid().ToString();
            case HostFunction.GetDeviceInfo:
                return Describe(App.Current.Device).ToString();
            case HostFunction.IsVideoAdsReady:
                return !card.Exists();
            default:
                Perform(method, arguments);
                return null;
        }
    }

    // Pages are never named in the log, only their host: an address may carry a token. So is the failure's own
    // message left out, which repeats the address.
    public void OpenBrowser(string url)
    {
        if (openBrowser is null || !WebRequest.IsWebAddress(url))
        {
            Log.Warning("[Host] A web page could not be opened.");
            return;
        }
        var page = new Uri(url);
        try
        {
            openBrowser(page.AbsoluteUri);
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"[Host] No browser could open a page of {page.Host} (error {failure.NativeErrorCode}).");
        }
    }

    private static JObject Describe(DeviceInfo device) =>
        new()
        {
            ["model"] = device.Model,
            ["os"] = device.OperatingSystem,
            ["language"] = device.SystemLanguage,
        };

    private static string Describe(Dictionary<string, object> parameters) =>
        string.Join(
            ", ",
            parameters.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}"))
        );

    private void Perform(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case (HostFunction.SetCallback, [IHostListener game]):
                listener = game;
                break;
            case (HostFunction.Init, [int callback]):
                Answer(callback, new JObject { ["Config"] = Deployment.Current.HostConfig }.ToString());
                break;
            case (HostFunction.Quit, _):
                App.Current.QuitRequested = true;
                break;
            case (HostFunction.OpenWebView, [string url]):
                OpenBrowser(url);
                break;
            case (HostFunction.ReportEvent, [string name, Dictionary<string, object> parameters]):
                Log.Info($"[Analytics] {name} {Describe(parameters)}");
                break;
            case (HostFunction.LocalNotification, [string title, string message, long time, bool daily]):
                Log.Info(
                    $"[Notification] {title}: {message} at {DateTimeOffset.FromUnixTimeMilliseconds(time):u}{(daily ? " daily" : "")}"
                );
                break;
            case (HostFunction.ShowVideoAds, [_, int start, int finish]):
                ShowIntermission(start, finish);
                break;
            case (HostFunction.ShowInterAds or HostFunction.ShowBannerAds, [_, int start, int finish]):
                Answer(start, Nothing);
                Answer(finish, Nothing);
                break;

            // Any object at all would count as a scan or a login.
            case (HostFunction.CameraScan or HostFunction.Login, [.., int callback]):
                Answer(callback, Cancelled);
                break;
            case (HostFunction.SavePhoto, [int callback, ..]):
                Answer(callback, Failed);
                break;
            case (
                HostFunction.ConnectSNS
                    or HostFunction.CheckCloudArchive
                    or HostFunction.UploadCloudArchive
                    or HostFunction.DownloadCloudArchive,
                [_, int callback]
            ):
                Answer(callback, Failed);
                break;

            // The rest expect no answer, and a desktop has nothing to do for them.
            default:
                break;
        }
    }

    private void ShowIntermission(int start, int finish)
    {
        if (card.Exists())
        {
            Answer(finish, Failed);
            return;
        }
        Answer(start, Nothing);
        card = IntermissionCard.Show(ranOut => Answer(finish, ranOut ? Succeeded : Failed));
    }

    private void Answer(int callback, string content) => listener?.OnCallback(callback, content);
}
