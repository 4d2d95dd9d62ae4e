namespace Emberwing.Foundation;

/// <summary>A component reached through its class; a later one replaces an earlier. Overrides call the base first.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The instance, for callers that know there is one; throws when there is none.</summary>
    public static T Ins => LiveInstance<T>.Required;

    /// <summary>The instance, or null before it is created and after it is destroyed.</summary>
    public static T? Current => LiveInstance<T>.Value;

    protected override void OnCreate() => LiveInstance<T>.Register((T)this);

    protected override void OnDestroy() => LiveInstance<T>.Unregister((T)this);
}
