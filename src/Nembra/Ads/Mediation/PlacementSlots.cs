/*
 * Adds unit selection and readiness signals to the full-screen cycle, for interstitial and
 * rewarded ads. Each load asks AdUnitChoice for a unit, and the outcome is reported back to it,
 * which decides the unit of the next load. The two concrete slots supply their log texts and fire
 * their own availability signal whenever a load, display or show end may have changed readiness.
 */
using Platform.Ads;

namespace Nembra.Ads.Mediation;

/// <summary>
/// A full-screen format that the game asks for by placement: it has a choice of units and announces its readiness.
/// </summary>
abstract class PlacementSlot(AdType adType, IFullScreenAds ads, AdUnitChoice units, AdReporter reporter, PendingShow pendingShow)
    : FullScreenSlot(adType, ads, reporter, pendingShow)
{
    /// <summary>
    /// Follows the choice as it moves, so readiness checks and shows use the unit selected or
    /// loaded last.
    /// </summary>
    protected override string? AdUnitId => units.Selected;

    protected abstract string LoadLine { get; }

    protected abstract string ShowLine { get; }

    public override void SetUp()
    {
        // The slot does the retrying, so that a failure can move it on to the next unit.
        foreach (var unit in units.InUse)
            Ads.SetExtraParameter(unit, "disable_auto_retries", "true");
        base.SetUp();
    }

    protected override void Load()
    {
        // In sequence mode the failure count picks the unit: with A, B and C, two failures give
        // index 2, C, and four give 4 % 3 = 1, B. Otherwise the unit stays the same.
        var unit = units.SelectForLoad();
        Log.Info($"{MediationLog.ModuleTag} {LoadLine}{unit}");
        Ads.Load(unit);
    }

    protected override void BeforeShow() => Log.Info($"{MediationLog.ModuleTag} {ShowLine}{AdUnitId}");

    protected override void OnLoaded(MediatedAd ad)
    {
        // Must precede the base call, whose availability signal reads IsReady through the selected
        // unit.
        units.NoteLoaded(ad.AdUnitId);
        base.OnLoaded(ad);
    }

    protected override void OnLoadFailed(AdError error)
    {
        // Counted before the base call schedules the retry, so that the retry picks the next unit.
        units.NoteFailedLoad();
        base.OnLoadFailed(error);
    }

    protected override void OnDisplayed(MediatedAd ad)
    {
        // Reports the display first; the signal after it tells listeners whether an ad is still
        // ready while this one is on screen.
        Reporter.ReportDisplay(ad);
        OnAvailabilityChanged();
    }
}

sealed class InterstitialSlot(
    IFullScreenAds ads, AdUnitChoice units, AdReporter reporter, PendingShow pendingShow, SignalBus signals)
    : PlacementSlot(AdType.Interstitial, ads, units, reporter, pendingShow)
{
    protected override string ShowOperation => "ShowInterstitial";

    protected override string LoadLine => "LoadInterstitial unitId: ";

    protected override string ShowLine => "Showing interstitial unitId: ";

    /// <summary>
    /// Carries the readiness at the moment of firing, so it can repeat the previous value.
    /// </summary>
    protected override void OnAvailabilityChanged() => signals.Fire(new InterstitialAdAvailabilityChanged(IsReady));
}

sealed class RewardedSlot : PlacementSlot
{
    readonly SignalBus signals;

    /// <summary>
    /// Takes the narrower IRewardedAds because the reward event is attached here, while the base
    /// class needs only the full-screen part. The event is just logged; the caller's result comes
    /// from the close.
    /// </summary>
    public RewardedSlot(IRewardedAds ads, AdUnitChoice units, AdReporter reporter, PendingShow pendingShow, SignalBus signals)
        : base(AdType.Rewarded, ads, units, reporter, pendingShow)
    {
        this.signals = signals;
        ads.RewardReceived += _ => MediationLog.Info("Rewarded OnAdRewardReceivedEvent.");
    }

    protected override string ShowOperation => "ShowRewardedAd";

    protected override string LoadLine => " LoadRewardedAd id = ";

    protected override string ShowLine => " ShowRewardedAd id = ";

    protected override void OnAvailabilityChanged() => signals.Fire(new RewardedAdAvailabilityChanged(IsReady));
}
