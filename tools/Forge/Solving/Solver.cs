namespace Forge.Solving;

/// <summary>Finds winning pours from any position. The same question always gets the same answer.</summary>
public static class Solver
{
    const int NarrowestBeam = 8;
    const int WideningFactor = 4;
    const int ParBeam = 512;
    const int WidestBeam = 32_768;

    /// <summary>
    /// A short way to win in at most <paramref name="maxMoves"/> pours, or null when even the widest search finds none.
    /// Play the whole answer: asking again after each pour may switch between plans for ever.
    /// </summary>
    public static IReadOnlyList<Move>? Solve(Puzzle puzzle, int maxMoves = int.MaxValue) =>
        Widen(puzzle, maxMoves, WidestBeam).FirstOrDefault();

    /// <summary>
    /// The shortest solution that a bounded effort finds, from which a level's limits are set.
    /// <see cref="Solve"/> runs the same searches first, so it quickly meets any such limit.
    /// </summary>
    public static IReadOnlyList<Move>? Par(Puzzle puzzle) => Widen(puzzle, int.MaxValue, ParBeam).LastOrDefault();

    /// <summary>Ever shorter solutions from ever wider searches.</summary>
    static IEnumerable<IReadOnlyList<Move>> Widen(Puzzle puzzle, int maxMoves, int widestBeam)
    {
        for (var width = NarrowestBeam; width <= widestBeam; width *= WideningFactor)
        {
            var search = new BeamSearch(puzzle, width);
            if (search.Run(maxMoves) is { } solution)
            {
                yield return solution;
                maxMoves = solution.Count - 1;
            }

            if (search.WasExhaustive)
                yield break;
        }
    }
}
