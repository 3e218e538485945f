using Game.Shared.Levels;
using Nembra.Configs;

namespace Game.Shared.Configs;

/// <summary>The configuration of the level flow: which area a level is played on, and how long the flow waits.</summary>
[AutoConfigurable]
public sealed class LevelBasedConfigs : IPostProcessable
{
    /// <summary>Absent in an app that has the record but not the level flow.</summary>
    [Inject(Optional = true)]
    public ILevelsValidator? LevelsValidator { get; set; }

    [ConfigJsonProperty(Key = "levels_order")]
    public StraightLevelsOrder LevelsOrder { get; set; } = new();

    [ConfigJsonProperty(Key = "levels_settings")]
    public LevelSettings LevelSettings { get; set; } = new();

    [ConfigJsonProperty(Key = "level_", IsMultiConfig = true)]
    public LevelConfig[] LevelConfigs { get; set; } = [];

    [ConfigJsonProperty(Key = "names")]
    public string[] Names { get; set; } = [];

    public void PostProcess()
    {
        // The validator's report is for designers; a launch does not run it.
    }
}
