/*
 * Plays small hand-written boards through a whole game to check when a board counts as a dead end,
 * when the restart hint opens and leaves, and when an idle player is reminded of the extra bottle.
 * In a board string each group is one flask read from the bottom up, a digit is a colour and a dot
 * an empty slot. Each test sets up its Player before launching it, then acts through clicks, pours
 * and waits and reads the views and signals that result.
 */
using Game.SortGame.Boosters;
using Game.SortGame.TopPanel;
using Game.SortGame.Tutorials;
using Game.SortGame.Tutorials.Reminders;

namespace Tests.Game.SortGame.Tutorials;

public sealed class ReminderTests
{
    const string OnePourFromStuck = "0011 2201 021.";

    /// <summary>
    /// In 0211 201. 0022 the top 11 meets a matching 1 but finds only one free slot, so pouring it
    /// would split the run; adding an empty flask makes room and ends the dead end.
    /// </summary>
    [Theory]
    [InlineData("0011 2201 021.", false)]
    [InlineData("2011 0221 0...", true)]
    [InlineData("0211 201. 0022", true)]
    [InlineData("0211 201. 0022 ....", false)]
    public void A_board_is_a_dead_end_when_every_pour_left_would_only_split_a_run(string board, bool isDeadEnd)
    {
        using var player = Player.OnBoard(board);
        Assert.Equal(isDeadEnd, player.Resolve<ILevelDeadEndChecker>().IsDeadEnd());
    }

    [Fact]
    public void The_restart_hint_opens_once_on_a_stuck_board_and_undo_or_restart_takes_it_down()
    {
        using var player = Player.OnBoard(OnePourFromStuck, undos: 3);
        List<(bool, int)> reports = [];
        player.Resolve<RestartTutorialLoader>().OnTutorialDeactivated += (restarted, level) => reports.Add((restarted, level));
        Assert.False(player.Sees<RestartTutorialView>());

        // The pour leaves 0011 220. 0211, where the only flask with room shows 0 and the others
        // show 1. Counting the views also catches a second hint opened on top of the first.
        Assert.Single(player.Pour(1, 2).Click("NewBottle").Wait(1).FindAll<RestartTutorialView>());
        player.Click<UndoView>().WaitUntilGone<RestartTutorialView>().WaitUntilStill();

        player.Pour(1, 2).WaitFor<RestartTutorialView>();
        player.Click<RestartButton>().WaitUntilGone<RestartTutorialView>();
        // The flag tells the two exits apart: false came from the undo, true from the restart.
        Assert.Equal([(false, 7), (true, 7)], reports);
    }

    [Theory]
    [InlineData(1, FlaskUsedState.Free)]
    [InlineData(0, FlaskUsedState.AdCompleted)]
    public void An_idle_player_is_reminded_of_the_extra_bottle_once_and_its_use_is_reported(int stored, FlaskUsedState state)
    {
        using var player = new Player().WithBoard("0011 1100 ....")
            .WithPreference("local:StoredAdditionalBottlesCount", stored)
            .WithConfig("tutorials_config", "{ additionalBottleTutorialConfig: { maxAFKTime: 2 } }")
            .Launch();
        // Three idle seconds exceed the limit of two, yet nothing may bump before the first tap.
        Assert.False(BumpsWithin(3));

        // The second tap restarts the count: 1.5 seconds after it is too early, although 3 have
        // passed since the first, and the next second crosses the limit.
        player.Tap(Vector2.One).Wait(1.5f).Tap(Vector2.One);
        Assert.False(BumpsWithin(1.5f));
        Assert.True(BumpsWithin(1));

        player.Tap(Vector2.One).Wait(0.5f);
        Assert.False(BumpsWithin(3));

        // With no stored bottle the click leads to an ad, which must be watched before the use is
        // reported as AdCompleted.
        player.Click("NewBottle");
        if (stored == 0)
            player.WatchAd();
        Assert.Equal([new(7, state)], player.WaitUntilStill().Heard<AdditionalFlaskTutorialSignal>());

        bool BumpsWithin(float seconds) =>
            player.Within(seconds, () => player.Find<AdditionalBottleButton>()!.Node.LocalScale.X > 1.05f);
    }

    [Fact]
    public void The_restart_hint_does_not_follow_the_player_into_a_challenge()
    {
        using var player = new Player().WithBoard(OnePourFromStuck, level: 31).WithChallengeStars(3).Launch().ReachBoard();
        player.Pour(1, 2).WaitFor<RestartTutorialView>();

        player.Click<PauseButton>().StartChallenge(2);

        Assert.False(player.Sees<RestartTutorialView>());
    }
}
