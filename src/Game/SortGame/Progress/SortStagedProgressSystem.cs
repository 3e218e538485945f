/*
 * Keeps the goals of the previous and the current stage in the save. Completing the level just
 * before the goal moves both stages on, and the update command recomputes them when the stage
 * length differs from the saved one. Both paths replace the save record as a whole and then
 * schedule its writing.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Nembra.Commands;

namespace Game.SortGame.Progress;

public sealed class SortStagedProgressSystem(SortStageProgressSaver saver, LevelProvider levelProvider, SignalBus signalBus)
    : SortModeService(signalBus), IStagedProgressSystem
{
    public int StagedProgressStep => saver.Step;

    public int CurrentLastReachedGoal => saver.CurrentSave.CurrentLastReachedGoal;

    public int CurrentGoal => saver.CurrentSave.CurrentGoal;

    public int PreviousLastReachedGoal => saver.CurrentSave.PreviousLastReachedGoal;

    public int PreviousGoal => saver.CurrentSave.PreviousGoal;

    /// <summary>
    /// A goal of 11 is reached by completing level 10.
    /// </summary>
    public bool IsStageUpdateLevel => CurrentGoal == levelProvider.CurrentSortLevelNumber + 1;

    /// <summary>Works the goals out anew, around the current level, if the stage length has changed.</summary>
    public void UpdateSavedStagesData()
    {
        var step = StagedProgressStep;
        if (step == saver.CurrentSave.StagesStep)
            return;

        // The last level of a stage still belongs to it, so that completing it pays the stage's gift.
        var stagesPassed = step == 0 ? 0 : (levelProvider.CurrentLevelNumber - 1) / step;
        // With a step of 5, level 10 has passed (10 - 1) / 5 = 1 stage, so its stage starts at 6
        // and the goal is 11. Level 11 starts the next one, with goal 16. A step of 0 would divide
        // by zero, so it counts as no stages passed.
        var start = stagesPassed * step + 1;
        saver.CurrentSave = saver.CurrentSave with
        {
            StagesStep = step,
            PreviousLastReachedGoal = stagesPassed >= 1 ? start - step : 1,
            PreviousGoal = start,
            CurrentLastReachedGoal = start,
            CurrentGoal = start + step,
        };
        LogGoals();
        saver.Save();
    }

    protected override void Subscribe() => SignalBus.Subscribe<LevelCompleting>(OnLevelCompleting);

    void OnLevelCompleting()
    {
        if (!IsStageUpdateLevel)
            return;
        LogGoals();
        // The values on the right are still read from the old save, as it is replaced only once
        // the new record is complete. With a step of 5, goals 1, 6, 6, 11 become 6, 11, 11, 16.
        saver.CurrentSave = saver.CurrentSave with
        {
            StagesStep = 0,
            PreviousLastReachedGoal = CurrentLastReachedGoal,
            PreviousGoal = CurrentGoal,
            CurrentLastReachedGoal = CurrentGoal,
            CurrentGoal = CurrentGoal + StagedProgressStep,
        };
        saver.Save();
        // Fired last, so listeners find the finished stage in the Previous properties.
        SignalBus.Fire<StageProgressGoalReached>();
    }

    void LogGoals() => Log.Info($"*** {PreviousLastReachedGoal} {PreviousGoal} {CurrentLastReachedGoal} {CurrentGoal}");
}

public sealed class UpdateSortStagesSavedDataCommand(SortStagedProgressSystem stages) : InstantCommand
{
    public override void Run() => stages.UpdateSavedStagesData();
}
