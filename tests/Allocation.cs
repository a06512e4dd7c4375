namespace Tests;

public static class Allocation
{
    /// <summary>The bytes that an action allocates. The least of a few runs, since other tests' collections disturb the count.</summary>
    public static long Of(Action action) => Enumerable.Range(0, 5).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
