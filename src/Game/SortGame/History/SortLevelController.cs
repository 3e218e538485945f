/*
 * Keeps the snapshots of the board and answers which earlier ones can be gone back to. Update
 * appends at the end, the removal methods take snapshots out again, and Reset starts a new list. A
 * snapshot counts as a previous state only if it is not the newest and carries the current level
 * number.
 */
using Game.Shared.Levels;

namespace Game.SortGame.History;

public sealed class SortLevelModel
{
    /// <summary>Snapshots of the board, oldest first.</summary>
    public List<BoardSnapshot> LevelStates { get; set; } = [];
}

/// <summary>The move history. The newest snapshot is the board as it stands, so it never counts as a previous state.</summary>
public sealed class SortLevelController(SortLevelModel model, SignalBus signalBus, ILevelProvider levelProvider)
{
    public int ModelStatesCount => States.Count;

    List<BoardSnapshot> States => model.LevelStates;

    public void Update(BoardSnapshot snapshot)
    {
        if (levelProvider.CurrentMode != GameMode.Sort)
            return;
        States.Add(snapshot);
        signalBus.Fire<SortLevelModelUpdated>();
    }

    public bool HaveState(int index) => index >= 0 && index < States.Count - 1 && IsOfCurrentLevel(States[index]);

    /// <summary>
    /// With four snapshots, one step back checks and returns index 2. Zero steps back is the newest
    /// snapshot, which HaveState refuses, so the result is null.
    /// </summary>
    public BoardSnapshot? GetPreviousState(int stepsBack) =>
        HaveState(States.Count - 1 - stepsBack) ? States[^(stepsBack + 1)] : null;

    public BoardSnapshot? GetLastState() => States.LastOrDefault();

    public bool HavePreviousState() => HaveState(States.Count - 2);

    /// <summary>
    /// Takes out the second newest snapshot; the newest stays last.
    /// </summary>
    public void RemovePreviousState()
    {
        if (HavePreviousState())
            States.RemoveAt(States.Count - 2);
    }

    public void RemoveState(BoardSnapshot snapshot) => States.Remove(snapshot);

    public void Reset() => model.LevelStates = [];

    public bool HaveAnyStateForCurrentLevel() => States.Exists(IsOfCurrentLevel);

    bool IsOfCurrentLevel(BoardSnapshot snapshot) => snapshot.Level == levelProvider.CurrentLevelNumber;
}
