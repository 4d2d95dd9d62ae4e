using System.Collections.Concurrent;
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

    /// <summary>The <c>OnUIShowArgs</c> of each type of behaviour, or null.</summary>
    private static readonly ConcurrentDictionary<Type, MethodInfo?> ArgsHandlers = new();

    internal static void Show(IUIStackBehaviour behaviour, object?[] args)
    {
        behaviour.OnUIShow(args);
        var type = behaviour.GetType();
        if (!ArgsHandlers.TryGetValue(type, out var handler))
        {
            // The first screen of an assembly has the others looked up before they open.
            ReadAhead.Types(
                type.Assembly,
                typeof(IUIStackBehaviour),
                static each => ArgsHandlers.GetOrAdd(each, ArgsHandlerOf)
            );
            handler = ArgsHandlers.GetOrAdd(type, ArgsHandlerOf);
        }
        handler?.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
    }

    private static MethodInfo? ArgsHandlerOf(Type type) =>
        type.GetMethod("OnUIShowArgs", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
}
