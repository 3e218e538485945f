using Game.Shared.Gifts;

namespace Game.Shared.Configs;

/// <summary>The weight of every gift, for each source of boxes.</summary>
public sealed class GiftBoxSystemConfig
{
    public Dictionary<GiftType, int> GiftChances { get; set; } = [];

    public Dictionary<GiftType, int> JigsawGiftChances { get; set; } = [];

    public Dictionary<GiftType, int> StageGoalGiftChances { get; set; } = [];
}

public sealed class GiftBoxSecondElementConfig
{
    /// <summary>In percent.</summary>
    public int SecondGiftElementChance { get; set; }
}

public sealed class GiftBoxBottlesConfig
{
    /// <summary>The level from which each bottle skin is unlocked.</summary>
    public Dictionary<string, int> BottleSkinLevels { get; set; } = [];

    public int LevelToShowBottleProgress { get; set; }
}

/// <summary>The range of a money gift, both ends included.</summary>
public sealed class GiftboxMoneyConfig
{
    public int MinAmount { get; set; }

    public int MaxAmount { get; set; }
}
