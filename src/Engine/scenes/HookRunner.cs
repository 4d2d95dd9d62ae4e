/*
 * Sorts each component, once at registration, into a list for each recurring hook its type
 * overrides, so that the passes skip types with nothing to run. Newly enabled components also wait
 * in a start queue; RunStarts marks them started, and without that mark the step and frame passes
 * pass them over. Disabled components keep their place in the lists, while destroyed ones are
 * dropped after a pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Emberwing.Engine;

/// <summary>Calls the recurring hooks, in creation order, on just the components that override them.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, Overrides> OverridesByType = new();

    private readonly List<Component> starts = [];
    private readonly List<Component> fixedSteps = [];
    private readonly List<Component> frames = [];
    private readonly List<Component> lateFrames = [];
    private readonly List<Component> watchers = [];

    public void Register(Component component)
    {
        var type = component.GetType();
        if (!OverridesByType.TryGetValue(type, out var overrides))
        {
            // The first new type of an assembly has the others read before the screens that use them open.
            ReadAhead.Types(
                type.Assembly,
                typeof(Component),
                static each => OverridesByType.GetOrAdd(each, Overrides.Of)
            );
            // GetOrAdd keeps an entry that is already there, so it does not matter whether the
            // reading ahead has reached this type.
            overrides = OverridesByType.GetOrAdd(type, Overrides.Of);
        }
        if (overrides.FixedStep)
            fixedSteps.Add(component);
        if (overrides.Frame)
            frames.Add(component);
        if (overrides.LateFrame)
            lateFrames.Add(component);
        if (overrides.Visibility)
            watchers.Add(component);
    }

    public void QueueStart(Component component) => starts.Add(component);

    public void RunStarts()
    {
        // A start hook may create more components; they start in the same pass.
        for (var i = 0; i < starts.Count; i++)
        {
            // A component switched off and on again before this pass is queued twice; the second
            // entry is skipped. One that is off now is skipped too, and queued again when it is
            // next enabled.
            if (starts[i] is not { IsRunning: true, IsStarted: false } component)
                continue;
            component.IsStarted = true;
            component.Call(Hook.Start);
        }
        starts.Clear();
    }

    public void RunFixedSteps() => Run(fixedSteps, Hook.FixedStep);

    public void RunFrames() => Run(frames, Hook.Frame);

    public void RunLateFrames() => Run(lateFrames, Hook.LateFrame);

    public void RunVisibility()
    {
        var field = Camera.Field;
        // The count is taken beforehand, so components registered by a hook wait for the next
        // pass.
        for (int i = 0, count = watchers.Count; i < count; i++)
        {
            var watcher = watchers[i];
            if (!watcher.IsRunning)
                continue;
            var onScreen =
                watcher.Owner.GetInChildren<SpriteView>()?.Bounds.Overlaps(field)
                ?? field.Contains(watcher.Owner.Position);
            // Enabling or disabling resets IsOnScreen to false, so a component that comes back in
            // view gets its visible hook again.
            if (onScreen == watcher.IsOnScreen)
                continue;
            watcher.IsOnScreen = onScreen;
            watcher.Call(onScreen ? Hook.Visible : Hook.Invisible);
        }
        Prune(watchers);
    }

    private static void Run(List<Component> components, Hook hook)
    {
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i] is { IsRunning: true, IsStarted: true } component)
                component.Call(hook);
        Prune(components);
    }

    /// <summary>
    /// Called only after a loop, since removing entries during one would shift the indexes.
    /// </summary>
    private static void Prune(List<Component> components) => components.RemoveAll(static c => c.IsDestroyed);

    private readonly record struct Overrides(bool FixedStep, bool Frame, bool LateFrame, bool Visibility)
    {
        public static Overrides Of(Type type)
        {
            return new(Has("OnFixedStep"), Has("OnFrame"), Has("OnLateFrame"), Has("OnVisible") || Has("OnInvisible"));

            // Reflection finds the most derived override, so one inherited from an intermediate
            // class counts too. The names must match Component's methods, or the lookup yields
            // null and throws.
            bool Has(string hook) =>
                type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
                != typeof(Component);
        }
    }
}
