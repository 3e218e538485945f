using Nembra.Configs;

namespace Game.Shared.Rewards;

public enum CoinsAdditionalRewardType
{
    None = 0,
    RouletteRewardMultiplier = 1,
    FixedAdditionalReward = 2,
    Multiplier = 3,
}

/// <summary>Which offer of extra coins for an ad a game mode makes, and on which levels.</summary>
public sealed record CoinsAdditionalRewardConfigs
{
    public bool IsEnabled { get; init; }
    public RouletteMultiplierConfig RouletteMultiplierConfig { get; init; } = new();
    public FixedAmountConfig FixedAmountConfig { get; init; } = new();
    public FixedMultiplierConfig FixedMultiplierConfig { get; init; } = new();
}

public abstract record CoinsAdditionalRewardConfig
{
    public IReadOnlyList<LevelRange> LevelsToShowFromTo { get; init; } = [];
    [InRange(0, 100_000)]
    public IReadOnlyList<int> ExcludedLevels { get; init; } = [];

    public bool AppliesTo(int level) => !ExcludedLevels.Contains(level) && LevelsToShowFromTo.Any(range => range.Contains(level));
}

/// <summary>Both ends included; a negative one is open.</summary>
[RangeEnds(nameof(From), nameof(To), NegativeIsOpen = true)]
public sealed record LevelRange([property: InRange(-1, 100_000)] int From, [property: InRange(-1, 100_000)] int To)
{
    public bool Contains(int level) => From < 0 ? level <= To : level >= From && (To < 0 || level <= To);
}

/// <summary>The segments of the multiplier bar, left to right.</summary>
public sealed record RouletteMultiplierConfig : CoinsAdditionalRewardConfig
{
    [InRange(0, 1_000)]
    public IReadOnlyList<int> SectorsMultipliers { get; init; } = [];

    /// <summary>Such as "#33CC66".</summary>
    [Colour]
    public IReadOnlyList<string> SectorsColors { get; init; } = [];

    /// <summary>Each one's share of the bar, in percent.</summary>
    [InRange(0, 360)]
    public IReadOnlyList<float> SectorsAreas { get; init; } = [];
}

public sealed record FixedAmountConfig : CoinsAdditionalRewardConfig
{
    [InRange(0, 100_000)]
    public int AdditionalCoins { get; init; }
}

public sealed record FixedMultiplierConfig : CoinsAdditionalRewardConfig
{
    [InRange(0, 100)]
    public int Multiplier { get; init; }
}
