using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.Saves;
using Game.Roulette.Views;
using Game.Shared.Levels;
using Game.Shared.Windows;
using Nembra.Ads;
using Nembra.Ui;

namespace Game.InAppPurchases;

public sealed class OfferPacingSettings : SettingsAsset
{
    /// <summary>
    /// The last digits of the levels on which a bundle or the ladder may open by itself; the rest belong to other
    /// features.
    /// </summary>
    public List<int> LevelEndings { get; init; } = [];
}

/// <summary>
/// Lets at most one offer open by itself on a level. Bundles and the ladder run on timers, so their counters alone cannot
/// keep them apart; the no-ads offer keeps its own levels, and they wait for a free one. A level that begins under
/// the prize wheel is not free, nor is one whose way in already held an interstitial or anything else that opened by itself.
/// </summary>
public sealed class OfferPacing(
    OfferPacingSettings settings,
    ILevelProvider levelProvider,
    INoAdsOfferProvider noAdsOffer,
    NoAdsOfferSaver noAdsSaver,
    UiBuilder uiBuilder,
    PopUpGap gap,
    SignalBus signalBus) : IInitializable, IDisposable
{
    int takenLevel;
    int interstitialLevel;

    public void Initialize() => signalBus.Subscribe<InterstitialAdWatched>(OnInterstitialWatched);

    public void Dispose() => signalBus.Unsubscribe<InterstitialAdWatched>(OnInterstitialWatched);

    public bool TryTakeLevel()
    {
        var level = levelProvider.CurrentLevelNumber;
        if (!settings.LevelEndings.Contains(level % 10) || level == takenLevel || level == interstitialLevel
            || level == noAdsSaver.GetLastLevel() || noAdsOffer.CanBeShown() || uiBuilder.Find<RouletteWindow>() is not null
            || !gap.TryTake())
            return false;
        takenLevel = level;
        return true;
    }

    /// <summary>The interstitial after a win comes once the next level is current, so it is noted against that level.</summary>
    void OnInterstitialWatched(InterstitialAdWatched ad)
    {
        if (ad.Result == nameof(AdResult.Watched) || ad.ADDuration > 0)
            interstitialLevel = levelProvider.CurrentLevelNumber;
    }
}
