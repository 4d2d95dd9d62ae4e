using Tamber.Http;

namespace Emberwing.Shell;

/// <summary>The client of the maker's own advert service, which runs on televisions only.</summary>
public sealed class QuibAds
{
    private const int Accepted = 1;

    /// <summary>Well above any answer of the service, which names its pictures rather than holding them.</summary>
    private const long MaxReplyBytes = 1024 * 1024;

    public QuibAdInfo? AdInfo { get; private set; }

    /// <summary>False during the hours at which own adverts are configured to hide.</summary>
    public bool IsShow => Client.Ins.Config.AdHideTime is not { } hideTime || new AdShowTime(hideTime).IsShow;

    private static string EmptyReply => LocalizedUtil.T("OwnAd_EmptyReply");

    /// <summary>One form post. The reply's data is converted by <paramref name="read"/>, which may reject it.</summary>
    /// <param name="form">The fields besides the application's and the device's identifiers.</param>
    /// <param name="path">The path on the service.</param>
    /// <param name="read">Throws <see cref="JsonException"/> for data of the wrong shape.</param>
    /// <param name="onDone">Receives the converted data, or the error text.</param>
    public static void RequestAPI<T>(WebForm form, string path, Func<JToken, T> read, Action<T?, string?> onDone)
    {
        form.Add("app_id", Client.Ins.Config.QuibAppID);
        form.Add("udid", Client.Ins.Native.GetDeviceID());
        HttpManager.Watch(
            WebRequest.Post(Deployment.Current.OwnAdverts.At(path), form, MaxReplyBytes, JsonReply.Read),
            (error, www) =>
            {
                var (data, failure) = error is null ? ReadReply(JsonReply.Of(www), read) : Failed<T>(error);
                onDone(data, failure);
            }
        );
    }

    public void Init() => GetAd(null);

    /// <summary>Fetches an advert. <paramref name="onDone"/> receives the error text, or null once it is in <see cref="AdInfo"/>.</summary>
    public void GetAd(Action<string?>? onDone) =>
        RequestAPI(
            [],
            "/api/Adv/get_adv",
            data => new QuibAdInfo(data),
            (advert, error) =>
            {
                AdInfo = advert ?? AdInfo;
                onDone?.Invoke(error);
            }
        );

    private static (T? Data, string? Error) ReadReply<T>(JObject? reply, Func<JToken, T> read)
    {
        if (reply is null)
            return (default, EmptyReply);
        try
        {
            return reply["code"].AsInt() == Accepted
                ? (read(reply["data"]), null)
                : (default, reply["msg"].OptString() is { Length: > 0 } message ? message : EmptyReply);
        }
        catch (JsonException e)
        {
            return Failed<T>(e.Message);
        }
    }

    private static (T? Data, string? Error) Failed<T>(string error)
    {
        Log.Warning($"[AdModule] {error}");
        return (default, error);
    }
}
