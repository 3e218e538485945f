/*
 * Holds the saved rank state and hands it to the save system. RankSystem changes the CurrentSave
 * object in place and then calls Save; Serialize returns that same object.
 */
using Game.Shared.Configs;
using Nembra.Saves;

namespace Game.Shared.Rank;

[SaveComponent("RankSave")]
public sealed record RankSave : ISaveComponent
{
    public int CurrentRankLevel { get; set; } = 1;

    /// <summary>The progress before the last score.</summary>
    public int PreviousRankProgress { get; set; }

    public int CurrentRankProgress { get; set; }

    public int CurrentRankProgressGoal { get; set; }
}

public sealed class RankSaver(StackvaleConfigs configs) : SaveableComponent<RankSave>
{
    public RankSave CurrentSave { get; private set; } = new();

    public void Save() => ScheduleSave();

    /// <summary>
    /// The goal is filled in here because a bare RankSave has a goal of 0, and with that RankSystem
    /// never ranks up.
    /// </summary>
    public override RankSave PrepareInitialSave() =>
        CurrentSave = new() { CurrentRankProgressGoal = configs.RankSystemConfig.GoalFor(1) };

    public override RankSave Serialize() => CurrentSave;

    public override void Deserialize(RankSave save, DateTime lastSaveTime) => CurrentSave = save;
}
