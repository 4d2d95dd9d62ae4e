namespace Tamber.Http;

/// <summary>A request that <see cref="HttpManager"/> is waiting for. A fault in its actions is only logged.</summary>
internal sealed class HttpRequest(WebRequest www, OnHttpResponse? onDone, OnProgress? onProgress, float timeOut)
{
    private readonly float addTime = Clock.RealTime;

    public WebRequest Www => www;

    public bool HasTimedOut => timeOut > 0 && Clock.RealTime - addTime >= timeOut;

    public void CallOnDone(string? error) => Log.Guard(() => onDone?.Invoke(error, www));

    public void CallOnProgress()
    {
        if (onProgress is not null)
            Log.Guard(() => onProgress(www.Progress));
    }
}
