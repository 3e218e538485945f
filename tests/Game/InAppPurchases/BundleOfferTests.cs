/*
 * Covers the life of a bundle offer: when it starts, how it is shown, sold and presented, and when
 * it ends. Most tests launch a player with a bundle already running, fire signals or click through
 * the offer and the store, then compare windows, heard signals and the purse. Signals are fired by
 * hand where a test needs two offers to compete. Time passes through relaunching or minimising, so
 * an offer's end is reached without playing for an hour.
 */
using Game.InAppPurchases.Buttons;
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.NoAds;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Localization;
using Nembra.Notifications;
using Platform.Device;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using RavoltGames.Wallet.Views;

namespace Tests.Game.InAppPurchases;

public sealed class BundleOfferTests
{
    /// <summary>
    /// IsPassed gets 1 interstitial and 5 for the other three counters, and a counter passes once
    /// its threshold is reached. At -1 it is off and counts as passed, even under Or: with -1 and 6
    /// only the interstitial counter passes, which is enough. With 2 and 6 none does, since 1 is
    /// below 2 and 5 below 6.
    /// </summary>
    [Theory]
    [InlineData(CountersInteractionType.And, -1, 5, true)]
    [InlineData(CountersInteractionType.And, 2, 5, false)]
    [InlineData(CountersInteractionType.Or, 2, 6, false)]
    [InlineData(CountersInteractionType.Or, 2, 5, true)]
    [InlineData(CountersInteractionType.Or, -1, 6, true)]
    public void Counters_combine_and_one_that_is_off_passes(
        CountersInteractionType type, int interstitials, int levels, bool passes) =>
        Assert.Equal(passes, new BundleShowCounters
        {
            CountersInteractionType = type,
            InterstitialCounter = interstitials,
            LevelsOverallCounter = levels,
            LevelsSessionCounter = levels,
            PlaytimeOverallHours = levels,
        }.IsPassed(1, 5, 5, 5));

    [Fact]
    public void A_bundle_writes_coins_as_a_gain_goods_as_a_count_and_names_the_bottle_that_comes_alone()
    {
        using var player = new Player().LaunchWithBundle("collector_bundle_sale");
        player.Fire(new ShowBundleOffer("collector_bundle_sale")).WaitFor<IapBundleOfferWindow>();

        // Joining the labels of each tile shows that a tile carries one text and nothing beside
        // it.
        var tiles = player.WaitUntilStill().FindAll<IapBundleShopProductView>()
            .Select(tile => string.Join(" ", tile.Node.AllInChildren<Label>().Select(label => label.Text)));

        Assert.Equal(["+1800", "x25", "x12", "Bottle"], tiles);
    }

    [Fact]
    public void The_first_bundle_starts_on_its_level_counts_down_across_a_relaunch_and_ends_for_good()
    {
        using var player = new Player().AtLevel(23).Launch().PlayLevels(1);
        player.WaitUntil(() => player.Heard<ShowBundleOffer>().Count > 0);
        Assert.Equal([new("starter_bundle")], player.Heard<BundleOfferStarted>());

        // The offer lasts an hour, so after thirty minutes away and a few seconds of play the
        // timer reads 00:29 and some seconds.
        player.Relaunch(TimeSpan.FromMinutes(30)).Click<BundleButtonWindow>().WaitUntilStill();
        // The window and its button beside the board write the time left one way.
        Assert.Equal(2, player.Texts.Count(text => text.StartsWith("00:29:")));

        // The second half hour uses up the rest, so the offer runs out while the game is in the
        // background.
        player.Minimise(TimeSpan.FromMinutes(30)).WaitUntilGone<IapBundleOfferWindow>().WaitUntilGone<BundleButtonWindow>();
        Assert.Equal([new("starter_bundle")], player.Heard<BundleOfferEnded>());
        Assert.Empty(player.Relaunch().Wait(2).Heard<BundleOfferStarted>());
    }

    [Fact]
    public void A_bundle_due_on_the_level_after_an_interstitial_opens_on_the_next_free_level()
    {
        using var player = new Player().AtLevel(23).WithConfig("interstitial", "{ SortLevelToShowAd: 1 }").Launch();
        var opened = new List<int>();
        // The level is noted at the moment of firing, because the list of heard signals does not
        // tell on which level each one came.
        player.Resolve<SignalBus>().Firing += signal =>
        {
            if (signal is ShowBundleOffer)
                opened.Add(player.LevelNumber);
        };

        // Level 24 is where the first bundle otherwise opens, but here an interstitial has just
        // been watched on the way to it.
        player.PlayLevels(1).Wait(2);
        Assert.Single(player.Heard<InterstitialAdWatched>(), ad => ad.Result == nameof(AdResult.Watched));
        Assert.Empty(opened);

        // Two more levels lead to 26. The list must hold that level alone, so nothing may have
        // fired on 25 either.
        player.PlayLevels(2).WaitUntil(() => opened.Count > 0);
        Assert.Equal([26], opened);
    }

