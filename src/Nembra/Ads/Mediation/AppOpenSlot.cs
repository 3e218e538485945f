/*
 * Extends the shared full-screen cycle with a signal for each load, display, click and close. It
 * works with one fixed unit id, and a policy can hold back its loads. Where a step ends the show,
 * the signal goes out before the base class completes the pending task.
 */
using Platform.Ads;

namespace Nembra.Ads.Mediation;

/// <summary>The app-open format, which echoes each of the SDK's notifications as a signal of its own.</summary>
sealed class AppOpenSlot(
    IFullScreenAds ads, string? adUnitId, IAppOpenAdFormatPolicy? policy, AdReporter reporter, PendingShow pendingShow,
    SignalBus signals) : FullScreenSlot(AdType.AppOpen, ads, reporter, pendingShow)
{
    const string TypeName = "AppLovinAppOpen";

    protected override string? AdUnitId => adUnitId;

    protected override string ShowOperation => "ShowAppOpenAd";

    protected override string LoadFailedEvent => "OnAppOpenAdLoadFailedEvent";

    public override void SetUp()
    {
        // Without a unit id no handler is attached and no load is requested, so the format stays
        // idle.
        if (string.IsNullOrEmpty(adUnitId))
            return;

        base.SetUp();
        MediationLog.Info("AppOpen Initialized.");
    }

    protected override void Load()
    {
        // Asked again at each load, including reloads after a show or a failure. A skipped load
        // brings no SDK notification, so nothing here schedules another try. A missing policy
        // allows the load.
        if (policy is { IsAppOpenAdFormatUsed: false })
        {
            MediationLog.Info("AppOpen load skipped, every placement uses an interstitial instead of the AppOpen format.");
            return;
        }

        MediationLog.Info($"LoadAppOpenAd unitId: {adUnitId}");
        Ads.Load(adUnitId);
    }

    protected override void OnLoaded(MediatedAd ad)
    {
        base.OnLoaded(ad);
        Echo<AppOpenAdLoaded>(ad);
    }

    protected override void OnLoadFailed(AdError error)
    {
        base.OnLoadFailed(error);
        signals.Fire(new AppOpenAdLoadFailed(
            error.Message, error.AdLoadFailureInfo, error.Code.ToString(), error.MediatedNetworkErrorCode, TypeName));
    }

    protected override void OnDisplayed(MediatedAd ad) => Echo<AppOpenAdDisplayed>(ad);

    protected override void OnDisplayFailed(MediatedAd ad, AdError error)
    {
        // Sent before the base call, since that resumes the waiting caller, who may start another
        // show before this signal would go out.
        Echo<AppOpenDisplayFailed>(ad);
        base.OnDisplayFailed(ad, error);
    }

    protected override void OnClicked(MediatedAd ad)
    {
        base.OnClicked(ad);
        Echo<AppOpenAdClicked>(ad);
    }

    protected override void OnHidden(MediatedAd ad)
    {
        // Precedes the base call for the same reason: listeners hear of this close before the
        // caller continues.
        Echo<AppOpenAdHidden>(ad);
        base.OnHidden(ad);
    }

    /// <summary>
    /// Message repeats the unit id, and AdType is the fixed text of TypeName, not the enum value.
    /// </summary>
    void Echo<TSignal>(MediatedAd ad) where TSignal : AppOpenAdNotification, new() => signals.Fire(new TSignal
    {
        Message = ad.AdUnitId,
        AdFormat = ad.Format,
        AdUnitId = ad.AdUnitId,
        NetworkName = ad.NetworkName,
        Placement = ad.Placement,
        AdType = TypeName,
    });
}
