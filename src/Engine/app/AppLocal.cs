namespace Emberwing.Engine;

/// <summary>A static variable of which each <see cref="App"/> has its own, made on first use.</summary>
/// <remarks>A disposable value is disposed with its app.</remarks>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    private readonly int slot = AppLocalSlots.Next();

    public T Value
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    private Box Current
    {
        get
        {
            var locals = App.Current.Locals;
            return slot < locals.Count && locals[slot] is Box box ? box : Create(locals);
        }
    }

    private Box Create(List<object?> locals)
    {
        var box = new Box { Value = create is null ? default! : create() };
        while (locals.Count <= slot)
            locals.Add(null);
        locals[slot] = box;
        return box;
    }

    private sealed class Box : IDisposable
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

internal static class AppLocalSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
