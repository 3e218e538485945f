using System.Diagnostics;

namespace Desktop.Sound;

/// <summary>
/// Decides when the sound device should keep further ahead of the speaker. A write to the device that comes longer after the
/// last one than the buffer holds has let the device play silence; one alone, as a launch or a collection brings, is let be,
/// but a second within a few seconds says that this machine is busier than the buffer, and twice as much is asked for, up to
/// a cap past which a tap would be heard late. A buffer the player set is theirs and never grows. Told of each write on the
/// sound's thread, so it neither allocates nor waits.
/// </summary>
public sealed class BufferGrowth(int milliseconds, bool setByPlayer)
{
    public const int FirstMilliseconds = 40;
    public const int MostMilliseconds = 160;
    const int WithinSeconds = 5;

    readonly long lateAfter = milliseconds * Stopwatch.Frequency / 1000;
    long lastCall;
    long lastLate;
    volatile int wanted;

    /// <summary>The buffer, in milliseconds, that the device should be opened with again; 0 while this one serves.</summary>
    public int Wanted => wanted;

    /// <param name="timestamp">When the device was given samples, by <see cref="Stopwatch.GetTimestamp"/>.</param>
    public void Called(long timestamp)
    {
        var (last, lateBefore) = (lastCall, lastLate);
        lastCall = timestamp;
        if (setByPlayer || milliseconds >= MostMilliseconds || last == 0 || timestamp - last <= lateAfter)
            return;
        lastLate = timestamp;
        if (lateBefore != 0 && timestamp - lateBefore <= WithinSeconds * Stopwatch.Frequency)
            wanted = Math.Min(milliseconds * 2, MostMilliseconds);
    }
}
