using Game.Ads;
using Game.Ads.Backgrounds;
using Game.Ads.Breaks;
using Game.Boss;
using Game.EarlyReward;
using Game.HardLevelTitles;
using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.Saves;
using Game.Shared.AdCommands;
using Game.Shared.Buttons;
using Game.Shared.CoinFlight;
using Game.Shared.Gifts;
using Game.Shared.Gifts.Animations;
using Game.Shared.Layout;
using Game.Shared.Levels;
using Game.Shared.Notifications;
using Game.Shared.Pause;
using Game.Shared.Rank;
using Game.Shared.RateUs;
using Game.Shared.Rewards;
using Game.Shared.Rewards.Extra;
using Game.Shared.Saves;
using Game.Shared.Shop;
using Game.Shared.Shop.Buttons;
using Game.Shared.Shop.CoinsForAd;
using Game.Shared.Sounds;
using Game.Shared.Statistics;
using Game.Shared.Status;
using Game.Shared.Support;
using Game.Shared.Timing;
using Game.Shared.Windows;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Buttons;
using Game.SignupRewardSystem.Flow;
using Game.SignupRewardSystem.Sdk;
using Game.SignupRewardSystem.Windows;
using Game.TrustedTime;
using Game.Warnings.Connection;
using Nembra.Ads.Mediation;
using Nembra.Commands;
using Nembra.Saves.Versions;
using Nembra.Sounds;
using RavoltGames.Tools.Identifiers;
using RavoltGames.Tools.Providers;
using RavoltGames.Ui.Animations;

namespace Game.Shared;

