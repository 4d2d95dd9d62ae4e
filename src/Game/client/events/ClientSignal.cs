namespace Emberwing.Shell;

/// <summary>An event that carries nothing: its listeners take no arguments.</summary>
public sealed class ClientSignal : ClientEvent
{
    public void Raise() => Trigger();

    public void Listen(Action listener) => Listen(listener, (_, _) => listener());

    public void Unlisten(Action listener) => Unlisten((Delegate)listener);
}
