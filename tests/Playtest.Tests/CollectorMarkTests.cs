using Emberwing.Playtest;

namespace Emberwing.Playtest.Tests;

[CollectionDefinition(nameof(CollectorMarkTests), DisableParallelization = true)]
public sealed class CollectorMarkCollection;

/// <summary>Alone, so that no other test's collection falls inside a window.</summary>
[Collection(nameof(CollectorMarkTests))]
public sealed class CollectorMarkTests
{
    /// <remarks>The collector may take an older generation than it is asked for, never a younger one.</remarks>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_collection_inside_the_window_counts_once_in_the_generation_it_collected(int generation)
    {
        var before = CollectorMark.Now();
        GC.Collect(generation, GCCollectionMode.Forced, blocking: true);
        var (collected, paused) = CollectorMark.Now().Since(before);

        int[] byGeneration = [collected.Young, collected.Middle, collected.Full];
        Assert.Equal(1, byGeneration.Sum());
        Assert.True(Array.IndexOf(byGeneration, 1) >= generation, $"collected {collected}");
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
