namespace RovanUtility;

/// <summary>A pool of which the scene has one. Its instances are destroyed with it.</summary>
public abstract class Pool<T> : Pool
    where T : Pool<T>
{
    /// <inheritdoc cref="Singleton{T}.Ins"/>
    public static T Ins => LiveInstance<T>.Required;

    /// <inheritdoc cref="Singleton{T}.Current"/>
    public static T? Current => LiveInstance<T>.Value;

    protected override void OnCreate() => LiveInstance<T>.Register((T)this);

    protected override void OnDestroy()
    {
        LiveInstance<T>.Unregister((T)this);
        Clean(destroy: true);
    }
}
