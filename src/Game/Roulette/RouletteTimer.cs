/*
 * Runs the wheel's countdown on the shared event timer and turns its end into a ResetRoulette
 * signal. The start and stop overrides only add a log line to the base's work.
 */
using Game.TrustedTime;
using Nembra.Utils;

namespace Game.Roulette;

/// <summary>Counts down to the wheel's next period.</summary>
public sealed class RouletteTimer(
    ICoroutineProvider routines, ITrustedTimeService time, RouletteConfigs configs, SignalBus signalBus)
    : InGameEventTimer(routines, time)
{
    /// <summary>
    /// The configured length is in hours, so 24 gives 86,400 seconds.
    /// </summary>
    public int MaxSeconds => ConvertHoursToSeconds(configs.MainConfigs.Timer);

    protected override void StartTimerInner(float duration)
    {
        base.StartTimerInner(duration);
        Log.Info($@"[Roulette] Roulette timer started. Time left = {TimeSpan.FromSeconds(duration):hh\:mm\:ss\:fff}");
    }

    protected override void StopTimerInner()
    {
        base.StopTimerInner();
        Log.Info("[Roulette] Roulette timer ended.");
    }

    protected override void CallTimerEndedCallback()
    {
        base.CallTimerEndedCallback();
        Log.Info("[Roulette] Roulette timer ended - callback.");
        // Fired after the base callback, so that listeners find the base's own handling of the end
        // done.
        signalBus.Fire<ResetRoulette>();
    }
}
