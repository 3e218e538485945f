/*
 * Fires ad signals, or plays until they arise, and checks the analytics lines that result. Reports
 * collects those lines from the player, each beginning with F or A, and During narrows them to
 * what one action sends. Much of the checking concerns which level an ad is counted to, since an
 * ad shown around a win may belong to the level before.
 */
using Game.Shared.Results;
using Nembra.Ads;
using Platform.Local.Analytics;
using Tests.Platform.Local.Analytics;
using static Tests.Game.Analytics.Reports;

namespace Tests.Game.Analytics;

public sealed class AdEventsTests : IDisposable
{
    readonly Player player = new Player().AtLevel(Player.QuietLevel);
    readonly Reports reports;

    /// <summary>
    /// Reports needs the player, and a field initialiser cannot use another instance field, so it
    /// is created here.
    /// </summary>
    public AdEventsTests() => reports = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_interstitial_refused_by_level_reports_the_reason()
    {
        player.AtLevel(9).Launch().PlayLevels(1);

        // A refused interstitial still sends its potential show, before the failure that carries
        // the reason.
        AssertLike(reports.Where(line => line.Contains("AdInt") || line.Contains("inter_")),
            "F PotentialShowAdInt level=9 mode=Sort placement=SortLevelComplete",
            "A potential_show_inter_SortLevelComplete level=9 mode=Sort",
            "F ShowAdInt placement=SortLevelComplete result=RC_Reason_SortLevelToShowAd ad_source=* ad_provider=* time=0 "
            + "creative_name=* ad_unit_name=* level=9 mode=Sort potential_revenue=0.008",
            "A inter_failed_RC_Reason level=9 mode=Sort placement=SortLevelComplete RC_Reason=SortLevelToShowAd");
    }

    [Fact]
    public void A_watched_ad_is_reported_from_request_to_revenue()
    {
        player.Launch();

        reports.During(() =>
        {
            // The request is left unawaited because WatchAd has to play the ad before it can
            // finish.
            player.Resolve<IAdvertiser>().ShowRewardedAd("ShopItemRw_balls").Forget();
            player.WatchAd().Wait(1);
        });
        player.Quit();

        // Names and lines are matched by row, so the two must stay in step. Repeats are kept,
        // which means an event sent twice fails here. Ordinal order puts capitals before small
        // letters, hence ad_impression last.
        Assert.Equal(
        [
            "A af_ad_revenue", "A custom_ad_revenue", "A potential_show_reward_ShopItemRw", "A reward_closed_ShopItemRw",
            "A reward_impression_ShopItemRw", "F AdDisplayed", "F PotentialShowAdRewarded", "F ShowAdRewarded",
            "F ad_impression",
        ], reports.Names.Where((_, row) => reports[row].Contains("ShopItemRw")).Order(StringComparer.Ordinal));
        // Splitting at spaces demands the whole field; a plain text search would also accept
        // potential_revenue=0.015.
        Assert.Contains("revenue=0.015", reports.Of("ShowAdRewarded").Single().Split(' '));
        Assert.Single(Journals.Read(player.DataDirectory, LocalAttribution.FileName),
            line => line.StartsWith("{'kind':'adRevenue'") && line.Contains("'revenue':0.015") && line.Contains("'Rewarded'"));
    }

    [Fact]
    public void Each_kind_of_event_puts_its_own_placements_down_to_the_level_before()
    {
        player.Launch();

        string[] placements = ["Undo", "StageGiftBox", "BonusRouletteCoinsLevelReward", "SortLevelComplete"];
        // One digit for each placement, in the order above: with the player at level 7, only
        // StageGiftBox counts to level 6. The revenue of 0 must still be reported, unlike the
        // negative one in a later test.
        Assert.Equal("7677", Levels(placement => new AdRevenueReceived(AdType.Banner, Paid(placement, 0))));
        Assert.Equal("7677", Levels(placement => new AdClicked { Placement = placement }));
        Assert.Equal("7667", Levels(placement => new AdDisplayed(Paid(placement, 1))));
        Assert.Equal("7667", Levels(placement => new RewardedAdWatched { Placement = placement }));
        Assert.Equal("7666", Levels(placement => new PotentialShowAd(AdType.Rewarded, -1, "", placement)));
        Assert.Equal("6666", Levels(placement => new AppOpenAdWatched(placement, AdResult.Watched, "house")));

        // Fires one signal for each placement and takes the first digit after "level=", so it
        // works only for levels below 10. Single fails if nothing was sent or if the lines of one
        // signal disagree.
        string Levels(Func<string, object> signal) => string.Concat(placements.Select(placement =>
            reports.During(() => player.Resolve<SignalBus>().Fire(signal(placement)))
                .Select(line => line.Split("level=")[1][0]).Distinct().Single()));
    }

    [Fact]
    public void Ads_beside_a_result_window_count_to_the_level_won_and_those_in_a_challenge_to_the_challenge()
    {
        player.WinInOnePour(33).WaitFor<LevelCompletedWindow>();
        Assert.Contains("level=33 mode=Sort", reports.During(RequestBoth).Of("ShowMRec")[^1]);

        player.WinGift(35);
        Assert.Contains("level=35 mode=Sort", reports.During(RequestBoth).Of("ShowBanner")[^1]);

        // The challenge's own level 1 must be reported, not the player's 31.
        player.AtLevel(31).WithChallengeStars(3).Launch().ReachBoard().OpenChallenges().StartChallenge(2);
        reports.During(RequestBoth);
        Assert.All(["ShowMRec", "ShowBanner"], name => Assert.Contains("level=1 mode=Challenges", reports.Of(name)[^1]));

        // Hiding the banner first makes the request for it a fresh one even when a banner is
        // already up.
        void RequestBoth()
        {
            player.Resolve<IAdvertiser>().HideBanner();
            player.Resolve<IAdvertiser>().ShowBanner("default", 0);
            player.Resolve<IAdvertiser>().ShowMrec("default", 0);
        }
    }

    [Fact]
    public void Negative_revenue_and_other_formats_potential_shows_send_nothing_and_a_failure_names_its_result()
    {
        var signals = player.Launch().Resolve<SignalBus>();

        // Drops what the launch reported, so that Empty speaks for the next two signals alone.
        reports.Clear();
        signals.Fire(new AdRevenueReceived(AdType.Rewarded, Paid("Undo", -1)));
        signals.Fire(new PotentialShowAd(AdType.AppOpen, 7, "Sort", "Start"));
        Assert.Empty(reports);

        // A missing placement is reported as N/A, and the result serves as both the event's suffix
        // and its reason.
        signals.Fire(new RewardedAdWatched { Placement = null!, Result = nameof(AdResult.DisplayFailed) });
        Assert.Equal("A reward_failed_DisplayFailed level=7 mode=Sort placement=N/A RC_Reason=DisplayFailed", reports[^1]);
    }

    /// <summary>
    /// The info says Rewarded whatever type the signal around it carries, as with Banner above.
    /// </summary>
    static AdRevenueInfo Paid(string placement, double revenue) =>
        new("mediator", "unit", AdType.Rewarded, "network", "slot", placement, "creative", revenue, "USD", "US");
}
