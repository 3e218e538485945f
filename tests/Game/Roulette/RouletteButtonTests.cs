/*
 * Follows the wheel's button and window through real levels: when the button appears, what its
 * badge shows and how the open wheel affects clocks and other windows. WithWheel prepares a player
 * who knows the wheel, with a number of spins used. With none used the wheel opens by itself after
 * launch, and with one used it waits for its button, which is why many tests pass spinsUsed: 1.
 * Tests of clocks take a reading under the open wheel, check that it holds, then close the wheel
 * and check that it moves.
 */
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.ProposalsLadder;
using Game.LevelLimit;
using Game.Roulette;
using Game.Roulette.Buttons;
using Game.Roulette.Views;
using Game.Shared.Signals;
using Game.SortGame.BottleModules;
using Game.SortGame.TopPanel;
using Nembra.Style;

namespace Tests.Game.Roulette;

public sealed class RouletteButtonTests
{
    [Fact]
    public void The_wheel_arrives_on_its_level_with_a_hand_that_shows_once_and_lets_the_click_through()
    {
        // One level played from level 6 leads to level 7, which has no button yet; the win that
        // follows leads to level 8, which has it.
        using var player = new Player().AtLevel(6).Launch().PlayLevels(1);
        Assert.False(player.Sees<OpenRouletteButton>());

        var button = player.WinLevel().Click("continue").WaitFor<OpenRouletteButton>();
        Assert.True(player.Wait(1).Sees<RouletteTutorialView>());
        // The button's position is in world units, so it is scaled to canvas pixels and may be off
        // its slot by at most one.
        Assert.InRange(Vector2.Distance(FeatureSlots.Wheel, button.Node.Position.Flat() * Canvas.PixelsPerUnit), 0, 1);

        player.Click(button).WaitFor<RouletteWindow>();
        Assert.False(player.Sees<RouletteTutorialView>());
        // A relaunch reads the saved state again, so this proves that the hand was recorded as
        // shown and not just hidden for the session.
        Assert.False(player.Relaunch().Sees<RouletteTutorialView>());
    }

    // The preferences hold settings and boosters; what the player has reached follows from the save.
    [Theory]
    [InlineData("garbage")]
    [InlineData("{ \"local:ShopTutorialShown\": \"False\" }")]
    public void A_player_past_the_shop_tutorial_keeps_the_wheel_whatever_the_preferences_hold(string preferences)
    {
        using var player = new Player().AtLevel(14).WithWheel(spinsUsed: 1).Launch();
        Assert.True(player.Sees<OpenRouletteButton>());
        player.Quit();
        // The file is written between Quit and Launch, so the next launch has to start from it.
        File.WriteAllText(Path.Combine(player.DataDirectory, "preferences.json"), preferences);

        player.Expecting("preferences.json is damaged").Launch();
        Assert.True(player.Sees<OpenRouletteButton>());
        Assert.True(player.PlayLevels(2).Sees<OpenRouletteButton>());
        Assert.Equal(16, player.LevelNumber);
    }

    /// <summary>
    /// The config excludes 9 and the button is missing on level 10, so an entry is one less than
    /// the level number the player has.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Excluded_levels_are_counted_from_zero(int level, bool isShown)
    {
        using var player = new Player().AtLevel(level).WithWheel(spinsUsed: 1)
            .WithConfig("roulette_main_configs", "{ ExcludedLevels: [9] }").Launch();

        Assert.Equal(isShown, player.Sees<OpenRouletteButton>());
        // The last placement signal has to agree with the screen: its Corner is null when the
        // level has no button.
        Assert.Equal(isShown, player.Heard<RouletteButtonPlacedOnLevel>()[^1].Corner is not null);
    }

