namespace Scrim;

/// <summary>A stack of which each scene has one.</summary>
public abstract class UIMod<T> : UIMod
    where T : UIMod<T>
{
    private static readonly AppLocal<T?> _instance = new();

    /// <inheritdoc cref="Emberwing.Foundation.Singleton{T}.Ins"/>
    public static T Ins => _instance.Value ?? throw LiveInstance<T>.Missing();

    /// <inheritdoc cref="Emberwing.Foundation.Singleton{T}.Current"/>
    public static T? Current => _instance.Value;

    protected override void OnCreate() => _instance.Value = (T)this;

    protected override void OnDestroy() => _instance.Value = null;
}
