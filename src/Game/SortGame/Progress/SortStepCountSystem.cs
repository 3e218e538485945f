/*
 * Counts cubes put down by adding one on each OnCubePut, and keeps the number in a stored
 * preference. Completing a level or a debug jump to another sets it back to zero; other resets
 * must call ResetStepCount.
 */
using Game.Shared.Signals;
using Game.SortGame.Board;
using Nembra.Utils;

namespace Game.SortGame.Progress;

public sealed class SortStepCountSystem(SignalBus signalBus, BottleSelection selection)
    : SortModeService(signalBus), IStepCountSystem
{
    readonly PrefsStoredValue<int> storedStepCount = new("StoredSortStepCount", 0);

    public int StepCount
    {
        get => storedStepCount.Value;
        set => storedStepCount.Value = value;
    }

    public void IncrementStep() => StepCount++;

    public void ResetStepCount() => StepCount = 0;

    protected override void Subscribe()
    {
        selection.OnCubePut += IncrementStep;
        SignalBus.Subscribe<LevelCompleted>(ResetStepCount);
        SignalBus.Subscribe<DebugMoveToLevel>(ResetStepCount);
    }
}
