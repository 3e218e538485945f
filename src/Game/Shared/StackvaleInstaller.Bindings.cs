using Game.Ads;
using Game.Shared.Levels;
using Game.Shared.Rewards;
using Game.Shared.Shop;
using Game.Shared.Statistics;
using Game.TrustedTime;
using Nembra.Commands;

namespace Game.Shared;

public sealed partial class StackvaleInstaller
{
    // Services are initialized, and so subscribe and join the save, in this order.
    void BindServices()
    {
        // Sounds

        // Save converters

        // Levels
        Container.BindInterfacesAndSelf<LevelProvider>();
        Container.Bind<ILevelConfigProvider>().To<LevelConfigProvider>();

        // Status and statistics
        Container.BindInterfacesAndSelf<PlayerStatistic>();
        Container.BindInterfacesAndSelf<CollectedCoins>();
        Container.BindInterfacesAndSelf<SetContinueLevelStartTypeInStatistic>();
        Container.BindInterfacesAndSelf<SetNewLevelStartTypeInStatistic>();

        // Level parent

        // Coin-for-ad button

        // First tap

        // Early reward

        // Rank and gift boxes

        // Connection

        // Windows queue

        // Sign-up

        // Support and rate-us

        // Coin rewards
        Container.Bind<ILevelReward>().To<LevelReward>();
        Container.Bind<INotEnoughCoinsReward>().To<NotEnoughCoinsReward>();

        // Coin flight

        // Banner and medium rectangle
        Container.Bind<AdsConditionsChecker>();

        // Button availability

        // Scene anchors

        // Ad breaks

        // Shop gifts
        Container.BindInterfacesAndSelf<ShopGiftsProvider>();

        // No-ads offer

        // Hard-level titles

        // Ad backgrounds

        // Action points

        // Idle ad

        // Low-priority windows

        // Trusted time
        Container.BindInterfacesAndSelf<TrustedTimeSaver>();
        Container.BindInterfacesAndSelf<TrustedTimeService>();
        Container.Bind<TrustedTimeSettings>().FromResourceSettings("Settings/Shared");
    }

    void BindSettings()
    {
        // Gift views and UI animations

        // Notifications

        // Hard-level titles

        // Ad backgrounds

        // Sign-up
    }
}
