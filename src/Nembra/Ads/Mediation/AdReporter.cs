/*
 * Keeps the last load outcome and the last show time of each format, and builds the signals for
 * displays, revenue and clicks. The slots call it from their SDK notifications, and the adapter
 * exposes its load records as LoadedAdsInfo. A click is timed against the show noted earlier, so
 * NoteShow has to run when a show is handed to the SDK.
 */
using Platform.Ads;

namespace Nembra.Ads.Mediation;

/// <summary>Turns the notifications that all formats share into the game's records and signals.</summary>
sealed class AdReporter(IAdMediation sdk, SignalBus signals, Clock clock)
{
    const string Mediator = AdMediatorProvider.DefaultName;

    readonly Dictionary<AdType, AdInfo> loadedAds = [];
    readonly Dictionary<AdType, DateTime> showTimes = [];

    public IReadOnlyDictionary<AdType, AdInfo> LoadedAds => loadedAds;

    /// <summary>
    /// Without an error the code is an empty string, not null.
    /// </summary>
    public static AdInfo InfoOf(MediatedAd ad, AdError? error = null) =>
        new(Mediator, ad.Revenue, ad.CreativeId, ad.AdUnitId, ad.NetworkName, error?.Code.ToString() ?? "");

    public void NoteLoaded(AdType adType, MediatedAd ad) => loadedAds[adType] = InfoOf(ad);

    /// <summary>
    /// Replaces the record of an earlier good load, since one entry per format holds only the
    /// latest outcome.
    /// </summary>
    public void NoteFailedLoad(AdType adType, AdError error) =>
        loadedAds[adType] = AdInfo.Blank(Mediator) with { AdUnitName = error.AdUnitId, ErrorCode = error.Code.ToString() };

    public void NoteShow(AdType adType) => showTimes[adType] = clock.UtcNow;

    public void ReportDisplay(MediatedAd ad) => signals.Fire(new AdDisplayed(RevenueOf(ad)));

    public void ReportRevenue(AdType adType, MediatedAd ad) => signals.Fire(new AdRevenueReceived(adType, RevenueOf(ad)));

    public void ReportClick(AdType adType, MediatedAd ad)
    {
        // A banner can be clicked only once it has been shown; any other format is reported even without a show of its own.
        var isShown = showTimes.TryGetValue(adType, out var showTime);
        if (!isShown && adType == AdType.Banner)
            return;

        // Time is the seconds since the format's last show: shown at 12:00:00 and clicked at
        // 12:00:07.5 gives 7.5. It is 0 when no show was noted.
        signals.Fire(new AdClicked
        {
            Placement = ad.Placement,
            ADSource = ad.NetworkName,
            ADProvider = Mediator,
            Revenue = ad.Revenue,
            CreativeName = ad.CreativeId,
            ADUnitName = ad.AdUnitId,
            AdType = adType,
            Time = isShown ? (float)(clock.UtcNow - showTime).TotalSeconds : 0,
        });
    }

    /// <summary>
    /// The format is parsed from the ad itself, so an unknown one throws before the signal is
    /// fired.
    /// </summary>
    AdRevenueInfo RevenueOf(MediatedAd ad) => new(
        Mediator, ad.AdUnitId, ParseFormat(ad.Format), ad.NetworkName, ad.NetworkPlacement, ad.Placement, ad.CreativeId,
        ad.Revenue, "USD", sdk.Configuration.CountryCode);

    /// <summary>
    /// Matches regardless of case, so "INTER" gives Interstitial. Blank text gets its own
    /// exception, apart from the one for unknown names.
    /// </summary>
    static AdType ParseFormat(string adFormat) => adFormat.ToLowerInvariant() switch
    {
        "banner" => AdType.Banner,
        "mrec" => AdType.MRec,
        "inter" => AdType.Interstitial,
        "rewarded" => AdType.Rewarded,
        "appopen" or "app_open" => AdType.AppOpen,
        _ when string.IsNullOrWhiteSpace(adFormat) => throw new ArgumentException("AdType string is empty"),
        _ => throw new ArgumentOutOfRangeException(nameof(adFormat), $"Unknown AdType: {adFormat}"),
    };
}
