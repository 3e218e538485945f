using Platform.Ads;

namespace Nembra.Ads.Mediation;

/// <summary>The banner or the medium rectangle. The SDK reloads it by itself for as long as it is shown.</summary>
sealed class InlineSlot(AdType adType, IInlineAds ads, string? adUnitId, AdReporter reporter)
{
    public void SetUp(string loadedEvent)
    {
        ads.Loaded += ad =>
        {
            reporter.NoteLoaded(adType, ad);
            MediationLog.Info($"{loadedEvent} = {ad.NetworkName} .");
        };
        ads.LoadFailed += error => reporter.NoteFailedLoad(adType, error);
        ads.Clicked += ad => reporter.ReportClick(adType, ad);
        ads.RevenuePaid += ad => reporter.ReportRevenue(adType, ad);
        ads.Create(adUnitId);
    }

    public void Show(string placement)
    {
        ads.SetAutoRefresh(adUnitId, true);
        ads.SetPlacement(adUnitId, placement);
        ads.Show(adUnitId);
        reporter.NoteShow(adType);
    }

    public void Hide()
    {
        ads.SetAutoRefresh(adUnitId, false);
        ads.Hide(adUnitId);
    }
}
