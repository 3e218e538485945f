using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.Saves;
using Game.Roulette.Views;
using Game.Shared.LevelFlow;
using Game.Shared.Levels;
using Nembra.Ui;

namespace Game.InAppPurchases;

/// <summary>
/// Lets at most one offer open by itself on a level. Bundles and the ladder run on timers, so their counters alone cannot
/// keep them apart; the no-ads offer keeps its own levels, and they wait for a free one. A level that begins under
/// the prize wheel is not free.
/// </summary>
public sealed class OfferPacing(
    PopUpPacingSettings settings,
    ILevelProvider levelProvider,
    INoAdsOfferProvider noAdsOffer,
    NoAdsOfferSaver noAdsSaver,
    UiBuilder uiBuilder)
{
    int takenLevel;

    public bool TryTakeLevel()
    {
        var level = levelProvider.CurrentLevelNumber;
        if (!settings.AllowsOffer(level) || level == takenLevel
            || level == noAdsSaver.GetLastLevel() || noAdsOffer.CanBeShown() || uiBuilder.Find<RouletteWindow>() is not null)
            return false;
        takenLevel = level;
        return true;
    }
}
