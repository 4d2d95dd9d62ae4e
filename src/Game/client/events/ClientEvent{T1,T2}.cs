namespace Emberwing.Shell;

/// <summary>An event that carries two values, which its listeners receive typed.</summary>
public sealed class ClientEvent<T1, T2> : ClientEvent
    where T1 : notnull
    where T2 : notnull
{
    public void Raise(T1 first, T2 second) => Trigger([first, second]);

    public void Listen(Action<T1, T2> listener) => Listen(listener, (_, args) => listener((T1)args[0], (T2)args[1]));

    public void Unlisten(Action<T1, T2> listener) => Unlisten((Delegate)listener);
}
