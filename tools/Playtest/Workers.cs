using System.Collections.Concurrent;

namespace Emberwing.Playtest;

internal static class Workers
{
    /// <summary>Plays several games side by side, and yields their results in order as they come in.</summary>
    public static IEnumerable<TResult> InOrder<T, TResult>(IEnumerable<T> items, Func<T, TResult> play) =>
        Partitioner
            .Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(play);
}
