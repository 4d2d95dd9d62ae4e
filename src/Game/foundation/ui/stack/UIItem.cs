using System.Reflection;

namespace Scrim;

/// <summary>One opened template on a stack.</summary>
public sealed class UIItem(Template prefab, SceneObject instance, Canvas? instanceCanvas)
{
    public Template Prefab { get; } = prefab;
    public SceneObject Instance { get; } = instance;
    public Canvas? InstanceCanvas { get; } = instanceCanvas;
    public IReadOnlyList<IUIStackBehaviour> UiStackBehaviours { get; } =
    [.. instance.Components.OfType<IUIStackBehaviour>()];

    internal static void Show(IUIStackBehaviour behaviour, object?[] args)
    {
        behaviour.OnUIShow(args);
        behaviour
            .GetType()
            .GetMethod("OnUIShowArgs", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            ?.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
    }
}
