/*
 * Checks how long ads stay capped after earlier watches, using a fake clock that the capping and
 * the watch history share. Each test fills the configs, records watches through Watch and asks
 * IsCappedAt about chosen seconds. Both helpers work on the same clock, so a watch is stamped with
 * the second that the last IsCappedAt call moved to.
 */
using Microsoft.Extensions.Time.Testing;
using Nembra.Ads;
using Nembra.Ads.Capping;
using Nembra.Ads.Configs;

namespace Tests.Nembra.Ads;

public sealed class CappingTests
{
    readonly FakeTimeProvider time = new(HeadlessHost.DefaultStart);
    readonly AdsConfigs configs = new();
    readonly AdsInfoProvider history;
    readonly AdCappingProvider capping;

    /// <summary>
    /// The configs are handed over before a test fills them, so the cappings must be read at the
    /// time of the call.
    /// </summary>
    public CappingTests()
    {
        history = new(new Clock(time));
        capping = new(configs, history);
    }

    [Fact]
    public void Global_capping_counts_from_an_ad_of_any_format()
    {
        configs.General = new() { GlobalTimeCapping = 90 };
        Assert.False(IsCappedAt(0));
        Watch(AdType.Rewarded);
        Assert.Equal([true, true, false], [IsCappedAt(30), IsCappedAt(89), IsCappedAt(90)]);
    }

    [Fact]
    public void Without_global_capping_the_governing_record_changes_with_the_time_since_the_last_interstitial()
    {
        configs.InterstitialsCappingConfig = new()
        {
            ShouldUseGlobalCapping = false,
            BetweenInterstitialsCapping = 60,
            BetweenRewardedAndInterstitialCapping = 30,
        };
        Watch(AdType.Interstitial);
        Assert.False(IsCappedAt(20));
        Watch(AdType.Interstitial);
        // The second watch falls at second 20, so the 60 seconds end at 80: 79 is capped and 85 is
        // free.
        Assert.Equal([true, true, false], [IsCappedAt(40), IsCappedAt(79), IsCappedAt(85)]);

        Watch(AdType.Rewarded);
        Assert.False(IsCappedAt(86));
    }

    [Fact]
    public void A_listed_placement_is_capped_only_by_its_own_watches()
    {
        configs.General = new()
        {
            GlobalTimeCapping = 500,
            SpecificCappings = [new() { PlacementsGroup = ["Restart", "Close"], TimeCapping = 40 }],
        };
        Watch(AdType.Interstitial, "Restart");
        Assert.Equal([true, false], [IsCappedAt(10, "Restart"), IsCappedAt(10, "Close")]);

        Watch(AdType.Interstitial);
        // At 40 the 40 seconds of "Restart" are over, whatever the watch at 10 did. The lower-case
        // name matches no listed placement, so the global 500 holds for it.
        Assert.Equal([false, true], [IsCappedAt(40, "Restart"), IsCappedAt(40, "restart")]);
    }

    /// <summary>
    /// After 12 seconds, 10 + 5 = 15 still lies ahead and stands. After 100 seconds 15 has long
    /// passed, so the result is 100 + 5 = 105.
    /// </summary>
    [Theory]
    [InlineData(100, 105)]
    [InlineData(12, 15)]
    public void Lengthening_a_lapsed_capping_counts_from_now(int elapsed, float expected)
    {
        configs.General = new() { GlobalTimeCapping = 10 };
        Watch(AdType.Interstitial);
        time.Advance(TimeSpan.FromSeconds(elapsed));
        capping.AddToCapping(AdType.Interstitial, "Level", 5);
        Assert.Equal(expected, capping.GetCurrentCappingInfo(AdType.Interstitial, "Level").Time);
    }

    [Fact]
    public void The_history_keeps_the_newest_32_watches()
    {
        for (var i = 1; i <= 40; i++)
            Watch(AdType.Rewarded, $"{i}");
        Assert.Equal("40", history.GetLastAdInfo()?.Placement);
        // Of 40 watches, 9 to 40 are the 32 kept; a dropped placement reads as DateTime.MinValue.
        Assert.Equal(DateTime.MinValue, history.LastAdWatchTime("8"));
        Assert.Equal(time.GetUtcNow().UtcDateTime, history.LastAdWatchTime("9"));
    }

    void Watch(AdType adType, string placement = "Level")
    {
        capping.SetDefaultCapping(adType, placement);
        history.RegisterAdWatch(placement, AdResult.Watched, adType);
    }

    /// <summary>
    /// Seconds count from the start, not from the last call, and must not decrease within a test
    /// because the fake clock refuses to go back.
    /// </summary>
    bool IsCappedAt(int second, string placement = "Level")
    {
        time.SetUtcNow(HeadlessHost.DefaultStart.AddSeconds(second));
        return capping.IsCapped(placement, AdType.Interstitial);
    }
}
