/*
 * Plays boards by tapping bottles and compares the result with a text form of the board, with
 * recorded signals or with the solver's own model. In that text a group is a bottle read from
 * bottom to top, a digit is a colour and a dot is a free place. A pour changes the board before
 * its cubes land, so tests either wait for the landing or deliberately act during the flight. The
 * random runs use fixed seeds, so that a failure can be repeated.
 */
using Forge.Solving;
using Game.Shared.Signals;
using Game.SortGame;
using Game.SortGame.Board;
using Game.SortGame.Boosters;
using Game.SortGame.Progress;
using RavoltGames.Signals;

namespace Tests.Game.SortGame;

public sealed class MoveTests
{
    [Fact]
    public void A_pour_moves_the_top_run_and_undo_brings_it_back_without_closing_the_extra_bottle()
    {
        using var player = new Player().WithBoard("0111 21.. 0002 22..", level => level.EmptyGlassesAmount = 1).Launch();
        var landings = 0;
        player.Resolve<BottleSelection>().OnCubePutInAnotherBottle += _ => landings++;

        // Bottle 1 has two free places, so two of the three 1s move and one stays behind, with one
        // landing event for each moved cube.
        player.Pour(0, 1);
        Assert.Equal(("01.. 2111 0002 22.. ....", 2), (player.Board, landings));

        player.Click("NewBottle").Undo().WaitUntilStill();
        // The pour is undone but the new one-place bottle stays. Opening it has left no state of
        // its own to go back to.
        Assert.Equal("0111 21.. 0002 22.. .... .", player.Board);
        Assert.False(player.Resolve<IUndoSystem>().HavePreviousState());
        player.AssertDrawnAsStacked();
    }

    [Fact]
    public void Taps_lift_swap_and_drop_a_cube_and_say_so()
    {
        using var player = Player.OnBoard("011. 10.. 001. ....").Forget();
        var selection = player.Resolve<BottleSelection>();

        // The tap on the empty bottle 3 lifts nothing. The 1 of bottle 0 does not fit on the 0 of
        // bottle 1, so the lift moves over to bottle 1.
        player.TapBottle(3).TapBottle(0).TapBottle(1).WaitUntilStill().AssertDrawnAsStacked();
        Assert.Same(player.Bottles[1], selection.SelectedBottle);
        // Drops the cube, then blocks input twice. One resume ends both blocks, because they are
        // not counted.
        player.TapBottle(1).Fire(new BlockInput()).Fire(new BlockInput()).TapBottle(0);
        Assert.Null(selection.SelectedCube);
        player.Fire(new ResumeInput()).TapBottle(0).TapBottle(2);

        var lift = new RightBottleSelected(false);
        // The swap reports just the wrong choice, and the drop and the blocked tap report nothing.
        Assert.Equal<object>(
            [lift, new WrongBottleSelected(), lift, lift with { IsSelectedToPut = true }],
            player.Signals.Where(signal => signal is RightBottleSelected or WrongBottleSelected));
    }

    [Fact]
    public void Tapping_a_bottle_whose_cubes_still_fly_leaves_the_lifted_cube_over_its_own_bottle()
    {
        using var player = Player.OnBoard("0111 20.. .... 2002");
        // Bottle 2 is still receiving the 1s when it is tapped, so the 0 lifted from bottle 1 has
        // to stay where it is.
        player.Pour(0, 2, waitForLanding: false).TapBottle(1).TapBottle(2).WaitUntilStill();

        Assert.Same(player.Bottles[1], player.Resolve<BottleSelection>().SelectedBottle);
        player.AssertDrawnAsStacked();
    }

    [Fact]
    public void A_cube_lifted_before_a_restart_cannot_be_poured_into_the_new_board()
    {
        using var player = Player.OnBoard("0101 1010 .... ....");
        player.TapBottle(0).Resolve<IRestartSystem>().Restart();
        // Read after the restart has settled; a cube still held from the old board would change
        // bottle 2 on the next tap.
        var fresh = player.WaitUntilStill().Board;

        Assert.Equal(fresh, player.TapBottle(2).Board);
    }

