using Forge.Solving;

namespace Forge.Levels;

/// <summary>A winnable board with its shortest known solution.</summary>
/// <param name="Risk">The share of careless games on it that run into a dead end.</param>
sealed record RatedBoard(Puzzle Puzzle, IReadOnlyList<Move> Solution, double Risk)
{
    const int CarelessGames = 40;

    /// <summary>The length of the solution, counting up to double as dead ends become likely.</summary>
    public double Difficulty => Solution.Count * (1 + Risk);

    /// <summary>Null when the solver finds no way to win.</summary>
    public static RatedBoard? Rate(Puzzle puzzle)
    {
        if (Solver.Par(puzzle) is not { } solution)
            return null;

        // Under the any-colour rule there is always a pour left, and only the length counts.
        var random = new Random(0);
        var lost = puzzle.AnyColor ? 0 : Enumerable.Range(0, CarelessGames).Count(_ => !WinsCarelessly(puzzle, random));
        return new RatedBoard(puzzle, solution, (double)lost / CarelessGames);
    }

    /// <summary>Plays without looking ahead: joins two runs when it can, and otherwise digs into an empty bottle.</summary>
    static bool WinsCarelessly(Puzzle puzzle, Random random)
    {
        while (!puzzle.IsSolved)
        {
            var tubes = puzzle.Tubes;
            var whole = puzzle.Moves.Where(move => tubes[move.From].TopRun <= tubes[move.To].Room).ToList();
            var moves = whole.FindAll(move => !tubes[move.To].IsEmpty);
            if (moves.Count == 0)
                moves = whole.FindAll(move => tubes[move.From].Runs > 1);
            if (moves.Count == 0)
                return false;

            puzzle = puzzle.After(moves[random.Next(moves.Count)]);
        }

        return true;
    }
}
