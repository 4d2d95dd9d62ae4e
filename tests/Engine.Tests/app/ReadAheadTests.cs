/*
 * Tests two kinds of work done ahead of need, both run in line so that the result can be checked
 * once the call returns. ReadAhead.Types is given the nested Kind family and a callback that fails
 * for one type; CodeWarmer is given an assembly that can load only some of its types.
 */
using System.Reflection;

namespace Emberwing.Engine.Tests;

public sealed class ReadAheadTests
{
    [Fact]
    public void Each_concrete_type_of_a_kind_is_read_once_and_a_failing_one_stops_nothing()
    {
        var read = new List<Type>();
        void Learn(Type type)
        {
            // Thrown before the add, so Failing cannot be listed, while Plain and Sealed must both
            // still arrive.
            if (type == typeof(Failing))
                throw new InvalidOperationException("unreadable");
            read.Add(type);
        }

        Assert.True(ReadAhead.Types(typeof(ReadAheadTests).Assembly, typeof(Kind), Learn, WorkQueue.InLine));
        // The same request again returns false, and the names below still appear once each.
        Assert.False(ReadAhead.Types(typeof(ReadAheadTests).Assembly, typeof(Kind), Learn, WorkQueue.InLine));

        Assert.Equal(
            [nameof(Plain), nameof(Sealed)],
            read.Select(type => type.Name).Order(StringComparer.Ordinal).ToArray()
        );
    }

    [Fact]
    public void The_code_warmer_compiles_the_types_that_load_and_finishes_past_those_that_do_not()
    {
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);

        CodeWarmer.Start([new PartlyLoaded()], WorkQueue.InLine);

        Assert.False(CodeWarmer.IsWarming);
        // Counted for this thread alone, so tests on other threads add nothing. The floor of three
        // matches the three methods of Uncalled.
        Assert.InRange(System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - before, 3, long.MaxValue);
    }

    private abstract class Kind;

    private class Plain : Kind;

    private sealed class Sealed : Plain;

    private sealed class Failing : Kind;

    /// <summary>
    /// An open generic type has no instances, so the expected list leaves it out, as it does the
    /// abstract Kind.
    /// </summary>
    private sealed class Open<T> : Kind;

    /// <summary>Methods that nothing calls, so that only the warmer compiles them.</summary>
    private sealed class Uncalled
    {
        public static int Twice(int value) => value * 2;

        public static string Joined(string[] parts) => string.Join('-', parts);

        public static IEnumerable<int> Squares(int count) => Enumerable.Range(0, count).Select(i => i * i);
    }

    /// <summary>An assembly one of whose types fails to load.</summary>
    private sealed class PartlyLoaded : Assembly
    {
        /// <summary>
        /// The null stands where a type failed to load, so the warmer has to step over it.
        /// </summary>
        public override Type[] GetTypes() =>
            throw new ReflectionTypeLoadException([typeof(Uncalled), null], [new TypeLoadException("missing")]);
    }
}
