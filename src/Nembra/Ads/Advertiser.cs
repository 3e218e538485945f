/*
 * Shows and hides the banner and the medium rectangle, and answers whether each format is ready. A
 * show is reported as a request first, then tested, passed to the adapter, marked visible and
 * announced; a hide runs the same way without the request. The two visible flags are the only
 * state kept here, and other code, such as the warning windows, reads them when the signals
 * arrive. The other half of the class relies on the readiness properties to accept or refuse
 * full-screen shows.
 */
using System.Drawing;
using Nembra.Ads.Capping;
using Nembra.Ads.Configs;
using Nembra.Ads.Mediation;
using Nembra.Sounds;

namespace Nembra.Ads;

/// <summary>
/// Gates every request on the adapter, the no-ads switch and the configuration, and reports it for analytics. This half holds
/// readiness and the formats that share the screen with the game.
/// </summary>
public sealed partial class Advertiser(
    IAdMediatorProvider adMediatorProvider, AdsConfigs adsConfigs, SignalBus signals, ISounds sounds,
    IAdCappingProvider adCappingProvider, IAdsInfoProvider adsInfoProvider, IAdDisabler adDisabler,
    SceneManager scenes, Clock clock) : IAdvertiser
{
    public bool IsBannerVisible { get; private set; }

    public bool IsMrecVisible { get; private set; }

    /// <summary>
    /// The pattern fails on null, so a missing adapter simply reads as not ready.
    /// </summary>
    public bool IsRewardedAdReady =>
        adMediatorProvider.GetMediator(AdType.Rewarded) is { IsInitialized: true, IsRewardedAdReady: true };

    public bool IsInterstitialAdReady =>
        adMediatorProvider.GetMediator(AdType.Interstitial) is { IsInitialized: true, IsInterstitialAdReady: true };

    /// <summary>Reads the interstitial's readiness: that is the format an app-open slot shows unless told otherwise.</summary>
    public bool IsAppOpenAdReady => NamedMediator is { IsInitialized: true, IsInterstitialAdReady: true };

    public bool IsInterstitialEnabled => General.InterstitialsEnabled;

    // Usable as soon as its SDK is, which is a second before the registry makes it the default.
    IAdMediator NamedMediator => adMediatorProvider.GetMediator(AdMediatorProvider.DefaultName)!;

    GeneralAdsConfig General => adsConfigs.General;

    bool AreAdsRemoved => adDisabler.ShouldDisableAds;

    public void ShowBanner(string placement, int levelNumber)
    {
        var mediator = NamedMediator;
        // The level is left out on purpose of reporting: with LevelToShowBanner at 5, a request on
        // level 3 is reported as available and then dropped below.
        var isAvailable = !AreAdsRemoved && General.ShowBanner && mediator.IsInitialized;
        if (!IsBannerVisible)
            signals.Fire(new BannerRequested(placement, isAvailable, AreAdsRemoved, LastLoaded(mediator, AdType.Banner)));
        if (!isAvailable || levelNumber < General.LevelToShowBanner)
            return;

        mediator.ShowBanner(placement);
        IsBannerVisible = true;
        signals.Fire(new BannerStarted(placement));
    }

    /// <summary>
    /// Does not look at the no-ads switch, because removing ads sets that switch first and then
    /// calls this. Until the adapter is initialised nothing happens and no end is fired.
    /// </summary>
    public void HideBanner()
    {
        if (NamedMediator is not { IsInitialized: true } mediator)
            return;

        mediator.HideBanner();
        IsBannerVisible = false;
        signals.Fire<BannerEnded>();
    }

    /// <summary>
    /// Gives an empty rectangle at the origin until the adapter is initialised.
    /// </summary>
    public RectangleF GetBannerRect() => NamedMediator is { IsInitialized: true } mediator ? mediator.GetBannerRect() : default;

    public void ShowMrec(string placement, int levelNumber)
    {
        var mediator = NamedMediator;
        var isAvailable = !AreAdsRemoved && General.ShowMRec && mediator.IsInitialized;
        signals.Fire(new MRecRequested(placement, isAvailable, AreAdsRemoved, isAvailable, LastLoaded(mediator, AdType.MRec)));
        // The scene must hold a position marker; a scene without one gets no rectangle, whatever
        // the settings say.
        if (!isAvailable || levelNumber < General.LevelToShowMRec || scenes.Find<MrecPositionAdjuster>() is not { } marker)
            return;

        // Positioned before it is shown, so that it does not come up at an earlier scene's place.
        SetupMrec(marker.DistanceFromTop);
        mediator.ShowMrec(placement);
        // Must precede the signal: a warning window answers MrecStarted by hiding the rectangle,
        // but does nothing while this flag is false.
        IsMrecVisible = true;
        signals.Fire<MrecStarted>();
    }

    public void SetupMrec(float bottomEdgePxPosition)
    {
        if (NamedMediator is { IsInitialized: true } mediator)
            mediator.SetupMrec(bottomEdgePxPosition);
    }

    public void HideMrec()
    {
        if (NamedMediator is not { IsInitialized: true } mediator)
            return;

        mediator.HideMrec();
        // Cleared before the signal, so listeners to MrecEnded already read the rectangle as gone.
        IsMrecVisible = false;
        signals.Fire<MrecEnded>();
    }

    public RectangleF GetMrecRect() => NamedMediator is { IsInitialized: true } mediator ? mediator.GetMrecRect() : default;

    /// <summary>
    /// Never null: without an adapter, or before the format has loaded an ad, the result is a blank
    /// ad with zero revenue.
    /// </summary>
    static AdInfo LastLoaded(IAdMediator? mediator, AdType adType) =>
        mediator?.LoadedAdsInfo.GetValueOrDefault(adType) ?? AdInfo.Blank(mediator?.Name ?? "");
}
