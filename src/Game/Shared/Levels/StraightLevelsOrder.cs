using Game.SortGame.Levels;

namespace Game.Shared.Levels;

public sealed record LevelOrder(string LevelId, bool IsTutorial);

/// <summary>Names the <see cref="LevelConfig"/>, and through it the area, of every level number and game mode.</summary>
public sealed class StraightLevelsOrder : LevelsOrderRules
{
    // By number, one for each order: a tuple key would have its comparer compiled in the frame that a level ends.
    readonly Dictionary<int, LevelOrder> sortCache = [], otherCache = [];

    /// <summary>The order of every mode but the sort mode.</summary>
    public ModeLevelsOrder Stackvale { get; set; } = new();

    public ModeLevelsOrder Vondrel { get; set; } = new();

    public ModeLevelsOrder GetModeLevelOrder(GameMode mode) => mode == GameMode.Sort ? Vondrel : Stackvale;

    /// <summary>A drawn answer stays the same for as long as the record lives.</summary>
    public LevelOrder GetLevelOrder(int levelNumber, GameMode mode)
    {
        var cache = mode == GameMode.Sort ? sortCache : otherCache;
        if (cache.TryGetValue(levelNumber, out var known))
            return known;

        var order = GetModeLevelOrder(mode);
        var (tutorials, main) = (order.TutorialLevelsOrder, order.MainLevelsOrder);
        return cache[levelNumber] = levelNumber <= tutorials.Length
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
