namespace Emberwing.Engine.Tests;

public sealed class ReadAheadTests
{
    [Fact]
    public void Each_concrete_type_of_a_kind_is_read_once_and_a_failing_one_stops_nothing()
    {
        var read = new System.Collections.Concurrent.ConcurrentBag<Type>();
        void Learn(Type type)
        {
            if (type == typeof(Failing))
                throw new InvalidOperationException("unreadable");
            read.Add(type);
        }

        var reader = ReadAhead.Types(typeof(ReadAheadTests).Assembly, typeof(Kind), Learn);
        Assert.NotNull(reader);
        Assert.True(reader.Join(TimeSpan.FromMinutes(1)));
        Assert.Null(ReadAhead.Types(typeof(ReadAheadTests).Assembly, typeof(Kind), Learn));

        Assert.Equal(
            [nameof(Plain), nameof(Sealed)],
            read.Select(type => type.Name).Order(StringComparer.Ordinal).ToArray()
        );
    }

    private abstract class Kind;

    private class Plain : Kind;

    private sealed class Sealed : Plain;

    private sealed class Failing : Kind;

    private sealed class Open<T> : Kind;
}
