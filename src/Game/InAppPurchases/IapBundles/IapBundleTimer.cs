/*
 * Measures one offer's time in two ways. A real-time timer raises TimerEnded when the duration
 * given to StartTimer has passed, while SecondsLeft is worked out from the saved start at each
 * read, so the countdown is right after a restart too.
 */
using Game.InAppPurchases.InAppItems;
using Game.TrustedTime;
using Nembra.Utils;

namespace Game.InAppPurchases.IapBundles;

public sealed class IapBundleTimer(IapBundleProduct bundle, ICoroutineProvider routines, ITrustedTimeService time) : IDisposable
{
    const int MinutesMult = 60;
    const int SecondsMult = 60;

    readonly RealTimeTimer timer = new(routines, time);

    // Read in every frame, so the saved text is parsed only when it changes.
    (string? Text, DateTime? Time) start;

    public event Action<IapBundleProduct>? TimerEnded;

    public string TrackedId => bundle.Id;
    public bool IsRunning => timer.IsRunning;

    public int SecondsLeft
    {
        get
        {
            if (start.Text != bundle.Save.StartDateTime)
                start = (bundle.Save.StartDateTime, bundle.GetStartDateTime());
            // A 2-hour offer started 30 minutes ago gives 7200 - 1800 = 5400. Past the end it
            // stays at 0, as it does for a bundle that is not started.
            return bundle.IsStarted() && start.Time is { } startTime
                ? (int)Math.Max(0, ConvertHoursToSeconds(bundle.DurationHours) - (time.UtcNow - startTime).TotalSeconds)
                : 0;
        }
    }

    /// <summary>
    /// Fractions of a second are cut off; 0.5 hours gives 1800.
    /// </summary>
    public static int ConvertHoursToSeconds(double durationInHours) => (int)(durationInHours * MinutesMult * SecondsMult);

    /// <summary>The duration is in seconds of real time.</summary>
    public void StartTimer(float duration) => timer.Start(TimeSpan.FromSeconds(duration), () => TimerEnded?.Invoke(bundle));

    public void StopTimer() => timer.Stop();

    public void Dispose()
    {
        // Subscribers go first, so stopping cannot reach them.
        TimerEnded = null;
        StopTimer();
    }
}
