using Game.Shared.Configs;
using Game.Shared.Levels;

namespace Game.Challenges;

/// <summary>
/// A challenge is played in the area of the standard levels. The board reads its content from the current challenge.
/// </summary>
public sealed class ChallengePrefabLevelBuilder(
    Templates templates,
    LevelBasedConfigs levelConfigs,
    ILevelConfigProvider levelConfigProvider,
    ChallengesConfigs challenges) : PrefabLevelBuilder(templates, levelConfigs, levelConfigProvider)
{
    const string SortLevelId = "Level_Sort";

    readonly ILevelConfigProvider configProvider = levelConfigProvider;

    public Level BuildLevel(ChallengeConfig challengeConfig)
    {
        var config = new LevelConfig { LevelId = "0", AreaId = configProvider.GetConfigFor(SortLevelId).AreaId };
        var number = challenges.GetChallengeLevelsOrderIndexById(challengeConfig.ChallengeId);
        return new Level(number, config, GetArea(config.AreaId, GameMode.Sort));
    }
}
