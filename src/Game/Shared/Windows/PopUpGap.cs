using Game.Shared.Signals;
using Nembra.Ads;

namespace Game.Shared.Windows;

/// <summary>
/// Lets one window open by itself between two levels: the first that comes after a win takes the gap, and the rest wait for
/// a later one. Those that may wait ask first. The interstitial keeps its own rules and never waits, but takes the gap
/// by being watched.
/// </summary>
public sealed class PopUpGap(SignalBus signalBus) : IInitializable, IDisposable
{
    public bool IsTaken { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelCompleting>(Open);
        signalBus.Subscribe<InterstitialAdWatched>(OnInterstitialWatched);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<LevelCompleting>(Open);
        signalBus.Unsubscribe<InterstitialAdWatched>(OnInterstitialWatched);
    }

    /// <summary>Takes the gap if it is still free.</summary>
    public bool TryTake()
    {
        if (IsTaken)
            return false;
        IsTaken = true;
        return true;
    }

    void Open() => IsTaken = false;

    void OnInterstitialWatched(InterstitialAdWatched ad) =>
        IsTaken |= ad.Result == nameof(AdResult.Watched) || ad.ADDuration > 0;
}
