/*
 * Plays timed levels to check when the countdown runs, when it stands still and what happens as it
 * reaches zero. The countdown starts with the first tap on the board, so the tests make a pour
 * before they expect time to pass, and Wait then moves the game's clock on. LimitedTimeSystem
 * gives the exact time left, while OfferRevive and LevelFailedWindow show that time ran out.
 * Several tests fire signals such as ResumeGame directly, to prove that they do not start a
 * countdown that should be at rest.
 */
using Game.Boss.Views;
using Game.LevelLimit;
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Timing;
using Game.SignupRewardSystem.Buttons;
using Game.SortGame.Levels;
using Game.SortGame.TopPanel;
using Playtest.Bots;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Tests.Game.LevelLimit;

public sealed class TimeLimitTests
{
    [Fact]
    public void The_countdown_waits_for_a_tap_is_revived_by_an_ad_and_starts_over_after_giving_up()
    {
        using var player =
            Limited.Launch(seconds: 60, revives: "{ additionalTime: 5, maxTimeRevives: 1, pauseTimerOnRevive: true }");
        // Three seconds pass and the full minute still shows, because nothing has been tapped and
        // ResumeGame alone must not start the clock.
        Assert.Contains("01:00", player.Fire(new ResumeGame()).Wait(3).Texts);

        Assert.Contains("00:58", player.Dawdle(1).Wait(1).Texts);
        player.WaitFor<LevelFailedWindow>(timeout: 61);
        Assert.Contains("Time is up", player.WaitUntilStill().Texts);

        player.Click("+5 seconds").WatchAd().WaitUntilGone<LevelFailedWindow>();
        // With pauseTimerOnRevive set, the five granted seconds also wait for a tap, so two
        // seconds later they are all still there.
        Assert.Contains("00:05", player.Wait(2).Texts);

        player.Dawdle(1).WaitFor<LevelFailedWindow>();
        Assert.False(player.WaitUntilStill().Sees<AdditionalTimeButton>());
        player.Click("try_again").Wait(2);

        // Trying again restores the level, the board and the whole minute, where a revive kept the
        // attempt going.
        Assert.Equal((Player.QuietLevel, Limited.Board), (player.LevelNumber, player.Board));
        Assert.Contains("01:00", player.Texts);
        Assert.Single(player.Heard<TimeReviveUsed>());
    }

    /// <summary>
    /// The null row stays in the pause window; the others go on to a window opened from it, where
    /// both clocks must still hold.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("shop_title")]
    [InlineData("support_title")]
    public void The_clocks_stand_behind_the_pause_window_and_what_it_leads_to(string? button)
    {
        using var player = Limited.Launch(seconds: 60).Dawdle(1).Click<PauseButton>().WaitUntilStill();
        var (countdown, levelTime) = (player.Resolve<LimitedTimeSystem>(), player.Resolve<LevelTimeProvider>());
        var (left, played) = (countdown.TimeLeft, levelTime.Time);

        if (button is not null)
            player.Click(button).WaitUntilGone<ProfileWindow>();
        player.Wait(3);
        Assert.Equal((left, played), (countdown.TimeLeft, levelTime.Time));

        player.Click("Close").Wait(2);
        // Two seconds are waited, and the lower bound leaves up to half a second for the window to
        // close before the clocks move again.
        Assert.InRange(left - countdown.TimeLeft, 1.5, 2.1);
        Assert.InRange(levelTime.Time - played, 1.5, 2.1);
    }

    [Theory]
    [InlineData(typeof(LevelEnded))]
    [InlineData(typeof(LevelRestarting))]
    public void Nothing_resumes_the_countdown_of_an_attempt_that_was_left(Type signal)
    {
        using var player = Limited.Launch(seconds: 60).Dawdle(1);

        // The signal ends the attempt first; ResumeGame and ShopClosed then try to wake a
        // countdown that no longer belongs to one.
        player.Fire(Activator.CreateInstance(signal)!).Wait(0.5f).Fire(new ResumeGame()).Fire(new ShopClosed());

        Assert.True(player.Resolve<LimitedTimeSystem>() is { Paused: true, IsTimerStarted: false });
    }

