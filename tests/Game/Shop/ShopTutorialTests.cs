/*
 * Plays whole runs of the game through the scripted Player to pin down the shop tutorial: when it
 * comes, what it pays, what it blocks and how it ends. It also covers the level reward that starts
 * paying once the tutorial is behind the player. Each test configures a Player, launches it, acts
 * by clicks or fired signals, then reads windows, coins and the signals heard. Configuration has
 * to precede the launch. Tests that begin inside the tutorial share OnTutorialLevel, which returns
 * a running player that the test must dispose.
 */
using Game.Shared.Rewards;
using Game.Shared.Shop.Buttons;
using Game.Shared.Shop.CoinsForAd;
using Game.Shared.Shop.Tutorial;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Nembra.Ads;
using Nembra.Style;
using Playtest.Bots;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using RavoltGames.Signals;

namespace Tests.Game.Shop;

public sealed class ShopTutorialTests
{
    [Fact]
    public void Levels_pay_nothing_until_the_tutorial_whose_tap_is_free_and_whose_button_then_shows_ads()
    {
        // The two payments differ, 100 for the free tap and 75 for an ad, so the balance alone
        // tells which one was made.
        using var player = new Player().WithConfig("shop_tutorial", "{ Level: 5, Coins: 100 }")
            .WithConfig("shop", "{ CoinsPerAd: 75 }").Launch().PlayLevels(3);
        // WaitFor proves that the button is on screen, so the refusal is about clicking and not
        // about a button that isn't there.
        Assert.False(player.CanClick(player.WaitFor<AnimatedOpenShopButton>()));
        new Bot(player).PlayUntil(() => player.Sees<ShopTutorialWindow>());
        Assert.Equal(5, player.LevelNumber);
        // It stays once the last level's panel, whose button it may have found first, has left.
        Assert.True(player.Wait(1).Sees<ShopTutorialWindow>());
        Assert.DoesNotContain(player.Heard<CurrencyCollected>(), collected => collected.Placement == "SortCompleted");
        // Forget drops the signals heard so far, so the counts of ads and tutorial endings below
        // start here; the balance is likewise taken as a base to subtract.
        var before = player.Forget().Coins();

        player.Click<OpenShopButton>().WaitUntilGone<ShopTutorialWindow>().Wait(2);
        // The collection is the list of names and CanClick is the filter: neither closing the shop
        // nor the ad removal offer may be clickable until the free coins are taken.
        Assert.DoesNotContain(["Close", "RemoveAds"], player.CanClick);
        player.Click<CoinButton>().Wait(1);
        Assert.Equal((100, 0), (player.Coins() - before, player.Heard<RewardedAdWatched>().Count));
        Assert.Equal([new ShopTutorialEnded(Completed: true)], player.Heard<ShopTutorialEnded>());

        player.Click<CoinButton>().WatchAd().CloseShop().OpenShop();
        // 100 free coins and 75 for the ad make 175. Closing and opening the shop again shows that
        // the timer state is not lost with the window.
        Assert.Equal((175, true), (player.Coins() - before, player.Sees<CoinButtonTimerState>()));

        player.Relaunch();
        Assert.Equal((175, false), (player.Coins() - before, player.Sees<ShopTutorialWindow>()));
        player.WinLevel().WaitUntil(() => player.LevelNumber == 6);
        Assert.Contains(player.Heard<CurrencyCollected>(), collected => collected is { Placement: "SortCompleted", Amount: > 0 });
    }

    [Fact]
    public void The_board_is_blocked_exactly_while_the_tutorial_window_is_open()
    {
        using var player = OnTutorialLevel();
        // This acts as well as asks: each call taps the first bottle, so it is called once per
        // expected state.
        bool TapLiftsABall() => player.Tap(player.Bottles[0]).Resolve<BottleSelection>().SelectedCube is not null;

        // A stray ResumeInput must not open the board while the window still stands.
        player.Fire(new ResumeInput());
        Assert.False(TapLiftsABall());

        // The opposite case: a BlockInput fired meanwhile must not leave the board shut after the
        // window closes.
        player.Fire(new BlockInput()).WaitFor<ShopTutorialWindow>().Close();
        player.WaitUntilGone<ShopTutorialWindow>();
        Assert.True(TapLiftsABall());
    }

    [Fact]
    public void Quitting_in_the_middle_ends_the_tutorial_for_good()
    {
        using var player = OnTutorialLevel();

        player.Quit();
        Assert.Equal([new ShopTutorialEnded(Completed: false)], player.Heard<ShopTutorialEnded>());

        // The second run must hear neither a start nor an end, so quitting counts as having had
        // the tutorial.
        player.Launch().Quit();
        Assert.DoesNotContain(player.Signals, signal => signal is ShopTutorialStarted or ShopTutorialEnded);
    }

