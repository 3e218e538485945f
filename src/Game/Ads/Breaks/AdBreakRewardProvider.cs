/*
 * Pays out the reward of a watched ad break. The window asks RewardTypeOf what to announce and the
 * controllers later call ProvidePlayerReward, which looks the type up again, so both follow the
 * same config. Coins go straight into the wallet here, hints go to their system, and the other
 * rewards leave as ClaimGift signals.
 */
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using Game.SortGame.Boosters;
using Nembra.Saves;
using RavoltGames.Wallet;

namespace Game.Ads.Breaks;

public sealed class AdBreakRewardProvider(
    AppOpenAdConfigs appOpenConfigs, IdleAdConfigs idleConfigs, SignalBus signals, IWallet wallet,
    IColorHintSystem colorHints, ISaveScheduler saves, Clock clock)
{
    // Lets the ad break window clear the screen before the coins fly.
    const float CoinFlightDelay = 1;

    public AdBreakRewardType RewardTypeOf(AdBreakType adBreakType) => adBreakType == AdBreakType.IdleAd
        ? idleConfigs.IdleAdConfig.RewardType
        : appOpenConfigs.AppOpenAdConfig.AdBreakRewardType;

    public void ProvidePlayerReward(AdBreakType adBreakType, int rewardAmount)
    {
        switch (RewardTypeOf(adBreakType))
        {
            case AdBreakRewardType.Coins:
                // Not awaited, so the caller goes on while the coin animation is still waiting.
                ProvideCoins($"{adBreakType}Reward", rewardAmount).Forget();
                break;
            case AdBreakRewardType.Undo:
                signals.Fire(new ClaimGift(GiftType.SortUndo, rewardAmount));
                break;
            case AdBreakRewardType.ColorHint:
                colorHints.AddFreeHints(rewardAmount);
                break;
            case AdBreakRewardType.BottlePart:
                signals.Fire(new ClaimGift(GiftType.SortAdditionalBottle, rewardAmount));
                break;
        }
    }

    async Task ProvideCoins(string placement, int amount)
    {
        // The coins are credited and the save is scheduled before the delay, so only the animation
        // depends on the wait.
        wallet.AddCoins(amount, placement);
        saves.ScheduleSave();
        signals.Fire(new CurrencyCollected(placement, amount, wallet.Coins()));
        await clock.Delay(CoinFlightDelay);
        signals.Fire<CreateCoinsAnimationWindow>();
    }
}
