/*
 * Turns a level number into a record id, finds the record in the configuration and hands out a
 * clone, or a spare board if the record cannot be played. The last playable record loaded by
 * number is cached with its id, so asking for the same level again skips the search and the check.
 * Loading by name neither reads nor fills that cache. A developer's test level replaces the cached
 * record but not its id.
 */
using System.Globalization;
using Game.Shared.Configs;
using Newtonsoft.Json;

namespace Game.SortGame.Levels;

public sealed class SortLevelLoadingService(StackvaleConfigs configs, PlayableLevels playable, RandomSource random)
    : ISortLevelLoadingService
{
    /// <summary>Where a developer's level files lie, under the working directory.</summary>
    public const string TestLevelsFolder = "NewLevels";

    /// <summary>
    /// Ids drawn for numbers past the end of the main list. Keeping them makes a number give the
    /// same level each time it is asked for from this instance.
    /// </summary>
    readonly Dictionary<int, string> drawnIds = [];
    LevelContent? currentLevelContent;
    string currentLevelId = "Level_-1";

    public SortLevelsOrder LevelsOrder => configs.SortLevelsOrder;

    public List<LevelsBlock> LevelsBlocks => configs.LevelsBlocks;

    public List<LevelsBlock> ChangedLevelsBlocks => configs.ChangedLevelsBlocks;

    public LevelContent LoadModelForLevel(int id)
    {
        if (LevelNameOf(id) is not { } name)
            return playable.Replace($"number {id}", "the level order has no entry for it");
        if (name == currentLevelId && currentLevelContent is not null)
            return currentLevelContent.Clone();

        var record = Find(name);
        // A faulty record returns before the cache is written, so the cache keeps the last
        // playable one.
        if (playable.FindFault(record) is { } fault)
            return playable.Replace(name, fault);
        (currentLevelId, currentLevelContent) = (name, record);
        return record!.Clone();
    }

    public LevelContent LoadModelForLevel(string levelName) => playable.CloneOrReplace(Find(levelName), levelName);

    public LevelContent DebugTestLoadModelForLevel(string levelName)
    {
        // The name goes into the file path as it is written, so only digits that fit an int pass.
        // "007" is accepted: it opens Level_007.json and gives level number 7.
        if (!int.TryParse(levelName, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            || !levelName.All(char.IsAsciiDigit))
            throw new ArgumentException($"A test level is named by digits only, not '{levelName}'.", nameof(levelName));

        var text = File.ReadAllText(Path.Combine(TestLevelsFolder, $"Level_{levelName}.json"));
        var file = JsonConvert.DeserializeObject<TestLevelFile>(text);
        var record = new LevelContent
        {
            LvlId = file?.Level.ToString(CultureInfo.InvariantCulture),
            Level = number,
            Glasses = file?.Glasses?.ConvertAll(glass => new Glass(glass.Colors)) ?? [],
            EmptyGlassesAmount = 2,
            Parameters = LevelParameters.Unlimited(),
            HintColors = [1, 2],
        };

        // The cached id stays, so the board builder gets this record when it asks for the current level.
        currentLevelContent = playable.CloneOrReplace(record, levelName);
        return currentLevelContent.Clone();
    }

    /// <summary>
    /// With 3 tutorial and 10 main levels, number 3 is the last tutorial, 4 is main[0], 13 is
    /// main[9], and 14 gets a draw. The result is null below 1, without an order, or when a draw is
    /// needed and the main list is empty.
    /// </summary>
    string? LevelNameOf(int number)
    {
        if (number < 1 || LevelsOrder.Vondrel is not { TutorialLevelsOrder: var tutorials, MainLevelsOrder: var main })
            return null;
        if (number <= tutorials.Length)
            return tutorials[number - 1];
        if (number - tutorials.Length <= main.Length)
            return main[number - tutorials.Length - 1];
        if (main.Length > 0 && !drawnIds.ContainsKey(number))
            drawnIds[number] = main[random.Range(0, main.Length)];
        return drawnIds.GetValueOrDefault(number);
    }

    /// <summary>
    /// Changed blocks come first, so their record wins over one with the same id in the ordinary
    /// blocks. Case is ignored, and null blocks or levels are passed over.
    /// </summary>
    LevelContent? Find(string name) => ChangedLevelsBlocks.Concat(LevelsBlocks)
        .SelectMany(block => block?.Levels ?? [])
        .FirstOrDefault(level => name.Equals(level?.LvlId, StringComparison.OrdinalIgnoreCase));

    sealed record TestLevelFile(int Level, List<GlassArray>? Glasses);

    sealed record GlassArray(int[] Colors);
}
