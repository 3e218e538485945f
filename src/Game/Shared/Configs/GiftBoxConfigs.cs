using Game.Shared.Gifts;
using Nembra.Configs;

namespace Game.Shared.Configs;

/// <summary>The weight of every gift, for each source of boxes.</summary>
public sealed class GiftBoxSystemConfig
{
    [InRange(0, 100_000)]
    public Dictionary<GiftType, int> GiftChances { get; set; } = [];

    [InRange(0, 100_000)]
    public Dictionary<GiftType, int> JigsawGiftChances { get; set; } = [];

    [InRange(0, 100_000)]
    public Dictionary<GiftType, int> StageGoalGiftChances { get; set; } = [];
}

public sealed class GiftBoxSecondElementConfig
{
    /// <summary>In percent.</summary>
    [InRange(0, 100)]
    public int SecondGiftElementChance { get; set; }
}

public sealed class GiftBoxBottlesConfig
{
    /// <summary>The level from which each bottle skin is unlocked.</summary>
    [InRange(0, 100_000)]
    public Dictionary<string, int> BottleSkinLevels { get; set; } = [];

    [InRange(0, 100_000)]
    public int LevelToShowBottleProgress { get; set; }
}

/// <summary>The range of a money gift, both ends included.</summary>
[RangeEnds(nameof(MinAmount), nameof(MaxAmount))]
public sealed class GiftboxMoneyConfig
{
    [InRange(0, 100_000)]
    public int MinAmount { get; set; }

    [InRange(0, 100_000)]
    public int MaxAmount { get; set; }
}
