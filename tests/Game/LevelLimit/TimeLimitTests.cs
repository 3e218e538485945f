using Game.Boss;
using Game.Challenges;
using Game.LevelLimit;
using Game.Shared.Results;
using Game.Shared.Signals;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Tests.Game.LevelLimit;

public sealed class TimeLimitTests
{
    [Fact]
    public void The_countdown_waits_for_a_tap_is_revived_by_an_ad_and_starts_over_after_giving_up()
    {
        using var player = Limited.Launch(seconds: 60, revives: "{ additionalTime: 5, maxTimeRevives: 1, pauseTimerOnRevive: true }");
        Assert.Contains("01:00", player.Fire(new ResumeGame()).Wait(3).Texts);

        Assert.Contains("00:58", player.Dawdle(1).Wait(1).Texts);
        player.WaitFor<LevelFailedWindow>(timeout: 61);
        Assert.Contains("Time is up", player.WaitUntilStill().Texts);

        player.Click("+5 seconds").WatchAd().WaitUntilGone<LevelFailedWindow>();
        Assert.Contains("00:05", player.Wait(2).Texts);

        player.Dawdle(1).WaitFor<LevelFailedWindow>();
        Assert.False(player.WaitUntilStill().Sees<AdditionalTimeButton>());
        player.Click("try_again").Wait(2);

        Assert.Equal((Player.QuietLevel, Limited.Board), (player.LevelNumber, player.Board));
        Assert.Contains("01:00", player.Texts);
        Assert.Single(player.Heard<TimeReviveUsed>());
    }

    [Fact]
    public void The_countdown_halts_behind_a_window()
    {
        using var player = Limited.Launch(seconds: 60).Dawdle(1);
        var system = player.Resolve<LimitedTimeSystem>();
        (object Opens, object Closes)[] windows = [(new PauseGame(), new ResumeGame()), (new ShopOpened(), new ShopClosed())];

        foreach (var (opens, closes) in windows)
        {
            var left = player.Fire(opens).Resolve<LimitedTimeSystem>().TimeLeft;
            player.Wait(2);
            Assert.Equal(left, system.TimeLeft);
            player.Fire(closes).Wait(1);
            Assert.Equal(left - 1, system.TimeLeft, tolerance: 0.1);
        }
    }

    [Theory]
    [InlineData(typeof(ChallengeLevelStarted))]
    [InlineData(typeof(SwitchToBoss))]
    [InlineData(typeof(LevelEnded))]
    [InlineData(typeof(LevelRestarting))]
    public void Nothing_resumes_the_countdown_of_an_attempt_that_was_left(Type signal)
    {
        using var player = new Player();
        var bus = Launch(player);

        bus.Fire(Activator.CreateInstance(signal)!);
        player.Wait(0.5f).Fire(new ResumeGame()).Fire(new ShopClosed());

        Assert.True(player.Resolve<LimitedTimeSystem>() is { Paused: true, IsTimerStarted: false });

        static SignalBus Launch(Player player)
        {
            player.WithBoard(Limited.Board, level => level.Parameters.Time = new() { IsEnabled = true, Seconds = 60 })
                .WithBindings(container =>
                {
                    container.DeclareSignal<ChallengeLevelStarted>();
                    container.DeclareSignal<SwitchToBoss>();
                });
            return player.Launch().Dawdle(1).Resolve<SignalBus>();
        }
    }

    [Theory]
    [InlineData(typeof(LevelRestarting))]
    [InlineData(typeof(LevelFailing))]
    public void A_new_attempt_just_after_time_is_up_gets_no_offer_and_takes_taps(Type signal)
    {
        using var player = Limited.Launch(seconds: 2).Dawdle(1).Forget();
        player.WaitUntil(() => player.Heard<BlockInput>().Count > 0);

        player.Fire(Activator.CreateInstance(signal)!).Wait(3);

        Assert.Empty(player.Heard<OfferRevive>());
        Assert.Contains("00:02", player.Texts);
        player.Dawdle(1);
    }

    [Fact]
    public void A_winning_pour_that_is_in_the_air_when_time_is_up_wins()
    {
        using var player = Limited.Launch(seconds: 3).Pour(0, 1);
        var system = player.Resolve<LimitedTimeSystem>();

        player.WaitUntil(() => system.TimeLeft < 0.15f).Pour(2, 0).WaitFor<LevelCompletedWindow>();

        Assert.Equal(0, system.TimeLeft);
        Assert.Empty(player.Wait(2).Heard<OfferRevive>());
    }

    [Fact]
    public void With_the_global_switch_off_a_timed_level_never_runs_out()
    {
        using var player = Limited.Launch(seconds: 1).WithConfig("global_limits", "{ IsTimeLimitEnabled: false }").Relaunch();

        Assert.Empty(player.Dawdle(1).Wait(3).Heard<OfferRevive>());
        Assert.False(player.Sees<LimitedTimeWindow>());
    }
}
