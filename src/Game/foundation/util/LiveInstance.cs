namespace Emberwing.Foundation;

/// <summary>The newest living component of a class, behind <see cref="Singleton{T}"/> and its kin.</summary>
internal static class LiveInstance<T>
    where T : Component
{
    private static readonly AppLocal<T?> instance = new();

    public static T? Value => instance.Value.OrNull();

    public static T Required => Value ?? throw Missing();

    /// <summary>What <c>Ins</c> throws when there is no instance.</summary>
    public static InvalidOperationException Missing() => new($"There is no {typeof(T).Name} now.");

    public static void Register(T component) => instance.Value = component;

    public static void Unregister(T component)
    {
        if (instance.Value == component)
            instance.Value = null;
    }
}
