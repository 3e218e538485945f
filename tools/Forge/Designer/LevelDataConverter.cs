/*
 * Turns one designer's file holding many levels into a separate asset file for each level. Loading
 * parses the file and rejects an empty one; saving checks the level numbers and then writes the
 * files under the sort levels folder.
 */
using Forge.Levels;
using Game.SortGame.Levels;
using Newtonsoft.Json;

namespace Forge.Designer;

/// <summary>A designer's file of many levels.</summary>
sealed class GameData
{
    /// <summary>
    /// A file without this property, or with null in it, fails to parse instead of passing as a
    /// list of no levels.
    /// </summary>
    [JsonProperty("levels", Required = Required.Always)]
    public List<LevelContent> LevelsList { get; set; } = [];
}

/// <summary>Splits a designer's file of many levels into one file for each, named by the level's number.</summary>
static class LevelDataConverter
{
    public const string Source = "Configs/LevelConfigs/Sort/game_config.json";

    public static GameData LoadLevelsFromJson(DirectoryInfo assets) =>
        JsonConvert.DeserializeObject<GameData>(File.ReadAllText(Path.Combine(assets.FullName, Source)))
        ?? throw new InvalidDataException($"{Source} is empty.");

    public static void SaveLevelsIntoSeparateFiles(GameData data, DirectoryInfo assets)
    {
        // Checked before anything is written, because two levels with one number would share a
        // path and the later would overwrite the earlier. Without a duplicate, FirstOrDefault
        // gives a pair whose count is 0, which the pattern rejects.
        if (data.LevelsList.CountBy(level => level.Level).FirstOrDefault(number => number.Value > 1) is { Value: > 1 } twice)
            throw new InvalidDataException($"{Source} holds level {twice.Key} more than once.");

        foreach (var level in data.LevelsList)
        {
            var path = $"{SortLevelsOrderSetup.LevelsFolder}{LevelFiles.Id("Level", level.Level)}.json";
            LevelFiles.OneLine(path, level).WriteInto(assets);
        }
    }
}
