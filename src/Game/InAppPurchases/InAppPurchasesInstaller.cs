/*
 * Wires the purchase module into the container: signals first, then services, then settings loaded
 * from the resource folder, and last the signals that start commands. What a service is bound as
 * decides how others can ask for it, by interface, by class or both. The no-ads offer's provider
 * and saver are not bound here but in NoAdsBindings.
 */
using Game.InAppPurchases.Buttons;
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.InAppItems;
using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.ProposalsLadder;
using Game.InAppPurchases.Saves;
using Game.InAppPurchases.Stores;
using Game.Shared.Signals;
using Game.Shared.Windows;
using Nembra.Commands;
using Nembra.Core;

namespace Game.InAppPurchases;

public sealed class InAppPurchasesInstaller : ModuleInstaller
{
    const string SettingsFolder = "Settings/IAPs";

    public override string Name => "Game.Stackvale.InAppPurchases";

    public override void InstallBindings()
    {
        DeclareSignals();

        Container.BindInterfaces<AndroidInAppStore>();
        Container.BindInterfacesAndSelf<InAppPurchasesSaver>().Eager();
        // Needs both forms: the interfaces expose its Initialize, while the processor asks for the
        // class itself.
        Container.BindInterfacesAndSelf<IapItemsProvider>();
        Container.BindInterfacesAndSelf<IapBundlesController>();
        Container.BindInterfacesAndSelf<ProposalsLaddersController>();
        Container.BindInterfacesAndSelf<ProposalsLadderWindowOpener>();
        Container.BindInterfacesAndSelf<ProposalsLadderRewardProvider>();
        Container.BindInterfacesAndSelf<OpenProposalsLadderButtonWindowLevelCreator>();
        // Bound by class alone, because bundles take it as a constructor argument of this type.
        Container.Bind<IapBundleCoins>();
        Container.Bind<OpenBundleButtonPlacementDetector>();
        Container.BindInterfacesAndSelf<OpenBundleButtonWindowLevelCreator>();
        // One class answers for store orders and for the shop's preview and confirm steps, so
        // callers see only the interface they need.
        Container.BindInterfaces<InAppPurchasesProcessor>();
        // The products themselves are not bound. This factory has the container instantiate them,
        // so whatever their constructors need must either be bound or be passed as an argument, as
        // the ladder's proposal is.
        Container.BindInterfaces<IapItemsFactory>();
        Container.Bind<BundleNotifications>();
        // Product, prices and buy button all take their current id from this class.
        Container.Bind<NoAdsDiscount>();
        Container.BindInterfacesAndSelf<OfferPacing>();
        Container.Bind<Checkout>();

        Container.Bind<IapBundleProductsSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<ProposalsLaddersSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<OpenBundleButtonPlacementSettings>().FromResourceSettings(SettingsFolder);
        Container.Bind<OfferPacingSettings>().FromResourceSettings(SettingsFolder);

        // The two offer signals differ: this one runs a command of its own, while the next goes to
        // the wrapper that names the offer window.
        Container.BindSignalToCommand<TryShowNoAdsOffer>().To<TryShowNoAdsOfferWindowCommand>();
        Container.BindSignalToCommand<ShowNoAdsOffer>().To<WindowCreationWrapper<NoAdsOfferWindow>>();
        Container.BindSignalToCommand<InitializeIapStore>().To<InitializeInAppStoreCommand>();
    }

    void DeclareSignals()
    {
        Container.DeclareSignal<IapSaverInitialized>();
        Container.DeclareSignal<InAppTransactionSuccessful>();
        Container.DeclareSignal<InAppTransactionFailed>();
        Container.DeclareSignal<IapStoreInitComplete>();
        Container.DeclareSignal<TryToBuyInAppItem>();
        Container.DeclareSignal<TryToBuyInAppItemSilently>();
        Container.DeclareSignal<IapBundlesInitialized>();
        Container.DeclareSignal<ShowBundleOffer>();
        Container.DeclareSignal<BundleOfferStarted>();
        Container.DeclareSignal<BundleOfferEnded>();
        Container.DeclareSignal<ProposalsLadderRewardCollected>();
        Container.DeclareSignal<ProposalsLadderActivated>();
        Container.DeclareSignal<ProposalsLadderCompleted>();
        Container.DeclareSignal<ProposalsLadderDeactivated>();
        Container.DeclareSignal<ShowProposalLadderWindow>();
        Container.DeclareSignal<ProposalsLadderWindowOpened>();
        Container.DeclareSignal<ProposalsLadderWindowClosed>();
    }
}