    [Fact]
    public void The_badge_counts_the_spins_left_and_goes_with_the_last()
    {
        using var player = new Player().AtLevel(8).WithWheel(spinsUsed: 3).Launch();
        var button = player.WaitFor<OpenRouletteButton>();
        // Four spins less the three used leave 1. The first label is the caption, so once the last
        // spin is gone only that remains.
        Assert.Equal(["Wheel", "1"], button.Node.AllInChildren<Label>().Select(label => label.Text));

        player.OpenWheel().SpinWheel();
        Assert.Equal(["Wheel"], button.Node.AllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_time_limit_stands_still_while_the_wheel_is_open()
    {
        using var player = new Player().WithWheel(spinsUsed: 1).AtLevel(32).Launch().ReachBoard();
        var limit = player.Resolve<LimitedTimeSystem>();
        // The tap on a bottle starts the countdown; without it the limit would stand still anyway
        // and the test would prove nothing.
        player.Click(player.Bottles[0]).Wait(1).Click<OpenRouletteButton>();
        var used = limit.TimeCount;

        player.OpenWheel().RigWheel(0).SpinWheel().TakePrize();
        Assert.Equal(used, limit.TimeCount);
        player.Click("Close").Wait(1);
        Assert.True(limit.TimeCount > used);
    }

    /// <summary>
    /// With no spins used the wheel opens by itself, and with one used OpenWheel has to go through
    /// the button.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Timed_bottles_stand_still_under_the_wheel_whether_it_opened_by_itself_or_by_its_button(int spinsUsed)
    {
        using var player = new Player().WithWheel(spinsUsed).AtLevel(42).Launch().OpenWheel();
        var timer = player.Find<BottleModuleTimer>()!;
        var left = timer.TimeLeft;

        // Within returns false when the condition was not met in the given time, so here the timer
        // must not change for two seconds.
        Assert.False(player.Within(2, () => timer.TimeLeft != left));
        Assert.True(player.Click("Close").Within(1, () => timer.TimeLeft != left));
    }

    [Fact]
    public void A_wheel_that_opened_over_the_pause_window_leaves_the_countdown_to_that_window()
    {
        using var player = new Player().WithWheel(spinsUsed: 1).AtLevel(32).Launch().ReachBoard();
        var limit = player.Resolve<LimitedTimeSystem>();
        // The pause button is clicked before the wheel has appeared, so the wheel comes up on top
        // of the pause window.
        player.Click(player.Bottles[0]).Click<OpenRouletteButton>().Click<PauseButton>().WaitFor<RouletteWindow>();

        player.Wait(1).Click("Close").WaitUntilGone<RouletteWindow>();
        // Closing the wheel must not undo a pause that the window beneath still holds; only its
        // resume button may.
        Assert.True(limit.Paused);
        Assert.True(player.Click("resume").Within(1, () => !limit.Paused));
    }

    /// <summary>
    /// The signal is fired once, while the wheel is open. The ladder has to be remembered and shown
    /// after the close without a second signal.
    /// </summary>
    [Fact]
    public void The_ladder_is_queued_behind_the_wheel()
    {
        using var player = new Player().WithWheel().LaunchWithLadder().OpenWheel();

        Assert.False(player.Fire(new ShowProposalLadderWindow()).Wait(1).Sees<ProposalsLadderWindow>());
        player.Click("Close").WaitFor<ProposalsLadderWindow>();
    }

    /// <summary>
    /// The same holds for a bundle: the offer asked for under the open wheel is kept back, not
    /// lost.
    /// </summary>
    [Fact]
    public void A_bundle_offer_waits_until_the_wheel_has_closed()
    {
        using var player = new Player().WithWheel(spinsUsed: 1).LaunchWithBundle("starter_bundle").OpenWheel();

        Assert.False(player.Fire(new ShowBundleOffer("starter_bundle")).Wait(1).Sees<IapBundleOfferWindow>());
        player.Click("Close").WaitFor<IapBundleOfferWindow>();
    }

    [Fact]
    public void The_button_works_in_a_challenge_and_on_the_level_after_it()
    {
        using var player = new Player().AtLevel(30).WithWheel(spinsUsed: 1).WithChallengeStars(3).Launch().ReachBoard();

        player.OpenChallenges().StartChallenge(2).ReachBoard().OpenWheel().Click("Close").WinLevel();
        Assert.False(player.Sees<OpenRouletteButton>());
        // Waits for the bottles of the finished challenge to stop taking clicks, so that
        // ReachBoard does not settle for the old board.
        player.WaitUntil(() => !player.Bottles.Any(player.CanClick)).ReachBoard().OpenWheel();
    }
}
