/*
 * Plays the shipped levels, bosses and challenges with the solver and checks the rules that their
 * makers must keep: winnable within limits, no board twice, twists and difficulty well spread. The
 * data comes from Shipped, in play order, so level n is at index n - 1. Most checks of a board end
 * in Win, which solves it within a number of moves, replays the solution and fails if the board is
 * not solved.
 */
using Forge.Levels;
using Forge.Solving;
using Game.SortGame.Levels;
using static Tests.Forge.Shipped;

namespace Tests.Forge;

public sealed class ShippedLevelsTests
{
    [Fact]
    public void Every_level_is_won_without_boosters_and_with_moves_and_time_to_spare()
    {
        Assert.True(Levels.Count >= 500);
        Assert.All(Levels, level =>
        {
            // Four moves must be left over where moves are counted, and three seconds are asked
            // for each pour of the solution found: 20 pours need a limit of at least 60 s.
            var pours = Win(Puzzle.From(level), level.TryGetMovesLimitAmount(out var moves) ? moves - 4 : int.MaxValue).Count;
            Assert.True(!level.TryGetTimeLimitAmount(out var seconds) || seconds >= 3 * pours, $"{level.LvlId} is rushed");
            Assert.All(level.LimitedTimeBottles ?? [], timed =>
                Assert.True(timed is { TimerCycles: LimitedTimeBottleModuleConfig.EndlessCycles, ActiveSec: >= 5 }));
        });
    }

    [Fact]
    public void A_level_with_counted_moves_is_still_won_when_taken_up_half_way() =>
        Assert.All(Levels.Where(level => level.IsLimitedByMoves()), level =>
        {
            var (puzzle, limit) = (Puzzle.From(level), level.Parameters.Moves.Quantity);
            var solution = Win(puzzle, limit);
            // With 9 pours, 4 are made and the limit falls by 4. The other 5 would still win, so
            // this tests that the board after some pours is right and that the solver finds a way
            // on from it.
            Win(puzzle.After(solution.Take(solution.Count / 2)), limit - solution.Count / 2);
        });

    [Fact]
    public void Every_boss_is_won_in_the_moves_that_its_record_names()
    {
        Assert.True(Bosses.Count >= 30);
        Assert.All(Bosses, boss => Win(Puzzle.From(boss, anyColor: true), boss.Parameters.Moves.Quantity));
    }

    [Fact]
    public void Every_challenge_can_earn_three_stars_and_no_win_earns_none()
    {
        var gaps = Json("Configs/challenges_stars_system_config").SelectToken("limitedSystemStarsConfigs[0].starsAccordances")!;
        // Both ends of a gap count, the first gap that fits decides, and a number that no gap
        // covers throws.
        int Stars(int left) =>
            (int)gaps.First(entry => (int)entry["gap"]!["from"]! <= left && left <= (int)entry["gap"]!["to"]!)["starsCount"]!;

        var leftOver = Enumerable.Range(0, 1000).ToList();
        Assert.All(leftOver, left => Assert.InRange(Stars(left), 1, 3));
        Assert.True(Challenges.Count >= 30);
        Assert.All(Challenges, challenge =>
        {
            Assert.True(challenge.TryGetMovesLimitAmount(out var limit));
            var puzzle = Puzzle.From(challenge, anyColor: true);
            // Takes the fewest moves left over that still earn three stars. If those were 5 and
            // the limit 30, the challenge would have to be won in 25.
            var budget = limit - leftOver.First(left => Stars(left) == 3);
            Win(puzzle, budget);
            if (challenge.LvlId == "Challenge_0001")
                Win(puzzle.After(new Move(1, 0)), budget - 1);
        });
    }

    [Fact]
    public void Challenges_open_in_their_order_and_never_just_before_a_boss()
    {
        var entries = Json("Configs/challenges_levels")["levels"]!;
        var ids = entries.Select(entry => (string)entry["challengeId"]!).ToList();
        var targets = entries.Select(entry => (int)entry["openRule"]!["targetLevel"]!).ToList();

        Assert.Equal("Challenge_0001", ids[0]);
        Assert.Equal(ids, Json("Configs/challenges_levels_order")["levelsOrder"]!.Values<string>());
        // Equal to its own distinct and sorted values, so the target levels strictly rise.
        Assert.Equal(targets.Distinct().Order(), targets);
        Assert.DoesNotContain(targets, target => target % 10 == 0);
    }

