using System.Reflection;
using System.Runtime.CompilerServices;

namespace Emberwing.Desktop;

/// <summary>
/// Compiles the game's methods on a thread of its own, so that the first opening of a screen does not wait for the
/// compiler. Code that is already compiled ahead of time only has its types loaded.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static Thread? worker;

    /// <summary>Whether the methods are still being compiled.</summary>
    public static bool IsWarming => worker is { IsAlive: true };

    /// <summary>Starts on the engine's and the game's methods; once a process.</summary>
    public static void Start()
    {
        if (worker is not null)
            return;
        worker = new Thread(() => Compile([typeof(App).Assembly, typeof(EmberwingApp).Assembly]))
        {
            IsBackground = true,
            Name = "Code warmer",
            Priority = ThreadPriority.Lowest,
        };
        worker.Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Generic code is compiled for each set of type arguments, which are not known here.
            if (type.ContainsGenericParameters)
                continue;
            var methods = type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));
            foreach (var method in methods)
            {
                if (method.IsAbstract || method.ContainsGenericParameters)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // Such a method, an external one say, is simply compiled when it is first called.
                }
            }
        }
    }
}
