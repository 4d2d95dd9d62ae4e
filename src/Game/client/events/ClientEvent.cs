namespace Emberwing.Shell;

/// <summary>The identity of an event. Its listeners live in the client, so without one every call does nothing.</summary>
/// <remarks>The typed events built on it adapt their listeners, and remember each adapter to remove it again.</remarks>
public class ClientEvent
{
    // Process-wide on purpose: events are static members that every App shares, so their numbers must not repeat.
    private static int evtID;

    // Each typed listener's adapters, newest last; per app, as the listeners they stand for are.
    private readonly AppLocal<Dictionary<Delegate, List<Action<ClientEvent, object[]>>>> adapters = new(() => []);

    public int ID { get; } = Interlocked.Increment(ref evtID);

    private static EventModule? Module => Client.Current?.Event;

    public void Register(Action<ClientEvent, object[]> listener) => Module?.Register(this, listener);

    public void Remove(Action<ClientEvent, object[]> listener) => Module?.Remove(this, listener);

    public void RemoveAll() => Module?.RemoveAll(this);

    public void Trigger(params object[] args) => Module?.Trigger(this, args);

    /// <summary>Registers <paramref name="adapter"/> on behalf of a typed listener.</summary>
    protected void Listen(Delegate listener, Action<ClientEvent, object[]> adapter)
    {
        if (!adapters.Value.TryGetValue(listener, out var registered))
            adapters.Value[listener] = registered = [];
        registered.Add(adapter);
        Register(adapter);
    }

    /// <summary>Removes the typed listener's latest registration, as <see cref="Remove"/> does a plain one's.</summary>
    protected void Unlisten(Delegate listener)
    {
        if (!adapters.Value.TryGetValue(listener, out var registered))
            return;
        var adapter = registered[^1];
        registered.RemoveAt(registered.Count - 1);
        if (registered.Count == 0)
            adapters.Value.Remove(listener);
        Remove(adapter);
    }
}