    [Fact]
    public void Boards_fit_the_screen_start_unsorted_and_never_repeat()
    {
        var boards = Levels.Concat(Bosses).Concat(Challenges).Select(level => Puzzle.From(level)).ToList();
        Assert.All(boards, board =>
        {
            // Boards whose first tube holds more than four may have 12 tubes at most, others 14.
            Assert.InRange(board.Tubes.Count, 2, board.Tubes[0].Capacity > 4 ? 12 : 14);
            Assert.All(board.Tubes, tube => Assert.True(tube is { IsComplete: false, Capacity: <= 6 } && tube.Slots.Max() < 14));
        });
        Assert.Distinct(boards.Select(Fingerprint.Of));
        // The second board is the first with 0, 1 and 2 renamed to 3, 5 and 7 and its tubes in
        // another order, so a fingerprint must see through both.
        Assert.Equal(Fingerprint.Of(Puzzle.Parse("001 122 210 ...")), Fingerprint.Of(Puzzle.Parse("753 335 ... 577")));
    }

    [Fact]
    public void The_guided_pours_fit_the_first_two_levels_and_the_second_has_no_dead_end()
    {
        Assert.True(Puzzle.From(Levels[0]).After(new Move(0, 1)).IsSolved);

        var second = Puzzle.From(Levels[1]);
        Assert.Equal((3, true), (second.Tubes.Count, second.Allows(new Move(1, 2))));
        HashSet<string> seen = [];
        // Walks through every board that can be reached from the start and wins each one. A board
        // is pushed only when its text is new, which keeps the walk from going round in circles.
        for (var open = new Stack<Puzzle>([second]); open.TryPop(out var puzzle);)
        {
            Win(puzzle);
            foreach (var next in puzzle.Moves.Select(puzzle.After).Where(next => seen.Add(next.ToString())))
                open.Push(next);
        }
    }

    [Fact]
    public void Hints_name_colours_of_their_board() => Assert.All(Levels.Skip(2), level =>
    {
        Assert.NotEmpty(level.HintColors!);
        // Negative entries are no colours, so a hint that names one fails too.
        Assert.Empty(level.HintColors!.Except(level.Glasses.SelectMany(glass => glass.Colors).Where(color => color >= 0)));
    });

    [Fact]
    public void Twists_arrive_one_at_a_time_and_keep_coming()
    {
        (int Debut, Func<LevelContent, bool> Has)[] twists =
        [
            (13, level => level.Parameters.Hidden.IsEnabled),
            (22, level => level.IsLimitedByMoves()),
            (32, level => level.IsLimitedByTime()),
            (42, level => level.LimitedTimeBottles is [_, ..]),
            (52, level => level.LimitedMovesBottles is [_, ..]),
        ];
        // The first level with a twist must have the given number and no other twist of the list.
        // From the 61st level on, every stretch of 20 needs all the twists, and so does a shorter
        // one at the end.
        Assert.All(twists, twist =>
        {
            var debut = Levels.First(twist.Has);
            Assert.Equal((twist.Debut, 1), (debut.Level, twists.Count(other => other.Has(debut))));
            Assert.All(Levels.Skip(60).Chunk(20), stretch => Assert.Contains(stretch, level => twist.Has(level)));
        });
    }

    [Fact]
    public void Difficulty_rises_in_waves_that_peak_on_the_levels_titled_hard()
    {
        var difficulty = Levels.Select(level => RatedBoard.Rate(Puzzle.From(level))!.Difficulty).ToArray();
        var titled = Json("Configs/hard_levels_titles_levels_selection")["SortConfig"]!["Levels"]!.Values<string>();
        var hard = Levels.Where(level => Pacing.IsHard(level.Level)).ToList();

        Assert.Equal(hard.Select(level => level.LvlId), titled);
        Assert.All(hard.Select(level => level.Level - 1), peak =>
        {
            // The range takes in four levels on either side, so a hard level closer than that to
            // either end of the list would throw. The level after the peak, number peak + 2 as
            // peak is an index, must stay under 60 % of it.
            Assert.Equal(difficulty[(peak - 4)..(peak + 5)].Max(), difficulty[peak]);
            Assert.True(difficulty[peak + 1] < 0.6 * difficulty[peak], $"Level {peak + 2} is no breather");
        });

        // The average of each hundred may equal the one before but not fall below it; a last,
        // shorter group counts as well.
        var hundreds = difficulty.Chunk(100).Select(levels => levels.Average()).ToList();
        Assert.Equal(hundreds.Order(), hundreds);
    }

    static IReadOnlyList<Move> Win(Puzzle puzzle, int maxMoves = int.MaxValue)
    {
        var solution = Solver.Solve(puzzle, maxMoves);
        // Without a solution the count is null and the comparison false, so the assertion fails
        // with its message before After is called.
        Assert.True(solution?.Count <= maxMoves && puzzle.After(solution).IsSolved, $"{puzzle} is not won in {maxMoves} moves");
        return solution;
    }
}
