/*
 * Rebuilds the current level from its record and counts restarts. Restart clears the board, spawns
 * the elements again, then signals that the history is to be reset and that the view has changed.
 * It does not raise the counter: that is left to callers of UpdateCounter.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.History;

namespace Game.SortGame.Progress;

public sealed class SortRestartSystem(ILevelViewProvider<VondrelLevel> board, SortLevelController history, SignalBus signalBus)
    : IRestartSystem
{
    public void Restart()
    {
        if (!board.Level.Exists() || !CanRestart())
            return;
        board.Level.Reset();
        board.Level.Initialization.SpawnLevelElements(board.Level.Initialization.CurrentLevelContent, isRestarted: true);
        signalBus.Fire<ResetSortLevelModel>();
        signalBus.Fire<SortLevelViewUpdated>();
    }

    /// <summary>False only while the board is exactly its record, which a board with an extra bottle never is.</summary>
    public bool CanRestart()
    {
        // Without a snapshot or a built level there is nothing to compare, and a restart is
        // allowed.
        if (history.GetLastState()?.Glasses is not { } now
            || board.Level?.Initialization.CurrentLevelContent.Glasses is not { } built)
            return true;
        // The counts are compared first because Zip stops at the shorter list and would overlook
        // an extra bottle.
        return now.Count != built.Count || now.Zip(built).Any(pair => !pair.First.Colors.SequenceEqual(pair.Second.Colors));
    }
}

/// <summary>How often the current level has been restarted.</summary>
public sealed class RestartCounter(SignalBus signalBus) : IInitializable
{
    public int Count { get; set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(Reset);
        signalBus.Subscribe<LevelFailed>(Reset);
    }

    public void UpdateCounter() => Count++;

    public void Reset() => Count = 0;
}
