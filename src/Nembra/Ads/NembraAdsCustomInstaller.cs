/*
 * Registers the ads module with the container. InstallBindings is the entry point: it has
 * DeclareSignals announce the module's signals, then binds the services for disabling ads,
 * advertising, mediation, capping and ad information. It fills the container and does no more: no
 * ad is requested and no signal is fired from here.
 */
using Nembra.Ads.Capping;
using Nembra.Ads.Mediation;
using Nembra.Core;

namespace Nembra.Ads;

public sealed class NembraAdsCustomInstaller : ModuleInstaller
{
    public override string Name => "NembraAdsCustomInstaller";

    public override Priority Priority => Priority.High;

    public override void InstallBindings()
    {
        DeclareSignals();
        // BindInterfaces names no interface, so what the container offers follows from what
        // AdDisabler implements. The Bind and To pairs expose just the interface they name.
        Container.BindInterfaces<AdDisabler>();
        Container.Bind<IAdvertiser>().To<Advertiser>();
        Container.BindInterfaces<AdMediatorProvider>();
        Container.Bind<IAdCappingProvider>().To<AdCappingProvider>();
        Container.Bind<IAdsInfoProvider>().To<AdsInfoProvider>();
    }

    void DeclareSignals()
    {
        // The ad formats have signal types of their own, so a listener follows one format by its
        // type. AdClicked, AdDisplayed and AdRevenueReceived name no format.
        Container.DeclareSignal<InitialiseAdMediators>();
        Container.DeclareSignal<AdClicked>();
        Container.DeclareSignal<AdDisplayed>();
        Container.DeclareSignal<PotentialShowAd>();
        Container.DeclareSignal<RewardedAdAvailabilityChanged>();
        Container.DeclareSignal<InterstitialAdAvailabilityChanged>();
        Container.DeclareSignal<AdRevenueReceived>();
        Container.DeclareSignal<InterstitialAdRequested>();
        Container.DeclareSignal<InterstitialAdOnCooldown>();
        Container.DeclareSignal<InterstitialAdWatched>();
        Container.DeclareSignal<MRecRequested>();
        Container.DeclareSignal<MrecStarted>();
        Container.DeclareSignal<MrecEnded>();
        Container.DeclareSignal<RewardedAdWatched>();
        Container.DeclareSignal<BannerRequested>();
        Container.DeclareSignal<BannerStarted>();
        Container.DeclareSignal<BannerEnded>();
        Container.DeclareSignal<AppOpenAdWatched>();
        Container.DeclareSignal<AppOpenDisplayFailed>();
        Container.DeclareSignal<AppOpenAdHidden>();
        Container.DeclareSignal<AppOpenAdLoaded>();
        Container.DeclareSignal<AppOpenAdDisplayed>();
        Container.DeclareSignal<AppOpenAdClicked>();
        Container.DeclareSignal<AppOpenAdLoadFailed>();
    }
}
