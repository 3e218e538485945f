/*
 * Checks the window after a won level: the way on to the next level, the offers of extra coins for
 * a watched ad, and the ad rectangle below it. Launched fixes the reward at 40 coins and deals a
 * board that is nearly solved, and Won plays it through to the window. Offering adds one rule for
 * extra coins and has to be applied before the launch, so it is passed into Won. The tests then
 * click and compare signals, wallet and visible ads.
 */
using Game.Shared.Currencies;
using Game.Shared.Results;
using Game.Shared.Rewards.Extra;
using Game.Shared.Signals;
using Nembra.Ads;
using Platform.Local.Ads;
using RavoltGames.Wallet;

namespace Tests.Game.Shared.Results;

public sealed class LevelCompletedWindowTests
{
    const int Level = Player.QuietLevel;
    const int Reward = 40;

    [Fact]
    public void Continuing_twice_starts_one_next_level()
    {
        using var player = Won(new Player());
        var window = player.WaitFor<LevelCompletedWindowWithBanner>();
        Assert.Contains($"Level {Level} complete", player.Wait(2).Texts);
        Assert.Contains($"+{Reward}", player.Texts);

        // Forget drops the signals of the first launch, so the LevelStarted counted below belongs
        // to the next level.
        player.Forget().Click("continue");
        // Calls the window directly, since a button that has already been clicked might not take a
        // second click.
        window.Continue();
        // The second of waiting after the first start gives a doubled one the time to show up.
        player.WaitUntil(() => player.Heard<LevelStarted>().Count > 0).Wait(1);

        Assert.Single(player.Heard<LevelCompletedWindowClosing>());
        Assert.Single(player.Heard<LevelStarted>());
        Assert.Contains($"Level {Level + 1}", player.Texts);
    }

    [Theory]
    [InlineData("FixedAmountConfig", "AdditionalCoins: 25", "+25", "FixedCoinsAmount", "25", 65)]
    [InlineData("FixedMultiplierConfig", "Multiplier: 3", "+120", "FixedCoinsMultiplier", "x3", 120)]
    [InlineData("RouletteMultiplierConfig", "SectorsMultipliers:[4],SectorsAreas:[100]", "+160", "RouletteMultiplier", "x4", 160)]
    public void A_watched_offer_pays_what_its_button_says_and_moves_on(
        string rule, string values, string caption, string offerType, string offerValue, int total)
    {
        using var player = Won(Offering(rule, values));
        // The 40 coins for the win are already in the wallet when the window shows, so they are
        // taken off to get the balance before the level. The totals include them: 40 + 25 = 65, 40
        // × 3 = 120 and 40 × 4 = 160.
        var before = player.Resolve<IWallet>().Coins() - Reward;

        player.Click(caption).WatchAd().WaitUntilGone<LevelCompletedWindow>();

        Assert.Equal(
            [new AdditionalCoinsOfferAccepted("Sort", Level, offerType, offerValue, total, before + total)],
            player.Heard<AdditionalCoinsOfferAccepted>());
        // Read after a relaunch, so the coins must have been saved and not just shown.
        Assert.Equal(before + total, player.Relaunch().Resolve<IWallet>().Coins());
    }

    [Fact]
    public void The_pointer_stops_at_the_click_and_runs_on_when_the_ad_fails()
    {
        using var player = Won(Offering("RouletteMultiplierConfig", "SectorsMultipliers: [2, 5], SectorsAreas: [50, 50]"));
        var bar = player.WaitFor<RouletteAdditionalLevelRewardView>();
        // The ad fails to display, so the click must pay nothing and leave the offer usable.
        player.WithSwitches(new AdSwitches { DisplayFails = true }).Click<RouletteAdditionalLevelRewardButton>().Wait(1);
        Assert.Empty(player.Heard<AdditionalCoinsOfferAccepted>());

        // Fresh switches let ads display again. Seeing sector 2 and after it sector 5 proves that
        // the pointer moves, and ending on 5 fixes what the next click is worth.
        player.WithSwitches(new AdSwitches()).Wait(5).WaitUntil(() => bar.GetMultiplier() == 2)
            .WaitUntil(() => bar.GetMultiplier() == 5);
        player.Click<RouletteAdditionalLevelRewardButton>().WatchAd().WaitUntilGone<LevelCompletedWindow>();

        // 5 × 40 = 200 is the sector at the click; a pointer that ran on during the ad could have
        // paid 2 × 40 instead.
        Assert.Equal(5 * Reward, Assert.Single(player.Heard<AdditionalCoinsOfferAccepted>()).OverallPlayerReward);
    }

    [Fact]
    public void Beside_an_offer_the_way_on_appears_late_even_when_game_time_stands_still()
    {
        using var player = Won(
            Offering("FixedAmountConfig", "").WithConfig("skip_ad_buttons", "{ LevelCompletedWindowDelay: 4 }"));

        Assert.False(player.Wait(3).CanClick("continue"));
        // After 3 of the 4 seconds game time stops. A delay counted in game time would stay there
        // for good, so the button can appear just by unscaled time.
        player.Host.Clock.TimeScale = 0;
        Assert.True(player.Wait(4).CanClick("continue"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rectangle_is_shown_below_the_window_unless_ads_are_off(bool areAdsOff)
    {
        using var player = Launched(new Player().WithConfig("interstitial", "{ LevelToShowMRec: 0 }"));
        // Done before the win, because the kind of window that opens depends on it.
        if (areAdsOff)
            player.Resolve<IAdDisabler>().RemoveAds();

        var window = player.WinLevel().WaitFor<LevelCompletedWindow>();
        var ads = player.Wait(1).Resolve<IAdvertiser>();
        // With ads off the variant with the banner opens and no rectangle shows; with ads on it is
        // the other way round.
        Assert.Equal((areAdsOff, !areAdsOff), (window is LevelCompletedWindowWithBanner, ads.IsMrecVisible));

        ads.HideMrec();
        // The rectangle was hidden by hand, and a failed purchase has to bring it back, though not
        // for a player without ads.
        player.Fire(new ProductPurchaseFailed("no_ads", "UserCancelled", 1)).Wait(0.5f);
        Assert.Equal(!areAdsOff, ads.IsMrecVisible);

        player.Click("continue").Wait(1);
        Assert.Equal((false, !areAdsOff), (ads.IsMrecVisible, ads.IsBannerVisible));
    }

    /// <summary>
    /// The upper end of -1 leaves the range open, so the rule holds at any level from 1 on. Doubled
    /// braces are literal ones in an interpolated string.
    /// </summary>
    static Player Offering(string rule, string values) =>
        new Player().WithConfig(
            "sort_additional_coins_reward", $"{{ {rule}: {{ LevelsToShowFromTo: [{{ From: 1, To: -1 }}], {values} }} }}");

    /// <summary>
    /// Equal minimum and maximum take the chance out of the reward. One pour solves the board.
    /// </summary>
    static Player Launched(Player player) => player
        .WithConfig("coin_rewards", $"[{{ Source: 'LevelCompletion', MinReward: {Reward}, MaxReward: {Reward} }}]")
        .WithBoard("000. 0...")
        .Launch();

    static Player Won(Player player)
    {
        Launched(player).WinLevel().WaitFor<LevelCompletedWindow>();
        return player;
    }
}
