/*
 * Checks whether the no-ads offer may open by itself, from the game's mode, the ad state, the
 * current level and the saved last offer level, which SaveLastOfferLevel records.
 */
using Game.InAppPurchases.Saves;
using Game.Shared.Configs;
using Game.Shared.Levels;
using Nembra.Ads;

namespace Game.InAppPurchases.NoAds;

/// <summary>Decides when the no-ads offer may open by itself.</summary>
public interface INoAdsOfferProvider
{
    bool CanBeShown();

    void SaveLastOfferLevel();
}

public sealed class NoAdsOfferProvider(
    LevelProvider levelProvider,
    IBossMode bossMode,
    StackvaleConfigs configs,
    IAdDisabler adDisabler,
    NoAdsOfferSaver saver,
    IChallengesLevelProvider challenges) : INoAdsOfferProvider
{
    public bool CanBeShown()
    {
        var (offer, level) = (configs.NoAdsOfferConfigs, levelProvider.CurrentSortLevelNumber);
        if (!offer.IsOfferEnabled || adDisabler.ShouldDisableAds || !challenges.CurrentChallenge.IsEmpty || bossMode.IsActive)
            return false;
        if (level < Math.Max(1, offer.MinLevel))
            return false;

        // Rounds the level down to a step: minimum 5, gap 3 and level 12 give 11. With minimum 0
        // and gap 5, level 3 gives 0 and is refused. A zero gap skips the division.
        var gap = offer.LevelsGapToNextOffer;
        var stepLevel = offer.MinLevel + (gap == 0 ? 0 : (level - offer.MinLevel) / gap * gap);
        return stepLevel >= 1 && stepLevel <= level && saver.CanShow(level);
    }

    public void SaveLastOfferLevel() => saver.SetLastOfferLevel(levelProvider.CurrentSortLevelNumber);
}
