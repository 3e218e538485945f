namespace Tests;

/// <summary>What a piece of work allocates on this thread once it has run once, so that first uses and caches are not counted.</summary>
static class Allocation
{
    public static long OnceWarm(Action work)
    {
        work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
