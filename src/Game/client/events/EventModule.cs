namespace Emberwing.Shell;

/// <summary>Holds the listeners of every <see cref="ClientEvent"/> and calls them in the order they registered.</summary>
public sealed class EventModule : BaseModule
{
    private readonly Dictionary<int, Action<ClientEvent, object[]>?> evtMap = [];

    public int ListenerCount => evtMap.Values.Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    public void Init(Action done) => done();

    public void Register(ClientEvent evt, Action<ClientEvent, object[]> listener) =>
        evtMap[evt.ID] = evtMap.GetValueOrDefault(evt.ID) + listener;

    public void Remove(ClientEvent evt, Action<ClientEvent, object[]> listener)
    {
        if (evtMap.TryGetValue(evt.ID, out var listeners))
            evtMap[evt.ID] = listeners - listener;
    }

    public void RemoveAll(ClientEvent evt) => evtMap.Remove(evt.ID);

    public void RemoveAll() => evtMap.Clear();

    /// <summary>A listener that throws is logged and ends this round; the raiser never sees it.</summary>
    public void Trigger(ClientEvent evt, object[] args)
    {
        try
        {
            evtMap.GetValueOrDefault(evt.ID)?.Invoke(evt, args);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
