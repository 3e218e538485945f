/*
 * Searches the configured levels in list order, so the first of two entries with the same id wins;
 * LevelProvider catches the exception for an unknown id.
 */
using Game.Shared.Configs;

namespace Game.Shared.Levels;

public sealed class LevelConfigProvider(LevelBasedConfigs configs) : ILevelConfigProvider
{
    public LevelConfig GetConfigFor(string levelId) =>
        Array.Find(configs.LevelConfigs, config => config.LevelId == levelId)
        ?? throw new ArgumentException($"Cannot find config for {levelId}");
}
