/*
 * Covers the two kinds of ad break: one when the player leaves the game untouched, the other on
 * return after a long absence. A typical test launches with local ads, brings on a break by
 * waiting or minimising, watches the ad and then counts the signals heard. Forget is called before
 * the part to be counted, so that earlier signals do not add to it. Timings build on one another,
 * because a check that no break comes also uses up game time.
 */
using Game.Ads.Breaks;
using Game.Ads.Commands;
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using Nembra.Ads;
using Platform.Local.Ads;
using RavoltGames.Shop.Views;
using RavoltGames.Signals;
using RavoltGames.Wallet;
using Tests.Nembra.Ads;

namespace Tests.Game.Ads;

public sealed class AdBreakTests : IDisposable
{
    /// <summary>
    /// Goes into the idle configuration below, so the waits computed from it follow when it
    /// changes.
    /// </summary>
    const int IdleSeconds = 8;

    /// <summary>
    /// Exactly long enough for an ad on return under the default settings: two seconds less brings
    /// none.
    /// </summary>
    static readonly TimeSpan LongAway = TimeSpan.FromMinutes(5);

    /// <summary>
    /// xUnit makes a new instance for each test case, so configuration added in one does not reach
    /// another.
    /// </summary>
    readonly Player player = new Player().AtLevel(7)
        .WithConfig("idle_ad_config", $"{{ MinLevel: 7, IdleAdTimerAndroid: {IdleSeconds}, CooldownSeconds: 20 }}")
        .WithConfig("app_open_interstitial", "{ MinLevel: 7 }");

    int Coins => player.Resolve<IWallet>().Coins();

    /// <summary>
    /// Returns as soon as the window is seen; a false result means that the whole time has passed.
    /// </summary>
    bool BreakComes(float within = 1) => player.Within(within, () => player.Sees<AdBreakWindow>());

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_untouched_game_gets_an_ad_whose_coins_are_saved_and_then_a_rest()
    {
        var before = player.LaunchWithAds().Resolve<IWallet>().Coins();
        // The tap after 5 seconds restarts the count. The next 7.5 seconds end 12.5 after launch,
        // when an unreset timer would have fired, and the break then comes about 8 seconds after
        // the tap.
        player.Wait(IdleSeconds - 3).Tap(new Vector2(2, 400));
        Assert.False(BreakComes(IdleSeconds - 0.5f));
        Assert.True(BreakComes());
        Assert.Contains("+25", player.Wait(1.5f).Texts);

        player.Forget().WatchAd().WaitUntilGone<AdBreakWindow>();
        Assert.Equal("SortLvlIdleAd", Assert.Single(player.Heard<AppOpenAdWatched>()).placement);
        Assert.Equal(new("IdleAdReward", 25, before + 25), Assert.Single(player.Heard<CurrencyCollected>()));
        Assert.Equal((1, 1), (player.Heard<ResumeInput>().Count, player.Heard<ResumeGame>().Count));
        // The rest and the idle time add up: 20 + 8 = 28 seconds, so there is no break in the
        // first 26 and one in the 3 after.
        Assert.False(BreakComes(20 + IdleSeconds - 2));
        Assert.True(BreakComes(3));
        // Relaunching shows that the coins reached the save and not just the running wallet.
        Assert.Equal(before + 25, player.Relaunch().Resolve<IWallet>().Coins());
    }

    [Fact]
    public void The_break_counts_down_a_second_to_each_number_and_shows_its_ad_after_the_last()
    {
        player.LaunchWithAds();
        Assert.True(BreakComes(IdleSeconds + 1));
        var counts = new List<(string Text, float Seconds)>();
        // Runs once a frame until the ad is seen, building a list of the texts shown and the time
        // each stayed.
        player.Within(5, () =>
        {
            if (player.Sees<FullScreenAdView>())
                return true;
            var count = player.Texts.FirstOrDefault(text => text.StartsWith("The ad starts in", StringComparison.Ordinal)) ?? "";
            // Only blanks before the first number are skipped. A later gap is recorded as an empty
            // text and fails the comparison of the list.
            if (counts.Count == 0 && count.Length == 0)
                return false;
            if (counts.Count == 0 || counts[^1].Text != count)
                counts.Add((count, 0));
            // Each frame adds its own length to the newest entry, including the frame in which the
            // text changed.
            counts[^1] = (count, counts[^1].Seconds + HeadlessHost.FrameTime);
            return false;
        });

        Assert.Equal(["The ad starts in 3…", "The ad starts in 2…", "The ad starts in 1…"], counts.Select(count => count.Text));
        // The first shows from the frame after the one in which the break was seen, its window coming in then; the ad may take
        // a frame or two to come after the last.
        Assert.All(counts, count => Assert.InRange(count.Seconds, 0.95f, 1.1f));
    }

    [Theory]
    [InlineData("low level")]
    [InlineData("ads removed")]
    [InlineData("no fill")]
    [InlineData("blocking window")]
    public void No_break_of_either_kind_comes_with(string obstacle)
    {
        // Each case sets up one obstacle and leaves the rest harmless; level 4 is below the
        // MinLevel of 7 in both configurations.
        player.AtLevel(obstacle == "low level" ? 4 : 7)
            .WithSave(new AdDisableSaveData { ShouldDisable = obstacle == "ads removed" })
            .WithSwitches(new AdSwitches { NoFill = obstacle == "no fill" })
            .LaunchWithAds();
        if (obstacle == "blocking window")
            player.Open<ShopWindow>();

        player.Minimise(LongAway);
        // One wait covers both kinds: a break on return would come at once, an idle one after 8
        // seconds.
        Assert.False(BreakComes(IdleSeconds + 2));
    }

