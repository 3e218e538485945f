namespace Forge.Solving;

/// <summary>A breadth-first search that keeps only the <c>width</c> most promising positions after each pour.</summary>
sealed class BeamSearch(Puzzle puzzle, int width)
{
    /// <summary>No sensible solution moves every ball this often; the cap ends a narrow search that has lost its way.</summary>
    const int MaxPoursPerBall = 5;

    readonly int size = puzzle.Tubes.Count;
    readonly Estimator estimator = new(puzzle);
    readonly HashSet<ulong> seen = [];
    readonly List<List<Step>> history = [];
    readonly List<(Candidate, long)> candidates = [];
    readonly PriorityQueue<Candidate, long> ranking = new();

    /// <summary>Nothing was dropped, so the answer is the shortest there is, or proof that there is none.</summary>
    public bool WasExhaustive { get; private set; } = true;

    public IReadOnlyList<Move>? Run(int maxMoves)
    {
        if (puzzle.IsSolved)
            return maxMoves >= 0 ? [] : null;

        maxMoves = Math.Min(maxMoves, MaxPoursPerBall * puzzle.Tubes.Sum(tube => tube.Count));
        var layer = puzzle.Tubes.ToArray();
        seen.Add(KeyOf(layer));
        for (var movesLeft = maxMoves - 1; movesLeft >= 0 && layer.Length > 0; movesLeft--)
        {
            candidates.Clear();
            for (var parent = 0; parent < layer.Length / size; parent++)
            {
                if (Expand(layer.AsSpan(parent * size, size), parent, movesLeft) is { } winning)
                    return PathTo(winning);
            }

            layer = KeepBest(layer);
        }

        return null;
    }

    /// <summary>Rates every pour from one position; returns the one that wins, if any does.</summary>
    Step? Expand(Span<Tube> tubes, int parent, int movesLeft)
    {
        var key = KeyOf(tubes);
        for (var from = 0; from < size; from++)
        {
            var source = tubes[from];
            if (!source.CanGive)
                continue;

            for (var to = 0; to < size; to++)
            {
                var receiver = tubes[to];
                if (to == from || !receiver.CanTake(source.Top, puzzle.AnyColor))
                    continue;

                var (drained, filled) = source.PourInto(receiver);
                if (drained is { IsLocked: true, IsEmpty: false })
                    continue;

                (tubes[from], tubes[to]) = (drained, filled);
                var (poursNeeded, disorder) = estimator.Rate(tubes);
                (tubes[from], tubes[to]) = (source, receiver);

                var step = new Step(parent, new Move(from, to));
                if (poursNeeded == 0)
                    return step;

                if (poursNeeded <= movesLeft)
                {
                    var rank = (long)poursNeeded << 48 | (long)disorder << 32 | (uint)candidates.Count;
                    candidates.Add((new Candidate(step, key - source.Key - receiver.Key + drained.Key + filled.Key), rank));
                }
            }
        }

        return null;
    }

    Tube[] KeepBest(Tube[] layer)
    {
        List<Step> kept = [];
        ranking.Clear();
        ranking.EnqueueRange(candidates);
        while (kept.Count < width && ranking.TryDequeue(out var candidate, out _))
        {
            if (seen.Add(candidate.Key))
                kept.Add(candidate.Step);
        }

        WasExhaustive &= ranking.Count == 0;
        history.Add(kept);

        var next = new Tube[kept.Count * size];
        foreach (var (index, (parent, (from, to))) in kept.Index())
        {
            var tubes = next.AsSpan(index * size, size);
            layer.AsSpan(parent * size, size).CopyTo(tubes);
            (tubes[from], tubes[to]) = tubes[from].PourInto(tubes[to]);
        }

        return next;
    }

    Move[] PathTo(Step step)
    {
        var path = new Move[history.Count + 1];
        path[^1] = step.Move;
        for (var depth = history.Count - 1; depth >= 0; depth--)
        {
            step = history[depth][step.Parent];
            path[depth] = step.Move;
        }

        return path;
    }

    /// <summary>A sum, so that positions which differ only in the order of their bottles are searched once.</summary>
    static ulong KeyOf(ReadOnlySpan<Tube> tubes)
    {
        var key = 0UL;
        foreach (var tube in tubes)
            key += tube.Key;
        return key;
    }

    readonly record struct Step(int Parent, Move Move);

    readonly record struct Candidate(Step Step, ulong Key);
}
