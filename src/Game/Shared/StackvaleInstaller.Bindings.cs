using Game.Ads;
using Game.Ads.Backgrounds;
using Game.Ads.Breaks;
using Game.Ads.Commands;
using Game.EarlyReward;
using Game.HardLevelTitles;
using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.Saves;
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
        Container.BindInterfacesAndSelf<StackvaleGameSounds>().AlsoAs<GameSounds>();

        var saveConverter = Container.Resolve<ISaveConverter>();
        saveConverter.AddConverter(new StackvaleConverter());
        saveConverter.AddConverter(new AntiFrodConverter());

        Container.Bind<ILevelBuilder>().To<PrefabLevelBuilder>().WithId(LevelProvider.BuilderId);
        Container.BindInterfacesAndSelf<LevelProvider>();
        Container.Bind<ILevelConfigProvider>().To<LevelConfigProvider>();
        Container.Bind<ILevelsValidator>().To<PrefabLevelsValidator>();

        Container.Bind<IGameStatusProvider>().To<GameStatusProvider>();
        Container.BindInterfacesAndSelf<PlayerStatistics>();
        Container.Bind<ITimeCounter>().To<TimeCounter>().PerRequest();
        Container.BindInterfacesAndSelf<PlayerStatistic>();
        Container.BindInterfacesAndSelf<CollectedCoins>();
        Container.BindInterfacesAndSelf<ModeChecker>();
        Container.BindInterfacesAndSelf<SetContinueLevelStartTypeInStatistic>();
        Container.BindInterfacesAndSelf<SetNewLevelStartTypeInStatistic>();

        Container.BindInterfacesAndSelf<Provider<PrefabLevelParent>>();
        Container.BindInterfacesAndSelf<CoinButtonTimer>();
        Container.BindInterfacesAndSelf<PlayerActionsTracker>();
        Container.BindInterfacesAndSelf<EarlyRewardSaver>();

        Container.BindInterfacesAndSelf<RankSaver>();
        Container.BindInterfacesAndSelf<RankSystem>().Eager();
        Container.BindInterfacesAndSelf<RankUpdateStatus>();
        Container.BindInterfacesAndSelf<GiftBoxSystem>().Eager();
        Container.BindInterfacesAndSelf<GiftBoxStatus>();
        Container.Bind<UIAnimation>();
        Container.BindInterfacesAndSelf<GiftBoxSaver>();
        Container.Bind<GiftBoxOpening>();

        Container.BindInterfacesAndSelf<ConnectionChecker>();
        Container.BindInterfacesAndSelf<SequentialWindowsQueue>();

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

        Container.Bind<MarblynSupportWindowOptionsProvider>();
        Container.BindInterfacesAndSelf<StackvaleRateUsProvider>();

        Container.Bind<ILevelReward>().To<LevelReward>();
        Container.Bind<INotEnoughCoinsReward>().To<NotEnoughCoinsReward>();
        Container.Bind<IAdditionalLevelReward>().To<AdditionalLevelReward>();

        Container.BindInterfacesAndSelf<MultipleProvider<LevelScoreMovementAnimation>>();
        Container.Bind<AnimateCoinsCommand>();
        Container.Bind<AnimatedOpenShopButtonProvider>();

        Container.Bind<ShowMrecCommand>();
        Container.Bind<ShowBannerCommand>();
        Container.Bind<HideMRecCommand>();
        Container.Bind<HideBannerCommand>();
        Container.Bind<AdsConditionsChecker>();
        Container.BindInterfacesAndSelf<ShopMrecSuppressor>();

        Container.BindInterfacesAndSelf<RewardedAdAvailabilityChecker>();
        Container.BindInterfacesAndSelf<InputAvailabilityChecker>();

        Container.BindInterfacesAndSelf<Provider<ReplaceableButtonPlaceholder>>();
        Container.BindInterfacesAndSelf<Provider<MainCanvasProvider>>();

        Container.BindInterfacesAndSelf<AppOpenAdController>();
        Container.Bind<IAppOpenAdFormatPolicy>().To<AppOpenAdFormatPolicy>();
        Container.Bind<AdBreakRewardProvider>();
        Container.Bind<AdBreakPresenter>();
        Container.BindInterfacesAndSelf<PlayHold>();

        Container.BindInterfacesAndSelf<ShopGiftsProvider>();

        Container.BindInterfaces<NoAdsOfferProvider>();
        Container.BindInterfacesAndSelf<NoAdsOfferSaver>();

        Container.BindInterfacesAndSelf<HardLevelTitle>();
        Container.BindInterfacesAndSelf<AdsBackgroundAdjuster>();

        Container.BindInterfacesAndSelf<GameActionPointsController>();
        Container.BindInterfacesAndSelf<GameParametersSaver>();

        Container.BindInterfacesAndSelf<IdleAdController>();
        Container.Bind<AdPlacementProvider>();

        Container.BindInterfacesAndSelf<Provider<LowPriorityWindowsHolder>>();

        Container.BindInterfacesAndSelf<TrustedTimeSaver>();
        Container.BindInterfacesAndSelf<TrustedTimeService>();
    }

    void BindSettings()
    {
        Container.Bind<GiftViewsVariants>().FromResourceSettings("Settings/Shared");
        Container.Bind<UIAnimationSettings>().FromResourceSettings("Settings/Shared");
        Container.Bind<NotificationsSettings>().FromResourceSettings("Settings/Shared");
        Container.Bind<HardLevelTitlesSettings>().FromResourceSettings("Settings/HardLevelTitles");
        Container.Bind<AdsCustomVisualSettings>().FromResourceSettings("Settings/Shared");
        Container.Bind<SignUpSettings>().FromResourceSettings();
        Container.Bind<TrustedTimeSettings>().FromResourceSettings("Settings/Shared");
    }
}