    [Fact]
    public void The_level_is_won_once_when_the_last_cube_lands_and_scores_its_full_bottles()
    {
        // Gathers the 0s in bottle 1, which leaves a single 1 whose pour wins. Earlier signals are
        // dropped so that the counts below belong to that pour.
        using var player = Player.OnBoard("1000 0... 111. ....").Pour(0, 1).Forget();

        player.Pour(0, 2, waitForLanding: false);
        // Buttons are disabled as soon as the winning pour starts, while completion waits for the
        // landing.
        Assert.NotEmpty(player.Heard<DisableButtons>());
        Assert.Empty(player.Heard<LevelCompleting>());

        player.WaitUntil(() => player.Heard<LevelCompletedWindowOpening>().Count > 0);
        Assert.Single(player.Heard<LevelCompleting>());
        // Two full bottles at 10 + 4 * 5 = 30 give one update of 60.
        Assert.Equal([new ScoreUpdated(2 * (10 + 4 * 5))], player.Heard<ScoreUpdated>());
        Assert.Equal(2, player.Resolve<IStepCountSystem>().StepCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_solver_and_the_game_agree_on_every_move(bool anyColor)
    {
        using var player = new Player()
            .WithBoard("0112 2301 3320 1023 4... 44..", level =>
                level.LimitedMovesBottles = [new() { BottleIndx = 1, Moves = 2 }])
            .Launch();
        var (random, selection, poured) = (new Random(5), player.Resolve<BottleSelection>(), 0);
        player.Resolve<ISortAnyColorSystem>().Active = anyColor;
        player.Click("NewBottle").Click("IncreaseCapacity").Click("IncreaseCapacity");
        // Taken after the clicks, so that the model starts with the seventh bottle and its final
        // capacity. From here on it advances by its own rules.
        var puzzle = player.Puzzle;

        for (var turn = 0; turn < 150; turn++)
        {
            // Covers indices 0 to 6, including moves from a bottle to itself and moves that must
            // be refused.
            var move = new Move(random.Next(7), random.Next(7));
            player.TapBottle(move.From);
            if (selection.SelectedCube is not null)
                player.TapBottle(move.To);
            // A refused pour can leave a cube lifted. Clicking its bottle puts it down, or the
            // next turn would begin with a lift that the model knows nothing of.
            if (selection is { SelectedCube: not null, SelectedBottle: { } lifted })
                player.Click(lifted);
            player.WaitUntil(() => !player.Bottles.Any(bottle => bottle.HasCubesInFlight));

            if (puzzle.Allows(move))
                (puzzle, poured) = (puzzle.After(move), poured + 1);
            // Compared after refused moves too, so a pour that the game allows and the solver does
            // not is caught as well.
            Assert.Equal(puzzle.ToString(), player.Board);
        }
        // Guards against a run in which nearly all moves were refused and the comparison proved
        // little.
        Assert.True(poured > 5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Frantic_play_never_loses_a_ball_and_ends_drawn_as_stacked(int seed)
    {
        // One ball of colour 4 too few, so that the board cannot be won by chance.
        using var player = new Player { Seed = seed }
            .WithPreference("local:StoredAdditionalBottlesCount", 1000)
            .WithBoard("0011 1100 2233 332. 2444 .... ....", level =>
            {
                level.Parameters.Hidden.IsEnabled = true;
                level.LimitedMovesBottles = [new() { BottleIndx = 2, Moves = 2 }];
                level.LimitedTimeBottles = [new() { BottleIndx = 5, ActiveSec = 2, InactiveSec = 1, TimerCycles = 999 }];
            })
            .Launch();
        var random = new Random(seed);

        for (var action = 1; action <= 1500; action++)
        {
            // The cases are tried in order: 0 restarts, 1 and 2 ask for a bottle, 3 to 19 undo,
            // and the remaining 80 of 100 values tap.
            switch (random.Next(100))
            {
                case < 1: player.Resolve<IRestartSystem>().Restart(); break;
                case < 3: player.Resolve<IAdditionalBottleSystem>().TryGetAdditionalBottle(); break;
                case < 20: player.Undo(); break;
                default: player.TapBottle(random.Next(8)); break;
            }
            player.Step(random.Next(8));

            // Counts after each action, without waiting, so balls in flight must already belong to
            // a stack. Colour 4 has three balls and the other four colours have four.
            var colors = player.Bottles.SelectMany(bottle => bottle.CubesStack).CountBy(cube => cube.Id);
            Assert.Equal([3, 4, 4, 4, 4], colors.Select(color => color.Value).Order());
            if (action % 50 == 0)
                player.WaitUntilStill(atMost: 8).AssertDrawnAsStacked();
        }
        // Shows that the random run really reached undo and a completed bottle.
        Assert.NotEmpty(player.Heard<UndoUsed>());
        Assert.NotEmpty(player.Heard<global::Game.SortGame.Bottles.BottleCompleted>());
    }
}
