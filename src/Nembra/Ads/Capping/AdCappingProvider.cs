/*
 * Decides whether an ad comes too soon after an earlier one. Each request is first given a capping
 * type, which selects both the record holding the wait and the watch in the history to count from;
 * the request is capped while the time since that watch is shorter than the wait. Waits live in
 * the records here, watch times in the history, so a cap takes effect only when both have been
 * written.
 */
using Nembra.Ads.Configs;

namespace Nembra.Ads.Capping;

public sealed class AdCappingProvider(AdsConfigs configs, IAdsInfoProvider history) : IAdCappingProvider
{
    readonly List<AdCappingInfo> records = [];

    public AdCappingInfo GetCurrentCappingInfo(AdType adType, string placement)
    {
        // A request in a placement group gets a record for its own placement; the other types
        // share one record each, whatever the placement or format.
        var type = CappingTypeOf(adType, placement);
        var record = records.Find(known => type == AdCappingType.ByPlacement
            ? string.Equals(known.Placement, placement, StringComparison.OrdinalIgnoreCase)
            : known.AdCappingType == type);
        if (record is null)
            records.Add(record = new(type, adType, placement));
        return record;
    }

    public double GetTimeSinceLastAd(AdType adType) => history.TimeSinceLastAdWatched(adType).TotalSeconds;

    /// <summary>
    /// The last arm is reached only by ByPlacement, which CappingTypeOf returns only when a group
    /// exists, hence the null-forgiving mark. A group shares the length of the wait, not the wait
    /// itself: each placement counts from its own last ad.
    /// </summary>
    public void SetDefaultCapping(AdType adType, string placement) => SetCapping(adType, placement,
        CappingTypeOf(adType, placement) switch
        {
            AdCappingType.ByRewarded => configs.InterstitialsCappingConfig.BetweenRewardedAndInterstitialCapping,
            AdCappingType.ByInterstitial => configs.InterstitialsCappingConfig.BetweenInterstitialsCapping,
            AdCappingType.Globally => configs.General.GlobalTimeCapping,
            _ => GroupOf(placement)!.TimeCapping,
        });

    public void AddToCapping(AdType adType, string placement, float time)
    {
        var record = GetCurrentCappingInfo(adType, placement);
        var elapsed = SecondsSinceMatchingAd(adType, placement);
        // Extends a running wait, or starts a fresh one if even the extended wait is over. With a
        // wait of 30 and 10 added, 20 seconds after the ad it becomes 40, leaving 20; after 50
        // seconds it becomes 60, leaving the full 10.
        record.Time = elapsed >= record.Time + time ? (float)elapsed + time : record.Time + time;
    }

    public void SetCapping(AdType adType, string placement, float time) => GetCurrentCappingInfo(adType, placement).Time = time;

    /// <summary>
    /// The comparison is strict: with a wait of 60, a request at 59.9 seconds is capped and one at
    /// exactly 60 is not.
    /// </summary>
    public bool IsCapped(string placement, AdType adType) =>
        SecondsSinceMatchingAd(adType, placement) < GetCurrentCappingInfo(adType, placement).Time;

    /// <summary>
    /// A group outranks the global setting, which outranks the two interstitial types. Those depend
    /// on the clock: with 60 seconds between interstitials, a request 40 seconds after the last ad
    /// of its format is ByInterstitial, and one after 90 is ByRewarded.
    /// </summary>
    AdCappingType CappingTypeOf(AdType adType, string placement)
    {
        if (GroupOf(placement) is not null)
            return AdCappingType.ByPlacement;
        if (configs.InterstitialsCappingConfig.ShouldUseGlobalCapping)
            return AdCappingType.Globally;
        return GetTimeSinceLastAd(adType) < configs.InterstitialsCappingConfig.BetweenInterstitialsCapping
            ? AdCappingType.ByInterstitial
            : AdCappingType.ByRewarded;
    }

    // ByRewarded too counts from the last ad of the request's own format, not from the last rewarded one.
    double SecondsSinceMatchingAd(AdType adType, string placement) => CappingTypeOf(adType, placement) switch
    {
        AdCappingType.Globally => history.TimeSinceLastAdWatched().TotalSeconds,
        AdCappingType.ByPlacement => history.TimeSinceLastAdWatched(placement).TotalSeconds,
        _ => GetTimeSinceLastAd(adType),
    };

    /// <summary>
    /// If a placement is listed in several groups, the first one counts.
    /// </summary>
    PlacementsCappingSetup? GroupOf(string placement) =>
        configs.General.SpecificCappings.FirstOrDefault(group => group.PlacementsGroup.Contains(placement));
}
