using Game.SortGame.Levels;

namespace Forge.Solving;

/// <summary>A pour between two bottles, named by their places on the board.</summary>
public readonly record struct Move(int From, int To)
{
    public override string ToString() => $"{From}>{To}";
}

/// <summary>
/// An immutable position under the game's move rules. Timed bottles count as open, since a player can wait for them,
/// and hidden balls count as seen.
/// </summary>
/// <param name="tubes">The bottles in board order.</param>
/// <param name="anyColor">The rule of bosses and challenges: a ball may land on any colour.</param>
public sealed class Puzzle(IEnumerable<Tube> tubes, bool anyColor = false)
{
    public IReadOnlyList<Tube> Tubes { get; } = [.. tubes];
    public bool AnyColor => anyColor;
    public bool IsSolved => Tubes.All(tube => tube.IsEmpty || tube.IsComplete);

    public IEnumerable<Move> Moves =>
        from source in Enumerable.Range(0, Tubes.Count)
        from receiver in Enumerable.Range(0, Tubes.Count)
        let move = new Move(source, receiver)
        where Allows(move)
        select move;

    /// <summary>The opening position of a level, without the extra bottle.</summary>
    public static Puzzle From(LevelContent level, bool anyColor = false)
    {
        var empties = Enumerable.Repeat(GlassExtension.EmptyGlass(level.Glasses[0].Colors.Length), level.EmptyGlassesAmount);
        var tubes = level.Glasses.Concat(empties)
            .Select((glass, index) => new Tube(glass.Colors, glass.Colors.Length, poursLeft: PoursOutOf(index)));
        return new Puzzle(tubes, anyColor);

        int PoursOutOf(int bottle) =>
            level.LimitedMovesBottles?.Find(limit => limit.BottleIndx == bottle)?.Moves ?? Tube.Unlimited;
    }

    /// <summary>Reads a board such as "0111 21.. ....": a word to a bottle, a hex digit to a ball, from the bottom.</summary>
    public static Puzzle Parse(string board, bool anyColor = false) => new(
        board.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word =>
            new Tube(word.Where(slot => slot != '.').Select(slot => Convert.ToInt32(slot.ToString(), 16)), word.Length)),
        anyColor);

    public bool Allows(Move move) =>
        move.From != move.To && Tubes[move.From].CanGive && Tubes[move.To].CanTake(Tubes[move.From].Top, anyColor);

    public Puzzle After(Move move)
    {
        if (!Allows(move))
            throw new InvalidOperationException($"The pour {move} is not allowed on {this}.");

        var next = Tubes.ToArray();
        (next[move.From], next[move.To]) = next[move.From].PourInto(next[move.To]);
        return new Puzzle(next, anyColor);
    }

    public Puzzle After(IEnumerable<Move> moves) => moves.Aggregate(this, (puzzle, move) => puzzle.After(move));

    public override string ToString() => string.Join(' ', Tubes);
}
