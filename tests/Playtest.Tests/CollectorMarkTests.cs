using Emberwing.Playtest;

namespace Emberwing.Playtest.Tests;

[CollectionDefinition(nameof(CollectorMarkTests), DisableParallelization = true)]
public sealed class CollectorMarkCollection;

/// <summary>Alone, so that no other test's collection falls inside a window.</summary>
[Collection(nameof(CollectorMarkTests))]
public sealed class CollectorMarkTests
{
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 0, 0, 1)]
    public void A_collection_inside_the_window_counts_once_in_its_own_generation(
        int generation,
        int young,
        int middle,
        int full
    )
    {
        var before = CollectorMark.Now();
        GC.Collect(generation, GCCollectionMode.Forced, blocking: true);
        var (collected, paused) = CollectorMark.Now().Since(before);

        Assert.Equal(new Collections(young, middle, full), collected);
        Assert.True(paused > 0, $"paused {paused} ms");
    }

    [Fact]
    public void Collections_before_the_window_are_not_in_it()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        var before = CollectorMark.Now();

        Assert.Equal((new Collections(0, 0, 0), 0.0), CollectorMark.Now().Since(before));
    }
}
