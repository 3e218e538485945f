/*
 * Chooses between the local and the remote save at start-up. The automatic solver compares the
 * two, while the other solvers always return their own side with the status Forced, even if it is
 * empty or has errors. A result without a save tells the caller to begin with a new player's
 * state.
 */
using Nembra.Saves.Document;

namespace Nembra.Saves.StartUp;

public enum ConflictSolveStatus { Solved, Forced, NotSolved, BothCorrupted, BothEmpty }

public sealed record ConflictSolveResult(ConflictSolveStatus Status, SaveData? Result = null);

public interface IAutoConflictSolver
{
    ConflictSolveResult Solve(SaveData local, SaveData remote);
}

public sealed class AutoConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote)
    {
        if (local.HasErrors && remote.HasErrors)
            return new(ConflictSolveStatus.BothCorrupted);
        if (local.IsEmpty && remote.IsEmpty)
            return new(ConflictSolveStatus.BothEmpty);
        // IsBetter runs only when neither save is empty. If one is empty, the other wins.
        var localWins = !local.IsEmpty && (remote.IsEmpty || IsBetter(local.Result!, remote.Result!));
        return new(ConflictSolveStatus.Solved, localWins ? local : remote);
    }

    static bool IsBetter(SaveModel local, SaveModel remote)
    {
        // A local save without meta loses to the remote one.
        if (local.Meta is not { } meta)
            return false;
        // With equal meta the later save wins, and equal times favour the local one.
        if (meta.IsEqualTo(remote.Meta))
            return local.TimeStamp >= remote.TimeStamp;
        // Meta that cannot be compared gives null, which leaves the remote save as the winner.
        return meta.CompareTo(remote.Meta) is { } comparison && (comparison.AreEqual || comparison.BestOne == meta);
    }
}

public sealed class RemoteOnlyConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => new(ConflictSolveStatus.Forced, remote);
}

public sealed class LocalOnlyConflictSolver : IAutoConflictSolver
{
    public ConflictSolveResult Solve(SaveData local, SaveData remote) => new(ConflictSolveStatus.Forced, local);
}
