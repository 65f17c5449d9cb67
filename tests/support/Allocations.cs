namespace TestSupport;

/// <summary>Measures garbage.</summary>
public static class Allocations
{
    /// <summary>The bytes that some work allocates on this thread.</summary>
    public static long During(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
