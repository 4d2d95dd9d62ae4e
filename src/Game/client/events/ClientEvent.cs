namespace Emberwing.Shell;

/// <summary>The identity of an event. Its listeners live in the client, so without one every call does nothing.</summary>
public sealed class ClientEvent
{
    // Process-wide on purpose: events are static members that every App shares, so their numbers must not repeat.
    private static int evtID;

    public int ID { get; } = Interlocked.Increment(ref evtID);

    private static EventModule? Module => Client.Exists ? Client.Ins.Event : null;

    public void Register(Action<ClientEvent, object[]> listener) => Module?.Register(this, listener);

    public void Remove(Action<ClientEvent, object[]> listener) => Module?.Remove(this, listener);

    public void RemoveAll() => Module?.RemoveAll(this);

    public void Trigger(params object[] args) => Module?.Trigger(this, args);
}
