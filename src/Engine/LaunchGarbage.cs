using System.Runtime;

namespace Engine;

/// <summary>
/// Gives back the room of what the launch made for its own work: the configuration's text and trees, the container's plans,
/// the first scene's building. Left to itself, the collector would keep that room committed through the first levels, until a
/// full collection comes in the middle of one, since a level rarely fills more than the youngest generation.
/// </summary>
public static class LaunchGarbage
{
    static int released;

    /// <summary>The first call collects the whole heap and compacts it, large objects too; later calls do nothing.</summary>
    /// <remarks>Blocks every thread for a few tens of milliseconds: only for a wait of the launch, in which no one plays.</remarks>
    public static void ReleaseOnce()
    {
        if (Interlocked.Exchange(ref released, 1) == 1)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
