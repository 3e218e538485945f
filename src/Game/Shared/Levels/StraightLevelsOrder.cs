using Game.SortGame.Levels;

namespace Game.Shared.Levels;

public sealed record LevelOrder(string LevelId, bool IsTutorial);

/// <summary>Names the <see cref="LevelConfig"/>, and through it the area, of every level number and game mode.</summary>
public sealed class StraightLevelsOrder : LevelsOrderRules
{
    readonly Dictionary<(GameMode Mode, int Number), LevelOrder> cache = [];

    /// <summary>The order of every mode but the sort mode.</summary>
    public ModeLevelsOrder Stackvale { get; set; } = new();

    public ModeLevelsOrder Vondrel { get; set; } = new();

    public ModeLevelsOrder GetModeLevelOrder(GameMode mode) => mode == GameMode.Sort ? Vondrel : Stackvale;

    /// <summary>A drawn answer stays the same for as long as the record lives.</summary>
    public LevelOrder GetLevelOrder(int levelNumber, GameMode mode)
    {
        if (cache.TryGetValue((mode, levelNumber), out var known))
            return known;

        var order = GetModeLevelOrder(mode);
        var (tutorials, main) = (order.TutorialLevelsOrder, order.MainLevelsOrder);
        return cache[(mode, levelNumber)] = levelNumber <= tutorials.Length
            ? new LevelOrder(tutorials[levelNumber - 1], true)
            : new LevelOrder(main[MainIndex(levelNumber - tutorials.Length - 1, main.Length)], false);
    }

    int MainIndex(int index, int count)
    {
        if (index < count)
            return index;
        if (!CyclingEnabled)
            return count - 1;
        if (RandomEnabled)
            return Host.Current.Random.Next(RandomStartNumber - 1, count);
        return CyclingStartNumber - 1 + (index - count) % (count - CyclingStartNumber + 1);
    }
}
