using Game.Shared.Levels;

namespace Game.Shared.Configs;

/// <summary>The configuration of the level flow: which area a level is played on, and how long the flow waits.</summary>
public sealed class LevelBasedConfigs
{
    public StraightLevelsOrder LevelsOrder { get; set; } = new();

    public LevelSettings LevelSettings { get; set; } = new();

    public LevelConfig[] LevelConfigs { get; set; } = [];

    public string[] Names { get; set; } = [];
}
