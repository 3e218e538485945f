/*
 * Follows a level through start, failure, revive, restart and win by firing signals into a running
 * game and reading back the status, windows, ads, saves and heard signals. Tests that count
 * signals may call Forget first, so that only what follows is counted. What has to outlast the
 * session is checked after Relaunch or in the analytics journal written to disk.
 */
using Game.Shared.Levels;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Statistics;
using Game.Shared.Status;
using Game.Shared.Timing;
using Game.SortGame.Views;
using Nembra.Ads;
using Newtonsoft.Json.Linq;
using Platform.Local.Ads;
using Platform.Local.Analytics;
using RavoltGames.Signals;

namespace Tests.Game.Shared;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Two pours win this board: 0 to 1 completes the ones, then 2 to 0 completes the zeros. A
    /// single pour therefore leaves a level in progress.
    /// </summary>
    const string Board = "0001 111. 0...";

    /// <summary>The first shipped level that counts its moves.</summary>
    const int MovesLevel = 22;

    [Fact]
    public void Quitting_in_the_moment_of_the_win_keeps_the_reward_and_the_next_level_together()
    {
        using var player = Player.OnBoard("111. 1...");
        var level = player.LevelNumber;

        // Not waiting for the landing lets the test stop at the first moment the coins are there,
        // while the level number has not moved yet. Quitting in this gap must not lose the step to
        // the next level or pay twice.
        player.Pour(1, 0, waitForLanding: false).WaitUntil(() => player.Coins() > 0);
        var coins = player.Coins();
        Assert.Equal(level, player.LevelNumber);

        player.Relaunch();
        Assert.Equal((level + 1, coins), (player.LevelNumber, player.Coins()));
    }

    [Fact]
    public void A_level_that_failed_in_place_can_still_be_won()
    {
        using var player = Player.OnBoard(Board).Pour(0, 1);

        // The failure resets the board in place, so the same first pour is possible again below.
        // Waiting for stillness keeps that pour from meeting the reset animation.
        player.Fire(new LevelFailing()).WaitUntil(() => player.Heard<LevelRestarted>().Count == 1).WaitUntilStill();
        Assert.Equal(GameState.LevelStarted, State(player));
        player.Pour(0, 1).Pour(2, 0).WaitFor<LevelCompletedWindow>();

        Assert.Equal(Player.QuietLevel + 1, player.LevelNumber);
    }

    [Fact]
    public void A_level_that_is_won_can_be_neither_won_again_nor_failed()
    {
        using var player = Player.OnBoard(Board).Pour(0, 1).Pour(2, 0);
        player.WaitFor<LevelCompletedWindow>();

        // Forget drops the signals of the win itself, so the empty lists below speak only of these
        // two late signals.
        player.Forget().Fire(new LevelCompleting()).Fire(new LevelFailing()).Wait(1);

        Assert.Equal((Player.QuietLevel + 1, GameState.LevelCompleted), (player.LevelNumber, State(player)));
        Assert.Empty(player.Heard<LevelRestarted>());
        Assert.Empty(player.Heard<LevelEnded>());
    }

    [Fact]
    public void Giving_up_loads_the_same_level_anew_under_one_game_window()
    {
        // The offer is fired twice on purpose, and only one window may come of it.
        using var player = Player.OnBoard(Board).Pour(0, 1).Fire(new OfferRevive()).Fire(new OfferRevive());
        var window = Assert.Single(player.FindAll<LevelFailedWindow>());
        // While a revive is still on offer, the button for giving up is held back at first.
        Assert.False(player.CanClick("give_up"));

        player.Click("give_up");
        // A second answer to the same window, after giving up, must have no effect: the level
        // fails once and is not revived.
        window.Continue();
        player.WaitUntil(() => State(player) == GameState.LevelStarted).WaitUntilStill();

        Assert.Single(player.Heard<LevelFailed>());
        Assert.Single(player.FindAll<SortProgressWindow>());
        Assert.Equal((Player.QuietLevel, Board), (player.LevelNumber, player.Board));
        player.Pour(0, 1);
    }

    /// <summary>
    /// The first case gives up with the default revive limits. In the second no revive is left, and
    /// the way out is a different button.
    /// </summary>
    [Theory]
    [InlineData("give_up", "{}")]
    [InlineData("try_again", "{ maxMovesRevives: 0 }")]
    public void A_level_lost_for_its_moves_is_reported_once_as_failed_and_its_next_attempt_as_a_continuation(
        string wayOut, string revives)
    {
        using var player = new Player().WithConfig("limit_revive", revives).AtLevel(MovesLevel).Launch().ReachBoard();

        player.RunOutOfMoves().WaitFor<LevelFailedWindow>();
        // Forget comes right before the click, so the counts below cover only what the click sets
        // off. Quitting ends the running attempt, which adds the last journal entry.
        player.WaitUntil(() => player.CanClick(wayOut)).Forget().Click(wayOut).WaitForStandardLevel().Wait(1).Quit();

        // The journal has one JSON object per line and covers the whole session, whatever Forget
        // dropped. An ended level carries a result and a started one a type, so the fallback gives
        // one readable word for both.
        var journal = File.ReadLines(Path.Combine(player.DataDirectory, LocalAnalytics.FileName)).Select(JObject.Parse)
            .Select(line => (Name: (string?)line["name"], Values: line["parameters"]))
            .Where(line => line.Name is "LevelEnded" or "LevelStarted")
            .Select(line => $"{line.Name} {line.Values!["result"] ?? line.Values!["type"]}");
        Assert.Equal(["LevelStarted New", "LevelEnded Fail", "LevelStarted Continue", "LevelEnded uncompleted"], journal);
        Assert.Equal((1, 1, 1), (player.Heard<LevelFailing>().Count, player.Heard<LevelStarting>().Count,
            player.Heard<LevelStarted>().Count));
        Assert.Empty(player.Heard<LevelRestarted>());
    }

    [Fact]
    public void With_no_revive_left_the_way_out_is_there_at_once()
    {
        using var player = new Player().WithConfig("limit_revive", "{ maxMovesRevives: 0 }").WithBoard(Board).Launch();

        // The wait is kept short because the button must be there at once, not after the delay
        // that applies while a revive is offered.
        player.Fire(new OfferRevive()).Wait(0.3f);

        Assert.True(player.CanClick("try_again"));
        // Even after two more seconds the other button must not turn up beside it.
        Assert.False(player.Wait(2).CanClick("give_up"));
    }

    [Fact]
    public void The_advice_over_the_board_steps_aside_for_the_revive_offer_and_comes_back_with_the_revive()
    {
        const string advice = "Win before your moves run out";
        using var player = new Player().AtLevel(22).Launch();
        player.WaitUntil(() => player.Texts.Contains(advice));

        player.Fire(new OfferRevive()).Wait(0.5f);
        Assert.DoesNotContain(advice, player.Texts);

        player.Fire(new DefaultModeReviveUsed()).Wait(0.5f);
        Assert.Contains(advice, player.Texts);
    }

    [Fact]
    public void A_revive_of_any_mode_resumes_the_level_and_trades_the_rectangle_for_the_banner()
    {
        using var player = new Player().WithConfig("interstitial", "{ LevelToShowMRec: 0 }").WithBoard(Board).Launch();
        var ads = player.Resolve<IAdvertiser>();

        player.Fire(new OfferRevive()).Wait(0.5f);
        Assert.Equal((GameState.ReviveOffered, true, false), (State(player), ads.IsMrecVisible, ads.IsBannerVisible));

        // The other revive test uses the signal of the default mode. This one belongs to another
        // mode and must resume the level just the same.
        player.Fire(new TimeReviveUsed()).Wait(0.5f);
        Assert.Equal((GameState.LevelStarted, false, true), (State(player), ads.IsMrecVisible, ads.IsBannerVisible));
    }

    /// <summary>
    /// With a period of 3 the third and sixth restart show an ad, -1 means each restart and 0 none.
    /// With counting switched off the period has no effect.
    /// </summary>
    [Theory]
    [InlineData(true, 3, new[] { 3, 6 })]
    [InlineData(true, -1, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(true, 0, new int[0])]
    [InlineData(false, 3, new int[0])]
    public void Every_so_many_restarts_the_ad_ignores_its_capping(bool isCounting, int period, int[] restartsWithAd)
    {
        using var player = new Player()
            .WithConfig("interstitial", "{ SortLevelToShowAd: 1, GlobalTimeCapping: 9000 }")
            .WithConfig(
                "restart_ad_capping", $"{{ IsCountingEnabled: '{isCounting}', RestartsToShowAdWithoutCapping: {period} }}")
            .WithBoard(Board)
            .Launch();
        // This ad ignores the capping but starts its 9000 second window, so any later ad can only
        // appear because the restart count lifts the capping.
        player.Resolve<IAdvertiser>().ShowInterstitialAd("StartsTheCapping", Player.QuietLevel, "Sort", 1, useCapping: false);
        player.WatchAd();

        // The filter has a side effect: each call restarts the level once, in order. ToList runs
        // it exactly once, which the count of six restarts relies on.
        var shown = Enumerable.Range(1, 6).Where(_ => RestartShowsAd()).ToList();

        Assert.Equal(restartsWithAd, shown);
        Assert.Equal(6, player.Heard<LevelRestarted>().Count);

        bool RestartShowsAd()
        {
            var isShown = player.Wait(1).Fire(new LevelRestarting()).Wait(0.5f).Sees<FullScreenAdView>();
            if (isShown)
                Assert.Equal(
                    ("SortRestart", Player.QuietLevel - 1), Last(player.WatchAd().Wait(0.5f).Heard<InterstitialAdWatched>()));
            return isShown;
        }

        static (string, int) Last(List<InterstitialAdWatched> ads) => (ads[^1].Placement, ads[^1].Level);
    }

    [Fact]
    public void A_level_that_cannot_be_built_is_reported_to_the_player()
    {
        using var player = Player.OnBoard(Board).Expecting("PrepareLevel").Expecting("did not load").Expecting("broken area");
        // The template is replaced after the first load, so the running level is fine and the next
        // LevelStarting hits the exception.
        player.Host.Templates.Register(
            player.Resolve<ILevelProvider>().CurrentLevel.Area.Path, () => throw new IOException("broken area"));

        player.Forget().Fire(new LevelStarting()).Wait(3);

        Assert.Contains("The level could not be loaded. Please restart the game.", player.Texts);
        Assert.Empty(player.Heard<LevelStarted>());
    }

    [Fact]
    public void Moving_on_during_a_boss_level_leaves_the_sort_level_where_it_was()
    {
        using var player = Player.OnBoard(Board);
        // While the boss mode is active, moving on advances only TarnelLevel in the save.
        player.Resolve<IBossMode>().Activate();

        player.Resolve<ILevelProvider>().MoveToNext();

        var save = player.Resolve<LevelProvider>().Serialize();
        Assert.Equal((Player.QuietLevel, Player.QuietLevel + 1), (save.SortLevel, save.TarnelLevel));
    }

    [Fact]
    public void The_level_time_starts_over_with_a_restart_and_stops_with_the_win()
    {
        using var player = Player.OnBoard(Board).Wait(5).Fire(new LevelRestarting()).Wait(2);
        var time = player.Resolve<LevelTimeProvider>();
        // The five seconds before the restart must be gone; had the clock run on, it would read
        // about 7.
        Assert.Equal(2, time.Time, tolerance: 0.1);

        player.WinLevel().WaitFor<LevelCompletedWindow>();
        var atTheEnd = time.Time;
        // A resume signal after the win must not set the stopped clock going again.
        player.Fire(new ResumeGame()).Wait(2);

        Assert.Equal(atTheEnd, time.Time);
    }

    [Fact]
    public void The_install_time_and_the_coins_collected_survive_a_launch_and_the_levels_passed_in_it_do_not()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch().PlayLevels(2);
        var collected = player.Resolve<CollectedCoins>().Value;
        Assert.Equal(player.Heard<CurrencyCollected>().Sum(grant => grant.Amount), collected);
        Assert.Equal(2, player.Resolve<GameActionPointsController>().GetSessionPassedLevelsCount());

        var points = player.Relaunch(after: TimeSpan.FromHours(26.5)).Resolve<GameActionPointsController>();

        // The level starts at QuietLevel, so one level fewer was passed before. Two more make
        // QuietLevel + 1 overall, while the count for the session is back to 0.
        Assert.Equal((0, Player.QuietLevel + 1), (points.GetSessionPassedLevelsCount(), points.GetOverallPassedLevels()));
        Assert.Equal(26.5, points.GetPassedTimeInGameHours(), tolerance: 0.05);
        Assert.Equal(collected, player.Resolve<CollectedCoins>().Value);
    }

    [Fact]
    public void Each_consumer_gets_a_counter_of_its_own_that_reports_once_and_then_waits()
    {
        using var player = Player.OnBoard(Board);
        // Both counters come from the same interface, so a shared instance would let the second
        // Init overwrite the first.
        var (quick, slow) = (player.Resolve<ITimeCounter>(), player.Resolve<ITimeCounter>());
        var reports = 0;
        quick.OnTimeReached += () => reports++;
        quick.Init(1);
        slow.Init(60);

        player.Wait(3);

        // Three seconds are enough for three rounds of one second, so a single report shows that
        // the counter goes back to 0 and pauses until it is used again.
        Assert.Equal((1, 0, true), (reports, quick.Time, quick.IsPaused));
        Assert.Equal(3, slow.Time, tolerance: 0.1);
    }

    static GameState State(Player player) => player.Resolve<IGameStatusProvider>().CurrentStatus.State;
}
