namespace Emberwing.Shell;

/// <summary>Keeps the callbacks that wait for the host and the listeners of its events, and routes its answers.</summary>
public sealed class NativeDelegate : IHostListener
{
    /// <summary>The number passed in place of a callback that nobody waits for.</summary>
    public const int NoCallback = -1;

    private readonly Dictionary<string, Action<JObject?>?> evtList = [];
    private readonly Dictionary<int, Action<JObject?>> cbList = [];
    private int cbID;

    /// <summary>The number under which the host is to answer <paramref name="cb"/>.</summary>
    public int WrapCallback(Action<JObject?>? cb)
    {
        if (cb is null)
            return NoCallback;
        cbList[++cbID] = cb;
        return cbID;
    }

    /// <summary>Runs the callback a frame later, so never inside the call that asked, and at most once.</summary>
    public void OnCallback(int id, string content)
    {
        if (cbList.Remove(id, out var cb) && Client.Current is { } client)
            Timer.NextFrame(client, () => cb(JObject.OptParse(content, null)));
    }

    public void OnEvent(string name, string content) =>
        evtList.GetValueOrDefault(name)?.Invoke(JObject.OptParse(content, null));

    public void RegisterEvent(string evt, Action<JObject?> cb) => evtList[evt] = evtList.GetValueOrDefault(evt) + cb;

    public void RemoveEvent(string evt, Action<JObject?> cb)
    {
        if (evtList.TryGetValue(evt, out var listeners))
            evtList[evt] = listeners - cb;
    }

    /// <summary>Forgets everything, so that a late answer cannot reach the client of a restarted game.</summary>
    public void Clear()
    {
        cbList.Clear();
        evtList.Clear();
    }
}
