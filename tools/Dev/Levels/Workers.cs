using System.Collections.Concurrent;

namespace Dev;

/// <summary>Spreads work over cores. A host belongs to one thread, so each piece of work makes its own.</summary>
internal static class Workers
{
    /// <summary>The results in the order of the items, each as soon as it is ready.</summary>
    public static IEnumerable<TResult> Map<T, TResult>(IReadOnlyList<T> items, int jobs, Func<T, TResult> work) =>
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Math.Max(1, jobs)).WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(work);
}
