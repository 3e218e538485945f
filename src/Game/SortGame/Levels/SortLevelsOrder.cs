using Nembra.Configs;

namespace Game.SortGame.Levels;

/// <summary>The level ids of one game mode, in play order: the tutorial levels, then the main ones.</summary>
public sealed class ModeLevelsOrder
{
    public string[] TutorialLevelsOrder { get; set; } = [];

    public string[] MainLevelsOrder { get; set; } = [];
}

/// <summary>What every level order carries: the rule for numbers past the end of the main list.</summary>
public abstract class LevelsOrderRules
{
    public bool CyclingEnabled { get; set; }

    /// <summary>The position in the main list, counted from 1, where a cycle restarts.</summary>
    [InRange(0, 100_000)]
    public int CyclingStartNumber { get; set; } = 1;

    public bool RandomEnabled { get; set; }

    /// <summary>The first position in the main list, counted from 1, that a draw may pick.</summary>
    [InRange(0, 100_000)]
    public int RandomStartNumber { get; set; } = 1;
}

/// <summary>
/// Names the level record of every level number. Past the end the loader always draws from the whole main list.
/// </summary>
public sealed class SortLevelsOrder : LevelsOrderRules
{
    public ModeLevelsOrder Vondrel { get; set; } = null!;
}
