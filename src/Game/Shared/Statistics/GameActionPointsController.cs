/*
 * Relays signals of the game as plain C# events and answers questions about play from the level
 * provider, the saved install time and two fields. Initialize must run before an event can be
 * raised. Both fields live in memory only and start from zero with a new instance. The home
 * handler sets the level from which the session count is measured; the ad handler counts before it
 * raises its event, so a listener reads the new number.
 */
using System.Globalization;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Ads;
using static System.FormattableString;

namespace Game.Shared.Statistics;

/// <summary>The moments at which an offer may be shown, and the counters of play that decide whether it is due.</summary>
public sealed class GameActionPointsController(
    SignalBus signalBus, ILevelProvider levelProvider, GameParametersSaver saver, Clock clock) : IInitializable
{
    const string Tag = "[game params counter]";

    int levelAtHomeLoad;
    int viewedInterstitials;

    public event Action? ReachedHomeLoadedPoint;

    public event Action? ReachedLevelStartedPoint;

    public event Action? ReachedLevelEndedPoint;

    public event Action? ReachedPreInterstitialPoint;

    public event Action? ReachedPostInterstitialPoint;

    public bool IsHomeLoaded { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<HomeInitialized>(OnHomeInitialized);
        signalBus.Subscribe<LevelStarted>(() => ReachedLevelStartedPoint?.Invoke());
        signalBus.Subscribe<LevelEnded>(() => ReachedLevelEndedPoint?.Invoke());
        signalBus.Subscribe<InterstitialAdRequested>(() => ReachedPreInterstitialPoint?.Invoke());
        signalBus.Subscribe<InterstitialAdWatched>(OnInterstitialWatched);
    }

    /// <summary>Since this launch.</summary>
    public int GetViewedInterstitialsCount()
    {
        Log.Info($"{Tag} viewed interstitials {viewedInterstitials}");
        return viewedInterstitials;
    }

    public int GetSessionPassedLevelsCount()
    {
        // Measured from the latest HomeInitialized, not the first: level 12 then and level 15 now
        // give 3.
        var passed = levelProvider.CurrentLevelNumber - levelAtHomeLoad;
        Log.Info($"{Tag} SessionPassedLevelsCounter {passed} ");
        return passed;
    }

    public int GetOverallPassedLevels()
    {
        // The current level is not passed yet, so level 1 gives 0.
        var passed = levelProvider.CurrentLevelNumber - 1;
        Log.Info($"{Tag} OverallPassedLevelsCounter {passed}");
        return passed;
    }

    /// <summary>Since the first launch, played or not, in whole seconds.</summary>
    public float GetPassedTimeInGameHours()
    {
        // GameParametersSaver writes the time in the invariant culture too; reading it in the
        // player's own could swap day and month.
        var passed = clock.UtcNow - DateTime.Parse(saver.Save.InstallDateTime, CultureInfo.InvariantCulture);
        Log.Info(Invariant($"{Tag} OverallPassedTimeCounter {passed.TotalDays} {passed.TotalHours} {passed.TotalMinutes}"));
        // These are the parts of the span, not its totals, so they add up: 1 day, 2 hours and 30
        // minutes give 24 + 2 + 0.5 = 26.5.
        return passed.Days * 24f + passed.Hours + passed.Minutes / 60f + passed.Seconds / 3600f;
    }

    void OnHomeInitialized()
    {
        // Level and flag are set before the event, so that its listeners already see both.
        levelAtHomeLoad = levelProvider.CurrentLevelNumber;
        IsHomeLoaded = true;
        ReachedHomeLoadedPoint?.Invoke();
    }

    void OnInterstitialWatched()
    {
        viewedInterstitials++;
        ReachedPostInterstitialPoint?.Invoke();
    }
}
