namespace Tamber.Http;

/// <summary>A request that <see cref="HttpManager"/> is waiting for. A fault in its actions is only logged.</summary>
internal sealed class HttpRequest(
    WebRequest www,
    OnHttpResponse? onDone,
    OnProgress? onProgress,
    float timeOut,
    StallLimit? stall
)
{
    private readonly float addTime = Clock.RealTime;
    private float windowStart = Clock.RealTime;
    private long windowBytes;

    public WebRequest Www => www;

    public bool HasTimedOut => timeOut > 0 && Clock.RealTime - addTime >= timeOut;

    /// <summary>Why the reply counts as stalled, or null. Each time enough has come, a new window begins.</summary>
    public string? Stalled()
    {
        if (stall is not { } limit)
            return null;
        var now = Clock.RealTime;
        if (www.Received - windowBytes >= limit.Bytes)
            (windowStart, windowBytes) = (now, www.Received);
        return now - windowStart >= limit.Seconds ? limit.Error : null;
    }

    public void CallOnDone(string? error) => Log.Guard(() => onDone?.Invoke(error, www));

    public void CallOnProgress()
    {
        if (onProgress is not null)
            Log.Guard(() => onProgress(www.Progress));
    }
}
