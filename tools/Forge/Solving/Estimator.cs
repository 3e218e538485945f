namespace Forge.Solving;

/// <summary>Rates how far the positions of one puzzle are from a win.</summary>
sealed class Estimator
{
    /// <summary>For each colour, the most bottles that it can end up filling.</summary>
    readonly int[] homes = new int[Tube.MaxColors];

    public Estimator(Puzzle puzzle)
    {
        var smallestTarget = puzzle.Tubes.Select(tube => tube.Target).Where(target => target > 0).DefaultIfEmpty(1).Min();
        foreach (var (color, balls) in puzzle.Tubes.SelectMany(tube => tube.Slots).Where(color => color >= 0).CountBy(c => c))
            homes[color] = balls / smallestTarget;
    }

    /// <returns>
    /// <c>PoursNeeded</c> is never too high, and is 0 only for a win: every run that lies on another colour must move,
    /// and so must every bottom run beyond its colour's homes. <c>Disorder</c> breaks ties: it counts the balls that
    /// lie above a bottom run and, more heavily, the bottles that are still mixed.
    /// </returns>
    public (int PoursNeeded, int Disorder) Rate(ReadOnlySpan<Tube> tubes)
    {
        Span<int> bottoms = stackalloc int[Tube.MaxColors];
        var (pours, disorder, solved) = (0, 0, true);
        foreach (ref readonly var tube in tubes)
        {
            if (tube.IsEmpty)
                continue;

            var strays = tube.Runs - 1;
            var spare = ++bottoms[tube[0]] > homes[tube[0]] ? 1 : 0;
            pours += strays + spare;
            solved &= strays == 0 && tube.Count == tube.Target;
            disorder += tube.Count - tube.BottomRun + (strays > 0 ? 4 : 0);
        }

        return (solved ? 0 : Math.Max(1, pours), disorder);
    }
}
