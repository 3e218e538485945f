/*
 * Runs the load, show and reload cycle that the full-screen formats share. SetUp attaches the
 * handlers and requests the first load; Show passes through PendingShow, and a later Hidden or
 * DisplayFailed notification completes its task and loads the next ad. A failed load is tried
 * again after a delay. Subclasses supply the unit and the load call, and extend the handlers.
 */
using Platform.Ads;

namespace Nembra.Ads.Mediation;

/// <summary>Keeps one full-screen format loaded, and answers its shows from the SDK's notifications.</summary>
abstract class FullScreenSlot(AdType adType, IFullScreenAds ads, AdReporter reporter, PendingShow pendingShow)
{
    const float ReloadDelay = 5;

    public bool IsReady => ads.IsReady(AdUnitId);

    protected IFullScreenAds Ads => ads;

    protected AdReporter Reporter => reporter;

    protected abstract string? AdUnitId { get; }

    /// <summary>What the log calls this format's show request.</summary>
    protected abstract string ShowOperation { get; }

    public virtual void SetUp()
    {
        // Handlers come before the first Load so that its outcome is not missed. SetUp must run
        // once per slot, as a second run would handle each notification twice.
        ads.Loaded += ad => Handle("OnAdLoadedEvent.", () => OnLoaded(ad));
        ads.LoadFailed += error => Handle($"{LoadFailedEvent}. {Describe(error)}", () => OnLoadFailed(error));
        ads.Displayed += ad => Handle("OnAdDisplayedEvent.", () => OnDisplayed(ad));
        ads.DisplayFailed += (ad, error) =>
            Handle($"OnAdDisplayFailedEvent. {Describe(error)}", () => OnDisplayFailed(ad, error));
        ads.Clicked += ad => Handle("OnAdClickedEvent.", () => OnClicked(ad));
        ads.RevenuePaid += ad => Handle("OnAdRevenuePaidEvent.", () => reporter.ReportRevenue(adType, ad));
        ads.Hidden += ad => Handle("OnAdHiddenEvent.", () => OnHidden(ad));
        Load();
    }

    /// <summary>
    /// The callback runs after PendingShow has ended any older show. Returning false completes the
    /// task as NotAvailable, with no show time noted.
    /// </summary>
    public Task<ShownAdResult> Show(string placement) => pendingShow.Start(ShowOperation, () =>
    {
        if (!IsReady)
            return false;

        BeforeShow();
        ads.Show(AdUnitId, placement);
        reporter.NoteShow(adType);
        return true;
    });

    protected virtual string LoadFailedEvent => "OnAdLoadFailedEvent";

    protected abstract void Load();

    protected abstract void OnDisplayed(MediatedAd ad);

    protected virtual void BeforeShow()
    {
    }

    protected virtual void OnAvailabilityChanged()
    {
    }

    protected virtual void OnLoaded(MediatedAd ad)
    {
        reporter.NoteLoaded(adType, ad);
        OnAvailabilityChanged();
    }

    protected virtual void OnLoadFailed(AdError error)
    {
        reporter.NoteFailedLoad(adType, error);
        OnAvailabilityChanged();
        // Not awaited, so the handler returns at once. Each further failure schedules another try,
        // with the same delay and no limit on the number.
        LoadLater().Forget();
    }

    protected virtual void OnClicked(MediatedAd ad) => reporter.ReportClick(adType, ad);

    protected virtual void OnDisplayFailed(MediatedAd ad, AdError error) =>
        EndShow(AdResult.DisplayFailed, AdReporter.InfoOf(ad, error));

    // Closing counts as watching for rewarded ads too; the SDK's own reward notification grants nothing.
    protected virtual void OnHidden(MediatedAd ad) => EndShow(AdResult.Watched, AdReporter.InfoOf(ad));

    /// <summary>
    /// The common end of closed and failed shows. Completing first lets the caller resume before
    /// the availability signal and the reload.
    /// </summary>
    void EndShow(AdResult result, AdInfo ad)
    {
        pendingShow.Complete(result, ad);
        OnAvailabilityChanged();
        Load();
    }

    async Task LoadLater()
    {
        // Uses unscaled time, so a changed game time scale does not stretch the wait.
        await Host.Current.Clock.DelayUnscaled(ReloadDelay);
        Load();
    }

    void Handle(string notification, Action handler)
    {
        // Runs before the log line, so whatever the handler logs appears above its notification,
        // and a handler that throws leaves no such line.
        handler();
        MediationLog.Info($"{adType} {notification}");
    }

    static string Describe(AdError error) => $"{error.Message}, code = {error.Code}";
}
