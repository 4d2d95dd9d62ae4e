namespace Emberwing.Shell;

/// <summary>An event that carries one value, which its listeners receive typed.</summary>
public sealed class ClientEvent<T> : ClientEvent
    where T : notnull
{
    public void Raise(T value) => Trigger([value]);

    public void Listen(Action<T> listener) => Listen(listener, (_, args) => listener((T)args[0]));

    public void Unlisten(Action<T> listener) => Unlisten((Delegate)listener);
}
