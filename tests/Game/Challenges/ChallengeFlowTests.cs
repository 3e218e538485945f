/*
 * Plays challenges from the list to their end and checks the rating, the signals and the return to
 * the standard level. InList prepares most of the tests: a player on level 33 with the list open,
 * from which StartChallenge goes on. A challenge leaves the standard level's number and board
 * alone, so tests note those beforehand and compare them afterwards. Record reads what was saved,
 * and Heard counts signals to show that a repeated click or a second way out had no effect.
 */
using Game.Ads.Breaks;
using Game.Challenges;
using Game.Challenges.Entry;
using Game.Challenges.List;
using Game.Challenges.Windows;
using Game.LevelLimit;
using Game.Shared.Debugging;
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.SortGame.TopPanel;
using Game.SortGame.Views;
using Nembra.Ads;

namespace Tests.Game.Challenges;

public sealed class ChallengeFlowTests
{
    // Two challenges are open by then.
    const int Level = 33;

    [Fact]
    public void The_second_challenge_is_won_by_clicks_rated_once_and_hands_back_the_standard_level()
    {
        using var player = InList();
        // Taken while the standard board is still behind the list, to be compared after the
        // challenge.
        var (board, coins) = (player.Board, player.Coins());

        player.StartChallenge(2);
        Assert.Contains("Challenge 2", player.Texts);
        // The controls of the standard level must be gone while the challenge is on.
        Assert.False(player.Sees<PauseButton>() || player.Sees<UndoView>() || player.Sees<ColorHintView>()
            || player.Sees<ChallengesMainMenuButton>() || player.Sees<SortProgressWindow>());
        Assert.Equal("ChallengesLvl", player.Resolve<AdPlacementProvider>().GetAdPlacement());

        var window = player.WinLevel().WaitFor<ChallengeCompletedWindow>();
        // The tap on the window follows the click on its button, so completion is asked for twice
        // but may be counted once.
        player.Click("continue").Tap(window).WaitForStandardLevel();

        Assert.Single(player.Heard<ChallengeLevelCompleted>());
        Assert.Empty(player.Heard<LevelCompleting>());
        Assert.Equal((Level, board, coins), (player.LevelNumber, player.Board, player.Coins()));
        // The any-colour rule must not be carried over to the standard board.
        Assert.False(player.Puzzle.AnyColor);
        Assert.True(player.ReachBoard().CanClick(player.Find<ChallengesMainMenuButton>()!));
        Assert.True(Record(player.Relaunch(), 2) is { RateStarsCount: 3, CompleteCount: 1 });
    }

    [Fact]
    public void A_revive_plays_on_and_giving_up_leaves_the_challenge_unrated()
    {
        using var player = InList().StartChallenge(2).RunOutOfMoves();

        player.Click("revive_moves").WatchAd().WaitUntilGone<ChallengeFailedWindow>().WaitUntilStill();
        Assert.Contains("Moves: 5", player.Texts);
        // The medium rectangle ad belongs to the failed window and must go with it, while the
        // close button must be back just once.
        Assert.False(player.Resolve<IAdvertiser>().IsMrecVisible);
        Assert.Single(player.FindAll<CloseChallengeButton>());
        Assert.Equal(1, player.Resolve<IChallengesReviveCountSystem>().ReviveUsed);
        Assert.Empty(player.Heard<ChallengeLevelFailed>());

        var window = player.Forget().RunOutOfMoves().WaitFor<ChallengeFailedWindow>();
        player.Click("give_up");
        // Calls Continue directly after the click, as a second request to leave; the failure may
        // still be heard just once.
        window.Continue();
        player.WaitForStandardLevel().Wait(1);

        Assert.Single(player.Heard<ChallengeLevelFailed>());
        Assert.Equal((1, 1), (player.Heard<ChallengeLevelFailing>().Count, player.Heard<LevelStarted>().Count));
        Assert.False(Record(player, 2).IsRated);
        // Winning here shows that the standard level can be played after the failed challenge.
        player.WinLevel();
    }

