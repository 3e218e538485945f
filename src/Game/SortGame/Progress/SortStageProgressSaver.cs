using Game.Shared.Configs;
using Game.Shared.Levels;
using Nembra.Saves;

namespace Game.SortGame.Progress;

/// <summary>The previous stage and the current one, each from the level that started it to its goal.</summary>
[SaveComponent("SortStageProgressSave")]
public sealed record SortStageProgressSave : ISaveComponent
{
    public int PreviousLastReachedGoal { get; init; }

    public int PreviousGoal { get; init; }

    public int CurrentLastReachedGoal { get; init; }

    public int CurrentGoal { get; init; }

    /// <summary>The stage length that the goals were computed with.</summary>
    public int StagesStep { get; init; }

    public bool UseCustomStep { get; init; }

    /// <summary>A stage length set in the debug options.</summary>
    public int CustomStep { get; init; }
}

public sealed class SortStageProgressSaver(StackvaleConfigs configs, LevelProvider levelProvider)
    : SaveableComponent<SortStageProgressSave>
{
    const int StepOfUnmarkedSaves = 5;

    public SortStageProgressSave CurrentSave { get; set; } = new();

    public int Step => CurrentSave.UseCustomStep ? CurrentSave.CustomStep : configs.StagedProgressConfig.SortStagedProgressStep;

    public void Save() => ScheduleSave();

    public override SortStageProgressSave PrepareInitialSave()
    {
        var level = levelProvider.CurrentSortLevelNumber;
        return new()
        {
            PreviousLastReachedGoal = level,
            PreviousGoal = level,
            CurrentLastReachedGoal = level,
            CurrentGoal = level + Step,
        };
    }

    public override SortStageProgressSave Serialize() => CurrentSave;

    public override void Deserialize(SortStageProgressSave save, DateTime lastSaveTime) =>
        CurrentSave = save.StagesStep == 0 ? save with { StagesStep = StepOfUnmarkedSaves } : save;
}