    [Fact]
    public void An_ad_that_fails_pays_nothing_and_gives_the_level_and_the_rectangle_back()
    {
        player.WithConfig("interstitial", "{ LevelToShowMRec: 1 }").WithSwitches(new AdSwitches { DisplayFails = true });
        // The tuple is evaluated from left to right, so the game is launched before the advertiser
        // is resolved.
        var (before, advertiser) = (player.LaunchWithAds().Resolve<IWallet>().Coins(), player.Resolve<IAdvertiser>());
        player.Resolve<ShowMrecCommand>().Run();
        player.Forget().WaitFor<AdBreakWindow>();
        player.Step();
        Assert.False(advertiser.IsMrecVisible);

        player.WaitUntilGone<AdBreakWindow>();
        Assert.Equal((before, true, 1), (Coins, advertiser.IsMrecVisible, player.Heard<ResumeGame>().Count));
        // A break within 8 seconds shows that a failed ad does not start the 20-second cooldown.
        Assert.True(BreakComes(IdleSeconds));
    }

    [Theory]
    [InlineData(true, true, 0, 0)]
    [InlineData(true, false, 0, 1)]
    [InlineData(false, true, 1, 0)]
    public void A_break_releases_only_what_it_took(bool wasBlocked, bool wasPaused, int inputResumes, int gameResumes)
    {
        player.LaunchWithAds();
        if (wasBlocked)
            player.Fire(new BlockInput());
        if (wasPaused)
            player.Fire(new PauseGame());

        // Forgetting comes after the block and pause were fired, so only the break's own releases
        // are counted. With input already blocked, for example, it must resume the game but leave
        // the input alone.
        player.Forget().Minimise(LongAway).WatchAd().WaitUntilGone<AdBreakWindow>();
        Assert.Equal((inputResumes, gameResumes), (player.Heard<ResumeInput>().Count, player.Heard<ResumeGame>().Count));
    }

    [Fact]
    public void An_idle_break_replaced_by_a_return_leaves_the_idle_timer_running()
    {
        var idleBreak = player.LaunchWithAds().WaitFor<AdBreakWindow>();
        // The idle window must begin closing within a second of the return, and the ad then
        // watched belongs to the break that replaced it.
        player.Forget().Minimise(LongAway).WaitUntil(() => idleBreak.IsClosing, 1).WatchAd().WaitUntilGone<AdBreakWindow>();

        Assert.Equal("SortLvlAppOpen", Assert.Single(player.Heard<AppOpenAdWatched>()).placement);
        // Two breaks overlapped, yet input and game are each resumed once.
        Assert.Equal((1, 1), (player.Heard<ResumeInput>().Count, player.Heard<ResumeGame>().Count));
        // Coming within 8 seconds, this break also shows that the 20-second idle cooldown was not
        // started.
        Assert.True(BreakComes(IdleSeconds));
    }

    [Theory]
    [InlineData("BossLvlAppOpen")]
    [InlineData("ChallengesLvlAppOpen")]
    public void A_break_in_a_special_level_is_named_after_it_and_gives_the_board_back(string placement)
    {
        // The placement picks the setup as well as being the expected name. Idle breaks are turned
        // off for the boss, so the return alone can bring one there.
        if (placement == "BossLvlAppOpen")
            player.WithConfig("idle_ad_config", "{ IsEnabled: false }").StartBoss(1);
        else
            player.AtLevel(29).WithChallengeStars(3).LaunchWithAds().OpenChallenges().StartChallenge(2);

        player.Forget().Minimise(LongAway).WatchAd().WaitUntilGone<AdBreakWindow>();

        Assert.Equal(placement, Assert.Single(player.Heard<AppOpenAdWatched>()).placement);
        Assert.Equal((1, 1), (player.Heard<ResumeInput>().Count, player.Heard<ResumeGame>().Count));
    }

    [Fact]
    public void A_return_gets_an_ad_only_after_a_long_absence_of_the_players_own_choosing()
    {
        player.WithConfig("idle_ad_config", "{ IsEnabled: false }").LaunchWithAds().Minimise(LongAway - TimeSpan.FromSeconds(2));
        Assert.False(BreakComes());
        // A purchase request excuses the absence that follows it, but only that one: the next of
        // the same length brings an ad.
        player.Fire(new InitiatedPurchaseRequest()).Minimise(LongAway);
        Assert.False(BreakComes());

        player.Minimise(LongAway).WatchAd().WaitUntilGone<AdBreakWindow>();
        Assert.Single(player.Heard<AppOpenAdHidden>());
        Assert.Equal(new(GiftType.SortUndo, 1), Assert.Single(player.Heard<ClaimGift>()));
    }

    [Fact]
    public void A_rewarded_ad_pushes_the_next_ad_on_return_further_off()
    {
        player.WithConfig("idle_ad_config", "{ IsEnabled: false }")
            .WithConfig("app_open_interstitial",
                "{ CooldownSeconds: 300, AddCooldownOnRewardedSec: 60, AppBackgroundMinTime: 10 }");
        player.LaunchWithAds().Minimise(LongAway).WatchAd().WaitUntilGone<AdBreakWindow>().ShowRewarded();
        // The rewarded ad stretches the cooldown from 300 to 360 seconds. About 341 have passed
        // here, enough for the first figure but not the second; the 20 more below go beyond 360
        // and also exceed the 10 needed in the background.
        player.WatchAd().Wait(1).Minimise(TimeSpan.FromSeconds(340));
        Assert.False(BreakComes());
        player.Minimise(TimeSpan.FromSeconds(20));
        Assert.True(BreakComes());
    }
}
