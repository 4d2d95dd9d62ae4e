using System.Collections.Concurrent;
using System.Reflection;

namespace Emberwing.Engine;

/// <summary>
/// Looks at the types of an assembly ahead, on the work queue. Reflection is slow the first time it meets a type,
/// and would otherwise cost the frame that first shows a screen.
/// </summary>
public static class ReadAhead
{
    private static readonly ConcurrentDictionary<(Assembly, Type), bool> Started = new();

    /// <summary>
    /// Hands each concrete type of an assembly that is a <paramref name="kind"/> to <paramref name="learn"/>, once a
    /// process for each assembly and kind, one type at a time and after whatever is needed sooner. It must be safe
    /// to call from any thread.
    /// </summary>
    /// <returns>Whether it was started, rather than asked for before.</returns>
    public static bool Types(Assembly assembly, Type kind, Action<Type> learn, WorkQueue? work = null)
    {
        if (!Started.TryAdd((assembly, kind), true))
            return false;
        (work ?? WorkQueue.Shared).AddInTurn(
            Need.Warm,
            TypesOf(assembly).Select(type => (Action)(() => Learn(type, kind, learn)))
        );
        return true;
    }

    /// <summary>The types of an assembly that can be loaded; one that cannot is left to whoever needs it.</summary>
    public static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = partly.Types;
        }
        catch (Exception)
        {
            types = [];
        }
        return types.OfType<Type>();
    }

    // Whoever needs a type looks it up again on its own thread, where a failure is logged.
    private static void Learn(Type type, Type kind, Action<Type> learn)
    {
        try
        {
            if (type is { IsAbstract: false, ContainsGenericParameters: false } && kind.IsAssignableFrom(type))
                learn(type);
        }
        catch (Exception) { }
    }
}