    [Fact]
    public void A_challenge_failed_with_no_room_for_a_medium_rectangle_leaves_its_board_in_sight()
    {
        // With ShowMRec off, the failed window comes in its variant with a banner, which has to
        // leave part of the board uncovered.
        using var player = new Player().AtLevel(Level).WithChallengeStars(3).WithConfig("interstitial", "{ ShowMRec: false }")
            .Launch().ReachBoard().OpenChallenges().StartChallenge(2).RunOutOfMoves();
        player.WaitFor<ChallengeFailedWindowWithBanner>();
        player.WaitUntilStill();

        var drawn = player.Host.Draw().ToArray();
        // Single also demands that exactly one panel is drawn, so the balls are measured against
        // the right one.
        var panel = drawn.Where(quad => quad.Sprite?.ToString() == "Art/Ui/panel").Select(OnScreen).Single();
        var balls = drawn.Where(quad => quad.Sprite?.ToString()?.StartsWith("Art/Balls/", StringComparison.Ordinal) == true)
            .Select(OnScreen).ToArray();

        Assert.NotEmpty(balls);
        // One ball that lies wholly above or below the panel is enough.
        Assert.Contains(balls, ball => ball.Max.Y < panel.Min.Y || ball.Min.Y > panel.Max.Y);

        static Rect OnScreen(Quad quad)
        {
            // Quads are drawn with their own transforms, so both corners are moved to screen space
            // before comparing. Min and Max put them in order again if the transform flips an
            // axis.
            var (a, b) = (Vector2.Transform(quad.Rect.Min, quad.Transform), Vector2.Transform(quad.Rect.Max, quad.Transform));
            return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    [Fact]
    public void A_restart_gives_the_moves_back_and_closing_starts_the_standard_level()
    {
        using var player = InList().StartChallenge(2);
        var board = player.Board;

        // A move is spent first, so that the restart has something to give back. The full limit is
        // 17.
        player.Pour(0, 4).Click<RestartButton>().WatchAd().WaitUntil(() => player.Board == board).WaitUntilStill();
        Assert.Contains("Moves: 17", player.Texts);

        player.Click<CloseChallengeButton>().WaitForStandardLevel();
        Assert.Single(player.Heard<ChallengeLevelClosed>());
        Assert.False(player.Sees<CloseChallengeButton>());
        // The same challenge can be started again, this time from the pause window, and takes a
        // pour.
        player.ReachBoard().Click<PauseButton>().StartChallenge(2).Pour(0, 4);
    }

    [Fact]
    public void A_double_click_opens_the_list_starts_a_challenge_and_leaves_it_once_each()
    {
        using var player = new Player().AtLevel(Level).WithChallengeStars(3).Launch().ReachBoard();
        player.Click<ChallengesMainMenuButton>().ClickAgain().WaitUntilStill();
        Assert.IsType<ProfileWindow>(player.Windows[^1]);

        // The cast needs challenge 2 to be unlocked, which the level and stars set above see to.
        player.Click(((ListChallengeUnlockedState)player.Challenge(2).State).PlayButton).ClickAgain().WaitForChallenge();
        player.Click<CloseChallengeButton>().ClickAgain().WaitForStandardLevel();

        Assert.Single(player.Heard<ChallengeSelected>());
        Assert.Single(player.Heard<ChallengeLevelClosed>());
    }

    [Fact]
    public void A_challenge_started_from_a_timed_level_never_times_out()
    {
        using var player = new Player()
            .WithBoard("0001 111. 0...", level => level.Parameters.Time = new() { IsEnabled = true, Seconds = 8 }, Level)
            .WithChallengeStars(3).Launch().ReachBoard();
        // The click on a bottle starts the timer, which would otherwise not be running when the
        // challenge begins.
        player.Click(player.Bottles[0]);
        Assert.True(player.Resolve<LimitedTimeSystem>().IsTimerStarted);

        // The 12 seconds are longer than the limit of 8, so a timer still running would offer a
        // revive. Opening and closing the shop must not set it going again either.
        player.Click<PauseButton>().StartChallenge(2).Pour(0, 4).OpenShop().Click("Close").Wait(12);

        Assert.Empty(player.Heard<OfferRevive>());
        player.Click<CloseChallengeButton>().WaitForStandardLevel();
        // The standard level starts over with its full time.
        Assert.Contains("00:08", player.Texts);
    }

    [Theory]
    [InlineData(0, "[{ starsCount: 3, gap: { from: 1, to: 9 } }, { starsCount: 2, gap: { from: 0, to: 9 } }]", 2)]
    [InlineData(4, "[{ starsCount: 3, gap: { from: 1, to: 4 } }, { starsCount: 2, gap: { from: 0, to: 9 } }]", 3)]
    [InlineData(4, "[{ starsCount: 3, gap: { from: 5, to: 9 } }]", 1)]
    [InlineData(null, "[{ starsCount: 3, gap: { from: 0, to: 9 } }]", 1)]
    public void Stars_come_from_the_first_gap_that_holds_the_moves_left_or_else_there_is_one(
        int? movesLeft, string gaps, int stars)
    {
        // The board is solved by one pour, so the limit is one above the moves to be left: for 4
        // left it is 5. Null switches the limit off.
        var limit = movesLeft is null ? "en: 0, qu: 0" : $"en: 1, qu: {movesLeft + 1}";
        using var player = new Player().AtLevel(Player.QuietLevel).WithChallengeStars(3)
            .WithConfig("challenges_stars_system_config", $"{{ limitedSystemStarsConfigs: [{{ starsAccordances: {gaps} }}] }}")
            .WithConfig("challenges_levels", $$"""
                { levels: [{ challengeId: "Challenge_0001", openRule: { targetLevel: 1 }, levelContent: {
                    gl: [{ col: [0, -1] }, { col: [0, -1] }], pa: { tim: {}, mov: { {{limit}} }, hi: {} } } }] }
                """);
        // One star is the fallback when no gap holds the moves left, or when there is no limit to
        // count them by; the game logs a message then. In the second case above 4 lies in both
        // gaps and the first wins, and the upper end counts as inside.
        if (stars == 1)
            player.Expecting("one star is given");

        player.Launch().OpenChallenges().StartChallenge(1);
        Assert.Equal(movesLeft is not null, player.Texts.Exists(text => text.StartsWith("Moves", StringComparison.Ordinal)));
        // Does not wait for the balls to land, so that the next line can check that closing is
        // blocked during the winning pour.
        player.Pour(0, 1, waitForLanding: false);
        Assert.False(player.CanClick(player.Find<CloseChallengeButton>()!));
        player.WaitFor<ChallengeCompletedWindow>();

        // Challenge 1 already counts as completed once through the stars given at the start, so
        // this win makes two.
        Assert.Equal((stars, 2), (Record(player, 1).RateStarsCount, Record(player, 1).CompleteCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_list_that_replaced_the_result_window_starts_the_next_level_unless_a_challenge_was_picked(bool picks)
    {
        using var player = new Player().AtLevel(Level).WithChallengeStars(3).Launch().WinLevel();
        player.WaitFor<LevelCompletedWindow>();
        // Forget comes before the list replaces the result window, so a LevelStarting counted
        // below was caused by what happens from here on.
        player.Wait(1).Forget().Fire(new OpenChallengesWindow()).WaitUntilGone<LevelCompletedWindow>();

        if (picks)
            player.Fire(new ChallengeSelected(player.Resolve<ChallengesConfigs>().GetOrderedChallenges()[1]));
        else
            player.Click("Close");
        player.WaitUntilGone<ProfileWindow>().Wait(1);

        // A picked challenge takes the place of the next level; closing the list must start that
        // level exactly once.
        Assert.Equal(picks ? 0 : 1, player.Heard<LevelStarting>().Count);
    }

    [Fact]
    public void Completing_from_the_debug_panel_opens_only_the_challenges_own_window()
    {
        using var player = InList().StartChallenge(2);

        // The debug component is added to the running scene and called directly, so the level ends
        // without a pour.
        player.Host.Scenes.Active.Add(new Node().As(new LevelDebug())).Complete();
        player.Wait(2);

        // Single rules out a second result window, such as that of the standard level.
        Assert.IsAssignableFrom<ChallengeCompletedWindow>(Assert.Single(player.FindAll<BaseCompletedWindow>()));
    }

    static Player InList() => new Player().AtLevel(Level).WithChallengeStars(3).Launch().ReachBoard().OpenChallenges();

    static ChallengeSaveData Record(Player player, int number) =>
        player.Resolve<ChallengesSaver>().GetChallengeSave(ChallengeVerbs.ChallengeId(number));
}
