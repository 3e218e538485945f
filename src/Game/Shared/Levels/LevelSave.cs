using Nembra.Saves;

namespace Game.Shared.Levels;

/// <summary>Only the sort members are played; the others belong to retired modes and are carried along.</summary>
[SaveComponent("LevelSave")]
public sealed record LevelSave : ISaveComponent
{
    public int TarnelLevel { get; init; } = 1;

    public int VessikLevel { get; init; } = 1;

    public int TamskLevel { get; init; } = 1;

    public int SortLevel { get; init; } = 1;

    public int TamskAttemptsCount { get; init; }

    public int SortAttemptsCount { get; init; }

    public GameMode Mode { get; init; } = GameMode.Sort;
}