    [Theory]
    [InlineData(typeof(LevelRestarting))]
    [InlineData(typeof(LevelFailing))]
    public void A_new_attempt_just_after_time_is_up_gets_no_offer_and_takes_taps(Type signal)
    {
        using var player = Limited.Launch(seconds: 2).Dawdle(1).Forget();
        // Blocked input is the first sign that time is up and comes before the offer, so the new
        // attempt begins in the gap between the two.
        player.WaitUntil(() => player.Heard<BlockInput>().Count > 0);

        player.Fire(Activator.CreateInstance(signal)!).Wait(3);

        Assert.Empty(player.Heard<OfferRevive>());
        Assert.Contains("00:02", player.Texts);
        // This pour would fail if the input block of the ended attempt were still in force.
        player.Dawdle(1);
    }

    [Fact]
    public void The_countdown_stands_behind_a_window_that_only_blocks_the_board()
    {
        using var player = new Player()
            .WithBoard(Limited.Board, level => level.Parameters.Time = new() { IsEnabled = true, Seconds = 4 }, level: 37)
            .Launch().Dawdle(1);

        // Six seconds are more than the four of the level, so a countdown that ran on behind the
        // window would have made its offer by now.
        player.Click<OpenSignupButtonWindow>().Wait(6);
        Assert.Empty(player.Heard<OfferRevive>());

        player.Click("Close").WaitFor<LevelFailedWindow>();
    }

    [Fact]
    public void A_boss_between_two_timed_levels_never_times_out()
    {
        using var player = new Player().WithBoard(Limited.Board, Timed, level: 11).WithBoard("111. 1...", Timed, level: 10)
            .WithPreference("local:isBossTutorialShown", true).Launch().WinLevel();
        new Bot(player).PlayUntil(() => player.Sees<BossLevelWindow>());
        player.Click("boss_play").WaitFor<BossProgressWindow>();

        // Opening and closing the shop and firing ResumeGame could each wake a countdown left from
        // the level before. Eight seconds then outlast the five that either timed level has.
        player.WaitUntilStill().Pour(0, player.Bottles.Count - 1).OpenShop().CloseShop().Fire(new ResumeGame()).Wait(8);

        Assert.Empty(player.Heard<OfferRevive>());
        player.Click("LeaveBoss").WaitForStandardLevel();
        Assert.Contains("00:05", player.Texts);

        static void Timed(LevelContent level) => level.Parameters.Time = new() { IsEnabled = true, Seconds = 5 };
    }

    [Fact]
    public void A_winning_pour_that_is_in_the_air_when_time_is_up_wins()
    {
        using var player = Limited.Launch(seconds: 3).Pour(0, 1);
        var system = player.Resolve<LimitedTimeSystem>();

        // The pour starts with less than 0.15 seconds left, so the time runs out before the ball
        // lands. The zero asserted below proves that it did.
        player.WaitUntil(() => system.TimeLeft < 0.15f).Pour(2, 0).WaitFor<LevelCompletedWindow>();

        Assert.Equal(0, system.TimeLeft);
        Assert.Empty(player.Wait(2).Heard<OfferRevive>());
    }

    [Fact]
    public void With_the_global_switch_off_a_timed_level_never_runs_out()
    {
        // The config is changed after the first launch, so a relaunch is needed for the game to
        // start with it.
        using var player = Limited.Launch(seconds: 1).WithConfig("global_limits", "{ IsTimeLimitEnabled: false }").Relaunch();

        Assert.Empty(player.Dawdle(1).Wait(3).Heard<OfferRevive>());
        Assert.False(player.Sees<LimitedTimeWindow>());
    }
}