    [Fact]
    public void Coins_without_a_claim_window_show_at_once_and_the_offers_one_notification_is_cancelled()
    {
        using var player = new Player().LaunchWithBundle("starter_bundle");
        // The end is worked out from the saved start plus the hour the offer runs, and the
        // reminder is due fifteen minutes before it.
        var end = player.Resolve<IapBundlesController>().StartedBundles[0].GetStartDateTime()!.Value.AddHours(1);
        player.Resolve<L10n>().SwitchLanguageTo(SystemLanguage.German);
        // The signal follows the language switch so that the reminder already scheduled is written
        // again in German.
        player.Fire(new LocalizationSwitched(SystemLanguage.German)).Wait(0.5f);
        // Read once and checked again after the purchase, so the test relies on this collection
        // showing later changes.
        var pending = player.Resolve<INotificationsProvider>().PendingNotifications;
        var others = pending.Count - 1;
        var ours = Assert.Single(pending, notification => notification.Title == "Dein Angebot endet bald");
        Assert.Equal((end.AddMinutes(-15), DateTimeKind.Utc), (ours.ShowTime, ours.ShowTime.Kind));
        Assert.Equal(pending.Count, pending.DistinctBy(notification => notification.Id).Count());

        player.Click<BundleButtonWindow>().Click("Buy").Pay().Wait(1.5f);
        Assert.Equal($"{Purse.Of(player).Coins}", player.WaitFor<CurrencyIndicator>().Text);
        Assert.DoesNotContain(ours, pending);
        Assert.Equal(others, pending.Count);
    }

    [Fact]
    public void A_bundles_skin_is_presented_and_its_coins_fly_in_afterwards()
    {
        using var player = new Player().LaunchWithBundle("collector_bundle");
        player.Click<BundleButtonWindow>().Click("Buy").Pay().WaitFor<ClaimShopItemWindow>();
        Assert.Equal(ShopGroup.Bottle, Assert.Single(player.Heard<OpenClaimWindow>()).ShopGroup);
        // The coins must not fly while the claim window is still open; they are expected only
        // after the board is reached.
        Assert.Empty(player.Heard<CreateCoinsAnimationWindow>());

        player.ReachBoard().WaitUntil(() => player.WaitFor<CurrencyIndicator>().Text == $"{Purse.Of(player).Coins}");
        Assert.Single(player.Heard<CreateCoinsAnimationWindow>());
    }

    [Fact]
    public void The_bundle_button_outlasts_a_restart_and_stays_out_of_a_challenge()
    {
        using var player = new Player().WithChallengeStars().LaunchWithBundle("starter_bundle");
        Assert.True(player.Fire(new LevelRestarting()).ReachBoard().Sees<BundleButtonWindow>());

        player.OpenChallenges().StartChallenge(1).Forget().Fire(new LevelRestarting()).ReachBoard();

        // The restart is counted along with the missing button, since without a restart the
        // absence would prove nothing.
        Assert.Equal((1, false), (player.Heard<LevelRestarted>().Count, player.Sees<BundleButtonWindow>()));
    }

    [Fact]
    public void A_bundle_asked_for_under_the_wheel_opens_once_when_the_wheel_closes()
    {
        using var player = new Player().WithWheel().LaunchWithBundle("starter_bundle").OpenWheel();

        // Two requests are made while the wheel is open, to show that waiting requests for one
        // bundle do not pile up into two windows.
        player.Fire(new ShowBundleOffer("starter_bundle")).Fire(new ShowBundleOffer("starter_bundle")).Wait(1);
        Assert.False(player.Sees<IapBundleOfferWindow>());

        player.Click("Close").WaitFor<IapBundleOfferWindow>();
        Assert.Single(player.WaitUntilStill().FindAll<IapBundleOfferWindow>());
    }

    [Fact]
    public void A_skin_paid_for_just_before_a_quit_is_presented_at_the_next_launch()
    {
        using var player = new Player().LaunchWithBundle("collector_bundle");
        // Stops as soon as the order is in the ledger, before the skin has been presented, and
        // leaves the rest to the next launch.
        player.Click<BundleButtonWindow>().Click("Buy").AnswerStore("Buy").WaitUntil(() => player.Orders().Count > 0);

        player.Relaunch().Click("shop_claim_apply")
            .WaitUntil(() => player.WaitFor<CurrencyIndicator>().Text == $"{Purse.Of(player).Coins}");

        Assert.Equal(1800, Purse.Of(player).Coins);
    }

    [Fact]
    public void A_bundle_waits_behind_the_no_ads_offer_and_ends_when_no_ads_is_bought()
    {
        using var player = new Player().LaunchWithBundle("starter_bundle");
        // The no-ads offer is fired first, so the bundle has to queue behind it. Buying no ads
        // must then clear the queued window, the button and the timer.
        player.Fire(new ShowNoAdsOffer()).Fire(new ShowBundleOffer("starter_bundle")).Wait(1);
        player.Click<RemoveAdsButton>().Pay().WaitUntilGone<IapBundleOfferWindow>().WaitUntilGone<BundleButtonWindow>();
        Assert.Empty(player.Resolve<IapBundlesController>().BundleTimers);
    }
}