    [Fact]
    public void The_tutorial_does_not_shut_the_player_into_a_tab_without_the_coin_button()
    {
        using var player = new Player().AtLevel(6).WithPreference("local:shop_tab", ShopGroup.Bottle).Launch();

        // The chain is the assertion: any step that can't be done fails the test. The last one
        // also shows that the free coins cover a purchase.
        player.Click<OpenShopButton>().OpenTab(ShopGroup.Ball).Click<CoinButton>().Click<MoneyBuyButton>()
            .WaitFor<ClaimShopItemWindow>();
    }

    [Fact]
    public void A_missing_reward_is_logged_and_the_level_still_completes()
    {
        using var player = new Player().WithBoard("000. 0...").WithConfig("coin_rewards", "[]")
            .Expecting("LevelCompletion").Launch();

        // The three balls and the single one of the same kind fill a bottle of four, so one pour
        // finishes the level.
        player.Pour(1, 0).WaitUntil(() => player.LevelNumber > Player.QuietLevel);

        Assert.Contains(player.Messages, message => message.Contains("no entry for LevelCompletion", StringComparison.Ordinal));
        Assert.Equal(0, player.Resolve<ILevelReward>().Reward);
    }

    [Fact]
    public void Extra_level_coins_add_to_the_reward_and_are_saved_at_once()
    {
        // Equal minimum and maximum leave the random reward one possible value, 30.
        using var player = new Player().AtLevel(7).WithConfig("coin_rewards", "[{ Source: 0, MinReward: 30, MaxReward: 30 }]")
            .Launch().Wait(2);
        var reward = player.Resolve<ILevelReward>();

        // The order matters: Calculate sets the 30, Apply pays it, and Increase then pays 60 more
        // on top.
        reward.Calculate();
        reward.Apply();
        reward.Increase(60);

        Assert.Equal(90, reward.Reward);
        // The last number of each signal is the balance after the payment: 30, then 30 + 60 = 90.
        Assert.Equal([new("SortCompleted", 30, 30), new("SortCompletedRwAd", 60, 90)], player.Heard<CurrencyCollected>());
        // Only 0.2 seconds pass before the relaunch, so the coins can't depend on a later save.
        Assert.Equal(90, player.Wait(0.2f).Relaunch().Coins());
    }

    /// <summary>
    /// The two rows sit on either side of the ball price of 450: with 450 coins the hand appears,
    /// with 449 it doesn't.
    /// </summary>
    [Theory]
    [InlineData(450, true)]
    [InlineData(449, false)]
    public void After_the_free_coins_a_hand_points_at_the_buy_that_the_tip_names_only_when_they_cover_it(int coins, bool points)
    {
        using var player = new Player().WithConfig("shop_tutorial", $"{{ Level: 6, Coins: {coins} }}").AtLevel(6).Launch();
        player.WaitFor<ShopTutorialWindow>();
        player.Click<OpenShopButton>().WaitUntilGone<ShopTutorialWindow>().Wait(2).Click<CoinButton>().Wait(1);
        var tutorial = player.Find<ShopTutorial>()!;
        Assert.Equal(points, tutorial.IsPointingAtBuy);
        if (!points)
            return;

        // The purchase takes the hand away; the test holds the same tutorial object to see it
        // change.
        player.Click<MoneyBuyButton>().WaitFor<ClaimShopItemWindow>();
        Assert.False(tutorial.IsPointingAtBuy);
    }

    [Fact]
    public void The_screen_stays_dimmed_from_the_first_step_to_the_coin_button()
    {
        using var player = OnTutorialLevel().WaitUntilStill();
        var light = new List<float>();
        // Samples every frame from here on, because the flash of light this guards against lies
        // between two steps and is gone by the time the shop settles.
        player.Stepped += () => light.Add(LightThroughShades(player));
        player.Click<OpenShopButton>().WaitUntilGone<ShopTutorialWindow>().Wait(2);

        // The shop's spotlight comes in as the first step's goes; without it the shop stood several times brighter for a second.
        var settled = light[^1];
        // Frames more than twice as bright as the final one are counted and turned into seconds,
        // which may not exceed Motion.Quick. Shades multiply: two with alpha 0.5 let 0.25 of the
        // light through, one alone 0.5, so losing one for a while shows up clearly.
        Assert.InRange(light.Count(seen => seen > 2 * settled) * HeadlessHost.FrameTime, 0, Motion.Quick);
    }

    // How much light the shades over the whole window let through, their holes aside.
    static float LightThroughShades(Player player) => player.Host.Draw().ToArray()
        .Where(quad => quad is { Sprite: null, Text: null } && quad.Tint.WithAlpha(1) == Palette.Dim.WithAlpha(1))
        .Aggregate(1f, (light, shade) => light * (1 - shade.Tint.A));

    /// <summary>
    /// Starts at level 6 with the default configuration and returns only once the tutorial window
    /// is there. The caller owns the player and disposes it.
    /// </summary>
    static Player OnTutorialLevel()
    {
        var player = new Player().AtLevel(6).Launch();
        player.WaitFor<ShopTutorialWindow>();
        return player;
    }
}
