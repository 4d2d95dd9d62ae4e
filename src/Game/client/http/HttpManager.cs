namespace Tamber.Http;

/// <summary>Polls the running HTTP requests once a frame and answers each exactly once, on the main thread.</summary>
public sealed class HttpManager : Component
{
    public const string TIMEOUT_ERROR = "TimeOut";

    /// <summary>In seconds of real time.</summary>
    public const float DEFAUT_TIMEOUT = 20;
    public const float NoTimeOut = -1;

    private static readonly AppLocal<HttpManager?> live = new();

    private readonly List<HttpRequest> requests = [];

    /// <summary>The requests that have not been answered yet.</summary>
    internal static IEnumerable<WebRequest> Pending => Current?.requests.Select(request => request.Www) ?? [];

    /// <summary>Made on first use, so it never throws.</summary>
    private static HttpManager Ins => live.Value ??= new HttpManager().KeptAs("HttpManager(Auto)");

    /// <summary>The poller if a request has made it; never makes it.</summary>
    private static HttpManager? Current => live.Value;

    public static void Post(
        string url,
        WebForm form,
        OnHttpResponse? onResponse,
        OnProgress? onProgress,
        float timeOut
    ) => Watch(WebRequest.Post(url, form), onResponse, onProgress, timeOut);

    public static void SimplePost(
        string url,
        WebForm form,
        OnHttpResponse? onResponse,
        OnProgress? onProgress = null
    ) => Post(url, form, onResponse, onProgress, DEFAUT_TIMEOUT);

    public static void Get(string url, OnHttpResponse? onResponse, OnProgress? onProgress, float timeOut) =>
        Watch(WebRequest.Get(url), onResponse, onProgress, timeOut);

    public static void SimpleGet(string url, OnHttpResponse? onResponse, OnProgress? onProgress = null) =>
        Get(url, onResponse, onProgress, DEFAUT_TIMEOUT);

    /// <summary>
    /// Takes over a request that is already running. A time-out of 0 or less waits for ever, unless a stall limit
    /// ends a reply that has almost stopped coming.
    /// </summary>
    public static void Watch(
        WebRequest www,
        OnHttpResponse? onResponse,
        OnProgress? onProgress = null,
        float timeOut = DEFAUT_TIMEOUT,
        StallLimit? stall = null
    ) => Ins.requests.Add(new HttpRequest(www, onResponse, onProgress, timeOut, stall));

    protected override void OnFrame()
    {
        // By index: an answer may start further requests, which are then polled in this frame too.
        for (var i = 0; i < requests.Count; )
        {
            var request = requests[i];
            var finished = request.Www.IsDone;
            var failure =
                finished ? null
                : request.HasTimedOut ? TIMEOUT_ERROR
                : request.Stalled();
            if (finished || failure is not null)
            {
                requests.RemoveAt(i);
                request.Www.Dispose();
                request.CallOnDone(finished ? request.Www.Error : failure);
            }
            else
            {
                i++;
            }
            request.CallOnProgress();
        }
    }

    protected override void OnDestroy()
    {
        requests.ForEach(request => request.Www.Dispose());
        requests.Clear();
        live.Value = null;
    }
}