public sealed partial class StackvaleInstaller
{
    // Services are initialized, and so subscribe and join the save, in this order.
    void BindServices()
    {
        // Sounds
        Container.BindInterfacesAndSelf<StackvaleGameSounds>().AlsoAs<GameSounds>();

        // Save converters
        var saveConverter = Container.Resolve<ISaveConverter>();
        saveConverter.AddConverter(new StackvaleConverter());
        saveConverter.AddConverter(new AntiFrodConverter());

        // Levels
        Container.Bind<ILevelBuilder>().To<PrefabLevelBuilder>().WithId(LevelProvider.BuilderId);
        Container.BindInterfacesAndSelf<LevelProvider>();
        Container.Bind<ILevelConfigProvider>().To<LevelConfigProvider>();
        Container.Bind<ILevelsValidator>().To<PrefabLevelsValidator>();

        // Status and statistics
        Container.Bind<IGameStatusProvider>().To<GameStatusProvider>();
        Container.BindInterfacesAndSelf<PlayerStatistics>();
        Container.Bind<ITimeCounter>().To<TimeCounter>().PerRequest();
        Container.BindInterfacesAndSelf<PlayerStatistic>();
        Container.BindInterfacesAndSelf<CollectedCoins>();
        Container.BindInterfacesAndSelf<ModeChecker>();
        Container.BindInterfacesAndSelf<SetContinueLevelStartTypeInStatistic>();
        Container.BindInterfacesAndSelf<SetNewLevelStartTypeInStatistic>();

        // Level parent
        Container.BindInterfacesAndSelf<Provider<PrefabLevelParent>>();

        // Coin-for-ad button
        Container.BindInterfacesAndSelf<CoinButtonTimer>();

        // First tap
        Container.BindInterfacesAndSelf<PlayerActionsTracker>();

        // Early reward
        Container.BindInterfacesAndSelf<EarlyRewardSaver>();

        // Rank and gift boxes
        Container.BindInterfacesAndSelf<RankSaver>();
        Container.BindInterfacesAndSelf<RankSystem>().Eager();
        Container.BindInterfacesAndSelf<RankUpdateStatus>();
        Container.BindInterfacesAndSelf<GiftBoxSystem>().Eager();
        Container.BindInterfacesAndSelf<GiftBoxStatus>();
        Container.BindInterfacesAndSelf<GiftBoxSaver>();
        Container.Bind<GiftBoxOpening>();

        // Connection
        Container.BindInterfacesAndSelf<ConnectionChecker>();

        // Windows queue
        Container.BindInterfacesAndSelf<SequentialWindowsQueue>();

        // Sign-up
        Container.BindInterfacesAndSelf<SignupRewardSystemSaver>();
        Container.Bind<SignUpEntryGate>();
        Container.BindInterfacesAndSelf<SignUpMrecSuppressor>();
        Container.BindInterfacesAndSelf<OpenSignupButtonWindowCreator>();
        Container.BindInterfacesAndSelf<SignUpSdkService>();
        Container.BindInterfacesAndSelf<PendingSignUpClaimWatcher>();
        Container.Bind<SignUpOfferPushSession>();
        Container.Bind<SignUpClickIdIssuer>();
        Container.Bind<AdvertisingIdHelper>();
        Container.Bind<SignUpVisit>();
        Container.Bind<SignUpRewardGranter>();

        // Support and rate-us
        Container.Bind<MarblynSupportWindowOptionsProvider>();
        Container.BindInterfacesAndSelf<StackvaleRateUsProvider>();

        // Coin rewards
        Container.Bind<ILevelReward>().To<LevelReward>();
        Container.Bind<INotEnoughCoinsReward>().To<NotEnoughCoinsReward>();
        Container.Bind<IAdditionalLevelReward>().To<AdditionalLevelReward>();

        // Coin flight
        Container.BindInterfacesAndSelf<MultipleProvider<LevelScoreMovementAnimation>>();
        Container.Bind<AnimatedOpenShopButtonProvider>();

        // Banner and medium rectangle
        Container.Bind<ShowMrecCommand>();
        Container.Bind<ShowBannerCommand>();
        Container.Bind<HideMRecCommand>();
        Container.Bind<HideBannerCommand>();
        Container.Bind<AnimateCoinsCommand>();
        Container.Bind<AdsConditionsChecker>();
        Container.BindInterfacesAndSelf<ShopMrecSuppressor>();

        // Button availability
        Container.BindInterfacesAndSelf<RewardedAdAvailabilityChecker>();
        Container.BindInterfacesAndSelf<InputAvailabilityChecker>();

        // Scene anchors
        Container.BindInterfacesAndSelf<Provider<ReplaceableButtonPlaceholder>>();
        Container.BindInterfacesAndSelf<Provider<MainCanvasProvider>>();

        // Ad breaks
        Container.BindInterfacesAndSelf<AppOpenAdController>();
        Container.Bind<IAppOpenAdFormatPolicy>().To<AppOpenAdFormatPolicy>();
        Container.Bind<AdBreakRewardProvider>();
        Container.Bind<AdBreakPresenter>();
        Container.BindInterfacesAndSelf<PlayHold>();

        // Shop gifts
        Container.BindInterfacesAndSelf<ShopGiftsProvider>();

        // No-ads offer
        Container.BindInterfaces<NoAdsOfferProvider>();
        Container.BindInterfacesAndSelf<NoAdsOfferSaver>();

        // Hard-level titles
        Container.BindInterfacesAndSelf<HardLevelTitle>();

        // Ad backgrounds
        Container.BindInterfacesAndSelf<AdsBackgroundAdjuster>();

        // Action points
        Container.BindInterfacesAndSelf<GameActionPointsController>();
        Container.BindInterfacesAndSelf<GameParametersSaver>();

        // Idle ad
        Container.BindInterfacesAndSelf<IdleAdController>();
        Container.Bind<AdPlacementProvider>();

        // Low-priority windows
        Container.BindInterfacesAndSelf<Provider<LowPriorityWindowsHolder>>();

        // Trusted time
        Container.BindInterfacesAndSelf<TrustedTimeSaver>();
        Container.BindInterfacesAndSelf<TrustedTimeService>();
        Container.Bind<TrustedTimeSettings>().FromResourceSettings("Settings/Shared");
    }

    void BindSettings()
    {
        // Gift views and UI animations
        Container.Bind<GiftViewsVariants>().FromResourceSettings("Settings/Shared");
        Container.Bind<UIAnimationSettings>().FromResourceSettings("Settings/Shared");
        Container.Bind<UIAnimation>();

        // Notifications
        Container.Bind<NotificationsSettings>().FromResourceSettings("Settings/Shared");

        // Hard-level titles
        Container.Bind<HardLevelTitlesSettings>().FromResourceSettings("Settings/HardLevelTitles");

        // Ad backgrounds
        Container.Bind<AdsCustomVisualSettings>().FromResourceSettings("Settings/Shared");

        // Sign-up
        Container.Bind<SignUpSettings>().FromResourceSettings();
    }
}
