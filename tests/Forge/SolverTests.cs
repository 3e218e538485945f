/*
 * Checks the pouring rules on small boards, then the solver against a plain search on random ones.
 * Boards are written bottle by bottle with the top on the right and dots for free room.
 * FewestPours gives the true minimum, which the solver must reach with exactly that budget and
 * miss with one less.
 */
using CsCheck;
using Forge.Solving;

namespace Tests.Forge;

public sealed class SolverTests
{
    [Theory]
    [InlineData("0111 21..", false, "01.. 2111")]
    [InlineData("0111 ....", false, "0... 111.")]
    [InlineData("011. 2...", true, "0... 211.")]
    [InlineData("011. 2...", false, null)]
    [InlineData("011. 2221", true, null)]
    [InlineData("1111 ....", false, null)]
    public void A_pour_moves_as_much_of_the_top_run_as_fits(string board, bool anyColor, string? expected)
    {
        var (puzzle, pour) = (Puzzle.Parse(board, anyColor), new Move(0, 1));
        Assert.Equal(expected, puzzle.Allows(pour) ? puzzle.After(pour).ToString() : null);
    }

    [Fact]
    public void The_last_pour_allowed_locks_a_bottle_both_ways()
    {
        // Pouring the 1 away spends the first bottle's last pour. The two single 0s left could
        // otherwise be joined, in either direction.
        var puzzle = new Puzzle([new Tube([0, 1], 2, poursLeft: 1), new Tube([0], 2), new Tube([1], 2)]);
        Assert.Empty(puzzle.After(new Move(0, 2)).Moves);
        Assert.Null(Solver.Solve(puzzle));
    }

    [Fact]
    public void The_extra_bottle_helps_only_once_open_and_must_end_empty()
    {
        var board = Puzzle.Parse("001 110").Tubes;
        Assert.Null(Solver.Solve(new Puzzle([.. board, new Tube([], 2, target: 0)])));
        // Three pours do it, for instance: the top 1 into the extra bottle, the 0 onto 00, then
        // the 1 back onto 11.
        Assert.Equal(3, Solver.Solve(new Puzzle([.. board, new Tube([], 1, target: 3)]))?.Count);
    }

    [Fact]
    public void A_win_is_found_in_exactly_the_budgets_that_allow_one() =>
        Gen.Select(Gen.Shuffle(new[] { 0, 0, 0, 1, 1, 1, 2, 2, 2, -1, -1, -1 }), Gen.Bool, Gen.Int[1, 5]).Sample(
            (slots, anyColor, pours) =>
            {
                var tubes = slots.Chunk(3).Select((colors, i) => new Tube(colors, 3, poursLeft: i == 0 ? pours : Tube.Unlimited));
                var puzzle = new Puzzle(tubes, anyColor);
                if (FewestPours(puzzle) is not { } fewest)
                    return Solver.Solve(puzzle) is null;

                // A start already solved makes fewest 0, so a budget of -1 must give null as well.
                var solution = Solver.Solve(puzzle, fewest);
                return solution?.Count == fewest && puzzle.After(solution).IsSolved && Solver.Solve(puzzle, fewest - 1) is null;
            },
            iter: 200);

    /// <summary>A plain breadth-first search, with none of the solver's estimates or pruning.</summary>
    static int? FewestPours(Puzzle start)
    {
        HashSet<string> seen = [];
        List<Puzzle> layer = [start];
        for (var pours = 0; layer.Count > 0; pours++)
        {
            if (layer.Exists(puzzle => puzzle.IsSolved))
                return pours;
            // Adding to seen while filtering drops repeats within the layer as well as from
            // earlier ones, so the search ends when no new position is left.
            layer = [.. layer.SelectMany(puzzle => puzzle.Moves.Select(puzzle.After)).Where(next => seen.Add(Key(next)))];
        }

        return null;

        // Sorting the keys makes boards that differ only in the order of their bottles count as
        // one.
        static string Key(Puzzle puzzle) => string.Join(' ', puzzle.Tubes.Select(tube => tube.Key).Order());
    }
}
