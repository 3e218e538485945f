namespace Tests;

/// <summary>What a piece of work allocates on this thread, counted so that only the work's own allocations show.</summary>
static class Allocation
{
    /// <summary>What the work allocates once it has run once, so that first uses and caches are not counted.</summary>
    public static long OnceWarm(Action work)
    {
        work();
        var start = Start();
        work();
        return Since(start);
    }

    /// <summary>Where to count from, for <see cref="Since"/>.</summary>
    public static long Start()
    {
        // This thread allocates from a context of a few kilobytes, which the runtime counts as allocated less what is still
        // unused in it. A background collection that runs meanwhile may drop the context without taking off the unused
        // rest, and up to those few kilobytes would be counted though nothing was allocated. A collection beforehand closes
        // the context properly; work that allocates nothing then opens no new one, and there is nothing left to drop.
        GC.Collect(0);
        return GC.GetAllocatedBytesForCurrentThread();
    }

    public static long Since(long start) => GC.GetAllocatedBytesForCurrentThread() - start;
}
