/*
 * Plays a board under a move limit through the whole game, to check when spent moves end an
 * attempt and what gives moves back. Limited.Launch sets the limit and the revive config on a
 * board that two pours solve, and Dawdle spends moves by passing one ball between bottles 2 and 3,
 * which brings no win nearer. Outcomes are read from texts and windows on screen, from signals
 * heard and from DefaultModeLimitedMovesSystem. After an ad the tests wait for LevelFailedWindow
 * to go before they carry on, as it covers the board until then.
 */
using Game.LevelLimit;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.SortGame.TopPanel;
using Platform.Local.Ads;

namespace Tests.Game.LevelLimit;

public sealed class MovesLimitTests
{
    /// <summary>
    /// Eight idle pours, an even number, put the ball back in bottle 2, so the winning pair takes
    /// moves nine and ten. One pour both spends the limit and solves the board, and the win has to
    /// prevail.
    /// </summary>
    [Fact]
    public void A_tenth_pour_that_solves_the_board_wins()
    {
        using var player = Limited.Launch(moves: 10).Dawdle(8).Pour(0, 1).Pour(2, 0);

        player.WaitFor<LevelCompletedWindow>();

        Assert.Empty(player.Heard<OfferRevive>());
    }

    [Fact]
    public void A_tenth_pour_that_does_not_is_offered_revives_until_they_run_out_and_a_new_attempt_has_them_again()
    {
        using var player = Limited.Launch(moves: 10, revives: "{ additionalMoves: 2, maxMovesRevives: 1 }").Dawdle(9);
        Assert.Contains("Moves: 1", player.Texts);
        Assert.Empty(player.Heard<OfferRevive>());

        player.Dawdle(1).Click("+2 moves").WatchAd().WaitUntilGone<LevelFailedWindow>();
        Assert.Contains("Moves: 2", player.Texts);

        // The config allows one revive and it is used, so spending the two granted moves must
        // bring the failure window without the button.
        player.Dawdle(2).WaitUntilStill();
        Assert.False(player.Sees<DefaultModeAdditionalMovesButton>());
        Assert.Contains("Moves: 10", player.Click("try_again").Wait(2).Texts);

        Assert.True(player.Dawdle(10).WaitUntilStill().CanClick("+2 moves"));
    }

    [Fact]
    public void A_tap_meant_for_a_bottle_as_the_offer_appears_over_the_board_starts_no_ad()
    {
        // The point is taken before the pour, while the bottle is still uncovered, and is reused
        // once the button lies over it.
        using var player = Limited.Launch(moves: 1);
        var bottle = Controls.Inside(player.Bottles[1]).ScreenPoint();

        // The second press begins two steps after the tap and is held for ReviveButton.Grace, so a
        // late release must not turn an early press into a click.
        player.Pour(2, 3, waitForLanding: false).Tap(bottle).Step(2).Press(bottle).Wait(ReviveButton.Grace).Release().Step(2);
        Assert.True(player.Host.Pointer.HitTest(bottle)?.Node.GetInParents<DefaultModeAdditionalMovesButton>() is not null);
        Assert.Equal((false, true), (player.Sees<FullScreenAdView>(), player.Sees<LevelFailedWindow>()));

        player.Tap(bottle).WatchAd().WaitUntilGone<LevelFailedWindow>();
        // The revive config is empty here, so this is the default grant: 0 left plus 5.
        Assert.Equal(5, player.Resolve<DefaultModeLimitedMovesSystem>().MovesLeft);
    }

    [Theory]
    [InlineData(typeof(LevelRestarting))]
    [InlineData(typeof(LevelFailing))]
    public void A_new_attempt_gets_all_its_moves_back(Type signal)
    {
        using var player = Limited.Launch(moves: 10).Dawdle(3);

        player.Fire(Activator.CreateInstance(signal)!).Wait(2);

        Assert.Contains("Moves: 10", player.Texts);
        Assert.Contains("Moves: 9", player.Dawdle(1).Texts);
    }

    /// <summary>
    /// Two pours leave 8 of 10, and one undo makes it 9.
    /// </summary>
    [Fact]
    public void An_undo_gives_its_move_back()
    {
        using var player = Limited.Launch(moves: 10).Dawdle(2);

        Assert.Contains("Moves: 9", player.Click<UndoView>().Wait(1).Texts);
    }

    [Fact]
    public void An_ad_that_fails_grants_nothing_and_leaves_the_way_out()
    {
        using var player = Limited.Launch(moves: 1).WithSwitches(new AdSwitches { DisplayFails = true }).Dawdle(1);

        player.Click<DefaultModeAdditionalMovesButton>().Wait(2);

        Assert.Equal(0, player.Resolve<DefaultModeLimitedMovesSystem>().MovesLeft);
        Assert.False(player.CanClick("revive_moves"));
        player.Click("give_up").WaitUntilGone<LevelFailedWindow>();
    }

    [Fact]
    public void With_both_limits_each_offer_is_for_the_one_that_ran_out()
    {
        using var player = Limited.Launch(seconds: 6, moves: 2).Dawdle(2).WaitUntilStill();
        Assert.Contains("No moves left", player.Texts);

        // The default grant outlasts the single pour that follows, so the next offer can only come
        // from the clock.
        player.Click<DefaultModeAdditionalMovesButton>().WatchAd().WaitUntilGone<LevelFailedWindow>();
        player.Dawdle(1).WaitFor<AdditionalTimeButton>();

        Assert.Contains("Time is up", player.WaitUntilStill().Texts);
    }

    [Fact]
    public void The_pour_that_would_solve_the_board_one_move_too_late_waits_for_the_revive()
    {
        // The only move is spent while its ball is still in the air, so the taps below arrive
        // before the pour has landed.
        using var player = Limited.Launch(moves: 1).Pour(0, 1, waitForLanding: false);
        var board = player.Board;

        // The middle of this bottle lies under the revive button.
        var neck = player.Host.Camera.WorldToScreen(player.Bottles[2].Bounds.GetMaxZ() - Vector3.UnitZ / 2);
        Assert.Equal(board, player.Tap(neck).Tap(player.Bottles[0]).Board);

        player.Click<DefaultModeAdditionalMovesButton>().WatchAd().WaitUntilGone<LevelFailedWindow>().WaitUntilStill();
        Assert.True(player.CanClick(player.Find<UndoView>()!) && player.CanClick(player.Find<RestartButton>()!));
        player.Pour(2, 0).WaitFor<LevelCompletedWindow>();
    }

    [Fact]
    public void The_limit_does_not_follow_the_player_from_the_challenge_list_into_the_next_level()
    {
        using var player = Limited.Launch(moves: 2).Pour(0, 1).Pour(2, 0);
        player.WaitFor<LevelCompletedWindow>();

        player.Fire(new OpenChallengesWindow()).Click("resume").WaitForStandardLevel();

        Assert.False(player.Resolve<DefaultModeLimitedMovesSystem>().IsActive);
    }
}
