/*
 * Registers the game's long-lived services and its settings assets in the container. BindServices
 * goes first and mixes direct bindings with calls into the features' static binding classes;
 * BindSettings then adds the assets, again partly through those classes. A new service has to be
 * placed by what must be initialized before it, not by its theme.
 */
using Game.Ads;
using Game.EarlyReward;
using Game.HardLevelTitles;
using Game.InAppPurchases.NoAds;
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
using Game.Shared.Tutorials;
using Game.Shared.Windows;
using Game.SignupRewardSystem;
using Game.TrustedTime;
using Game.Warnings.Connection;
using Nembra.Commands;
using Nembra.Saves.Versions;
using Nembra.Sounds;
using RavoltGames.Tools.Providers;
using RavoltGames.Ui.Animations;

namespace Game.Shared;

public sealed partial class StackvaleInstaller
{
    // Services are initialized, and so subscribe and join the save, in this order. That is why a feature's own bindings
    // (SignUpBindings, AdsBindings and the like, each in its feature's folder) are called here piece by piece, each piece
    // where it stands in the order, rather than from a module of its own.
    void BindServices()
    {
        // AlsoAs is needed because BindInterfacesAndSelf covers the interfaces and the class
        // itself, but not the base class.
        Container.BindInterfacesAndSelf<StackvaleGameSounds>().AlsoAs<GameSounds>();

        // The converter is resolved while bindings are still being made, so ISaveConverter must
        // already be bound when this method runs.
        var saveConverter = Container.Resolve<ISaveConverter>();
        saveConverter.AddConverter(new StackvaleConverter());
        saveConverter.AddConverter(new AntiFrodConverter());

        // Bound under an id that LevelProvider owns; use that constant wherever this builder is
        // asked for, so that the two sides cannot drift apart.
        Container.Bind<ILevelBuilder>().To<PrefabLevelBuilder>().WithId(LevelProvider.BuilderId);
        Container.BindInterfacesAndSelf<LevelProvider>();
        Container.Bind<ILevelConfigProvider>().To<LevelConfigProvider>();
        Container.Bind<ILevelsValidator>().To<PrefabLevelsValidator>();

        Container.Bind<IGameStatusProvider>().To<GameStatusProvider>();
        Container.BindInterfacesAndSelf<PlayerStatistics>();
        // PerRequest gives each consumer a counter of its own, so that two of them do not share
        // one count.
        Container.Bind<ITimeCounter>().To<TimeCounter>().PerRequest();
        // A different class from PlayerStatistics above, although the names differ by one letter;
        // both are bound.
        Container.BindInterfacesAndSelf<PlayerStatistic>();
        Container.BindInterfacesAndSelf<CollectedCoins>();
        Container.BindInterfacesAndSelf<ModeChecker>();
        Container.BindInterfacesAndSelf<SetContinueLevelStartTypeInStatistic>();
        Container.BindInterfacesAndSelf<SetNewLevelStartTypeInStatistic>();

        Container.BindInterfacesAndSelf<Provider<PrefabLevelParent>>();
        Container.BindInterfacesAndSelf<CoinButtonTimer>();
        Container.BindInterfacesAndSelf<PlayerActionsTracker>();
        // Early reward is bound after the statistics and the action tracker, so its services are
        // initialized after them.
        EarlyRewardBindings.BindServices(Container);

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
        Container.BindInterfacesAndSelf<PopUpGap>();

        SignUpBindings.BindServices(Container);

        Container.Bind<MarblynSupportWindowOptionsProvider>();
        RateUsBindings.BindServices(Container);

        Container.Bind<ILevelReward>().To<LevelReward>();
        Container.Bind<INotEnoughCoinsReward>().To<NotEnoughCoinsReward>();
        Container.Bind<IAdditionalLevelReward>().To<AdditionalLevelReward>();

        Container.BindInterfacesAndSelf<MultipleProvider<LevelScoreMovementAnimation>>();
        Container.Bind<AnimateCoinsCommand>();
        Container.Bind<AnimatedOpenShopButtonProvider>();

        // The ad services come in four pieces: banners here, then breaks, backgrounds and idle
        // ads, with other features in between. Gathering them in one place would change when they
        // subscribe relative to those features.
        AdsBindings.BindBanners(Container);

        Container.BindInterfacesAndSelf<RewardedAdAvailabilityChecker>();
        Container.Bind<ButtonsHeldForTutorial>();
        Container.BindInterfacesAndSelf<InputAvailabilityChecker>();

        Container.BindInterfacesAndSelf<Provider<ReplaceableButtonPlaceholder>>();
        Container.BindInterfacesAndSelf<Provider<MainCanvasProvider>>();

        AdsBindings.BindBreaks(Container);
        Container.BindInterfacesAndSelf<PlayHold>();

        Container.BindInterfacesAndSelf<ShopGiftsProvider>();

        // Follows the banners and the breaks, so the no-ads services are initialized after both.
        NoAdsBindings.BindServices(Container);

        HardLevelTitlesBindings.BindServices(Container);
        AdsBindings.BindBackgrounds(Container);

        Container.BindInterfacesAndSelf<GameActionPointsController>();
        Container.BindInterfacesAndSelf<GameParametersSaver>();

        AdsBindings.BindIdleAds(Container);

        Container.BindInterfacesAndSelf<Provider<LowPriorityWindowsHolder>>();

        // Trusted time stands last, so its services are initialized after the others bound in this
        // method.
        TrustedTimeBindings.BindServices(Container);
    }

    /// <summary>
    /// The three assets bound directly share one resource folder. Of the features called in
    /// BindServices, four also have a settings step here: hard level titles, ads, sign-up and
    /// trusted time.
    /// </summary>
    void BindSettings()
    {
        Container.Bind<GiftViewsVariants>().FromResourceSettings("Settings/Shared");
        Container.Bind<UIAnimationSettings>().FromResourceSettings("Settings/Shared");
        Container.Bind<NotificationsSettings>().FromResourceSettings("Settings/Shared");
        HardLevelTitlesBindings.BindSettings(Container);
        AdsBindings.BindSettings(Container);
        SignUpBindings.BindSettings(Container);
        TrustedTimeBindings.BindSettings(Container);
    }
}
