using System.Collections.Concurrent;
using System.Reflection;

namespace Emberwing.Engine;

/// <summary>
/// Looks at the types of an assembly on a thread of its own. Reflection is slow the first time it meets a type, and
/// would otherwise cost the frame that first shows a screen.
/// </summary>
public static class ReadAhead
{
    private static readonly ConcurrentDictionary<(Assembly, Type), bool> Started = new();

    /// <summary>
    /// Hands each concrete type of an assembly that is a <paramref name="kind"/> to <paramref name="learn"/>, once a
    /// process for each assembly and kind. It must be safe to call from any thread.
    /// </summary>
    /// <returns>The thread that does it, or null if it has been asked for before.</returns>
    public static Thread? Types(Assembly assembly, Type kind, Action<Type> learn)
    {
        if (!Started.TryAdd((assembly, kind), true))
            return null;
        var reader = new Thread(() => Learn(assembly, kind, learn))
        {
            IsBackground = true,
            Name = "Read ahead",
            Priority = ThreadPriority.Lowest,
        };
        reader.Start();
        return reader;
    }

    // Whoever needs a type looks it up again on its own thread, where a failure is logged; an exception that left
    // this thread would end the process.
    private static void Learn(Assembly assembly, Type kind, Action<Type> learn)
    {
        foreach (var type in TypesOf(assembly))
        {
            try
            {
                if (type is { IsAbstract: false, ContainsGenericParameters: false } && kind.IsAssignableFrom(type))
                    learn(type);
            }
            catch (Exception) { }
        }
    }

    private static Type?[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types;
        }
        catch (Exception)
        {
            return [];
        }
    }
}
