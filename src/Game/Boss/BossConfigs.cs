using Game.Shared.Rewards;
using Game.SortGame.Levels;
using Nembra.Configs;
using Newtonsoft.Json;

namespace Game.Boss;

[AutoConfigurable]
public sealed class BossModeConfig
{
    [ConfigJsonProperty(Key = "boss_level_setup")]
    public BossLevelSetUp BossLevelSetUp { get; set; } = new();

    [ConfigJsonProperty(Key = "boss_level_fail_config")]
    public BossLevelFailConfig BossLevelFailConfig { get; set; } = new();
}

/// <summary>When bosses come, and how many moves each allows beyond its shortest solution.</summary>
public sealed record BossLevelSetUp
{
    [InRange(0, 1_000)]
    public int DefaultMovesAmount { get; init; }

    [InRange(0, 1_000)]
    public int AdditionalMovesOnSimplified { get; init; }

    [InRange(0, 1_000)]
    public int SimplifiedLevelsInRow { get; init; }

    [InRange(0, 1_000)]
    public int DefaultLevelsInRow { get; init; }

    [InRange(0, 1_000)]
    public int AdditionalMovesForFirstLevels { get; init; }

    [InRange(0, 1_000)]
    public int FirstLevelsAmount { get; init; }

    /// <summary>Moves for each slot of the board's filled bottles.</summary>
    [InRange(0, 100)]
    public float DefaultMovesCoefficient { get; init; }

    /// <summary>The standard level before which the first boss is offered.</summary>
    [InRange(0, 100_000)]
    public int FirstAppearanceLevel { get; init; }

    [InRange(0, 100_000)]
    public int LevelsGap { get; init; }
}

public sealed record BossLevelFailConfig
{
    [JsonProperty("additionalMovesCountByAd")]
    [InRange(0, 1_000)]
    public int AdditionalMovesCountByAd { get; init; }
}

[AutoConfigurable]
public sealed class BossLevelsConfig
{
    [ConfigJsonProperty(Key = "boss_levels_order")]
    public BossLevelsOrder Order { get; set; } = new();
}

/// <summary>Has the shape of the other modes' orders, of which bosses use the main list alone.</summary>
public sealed record BossLevelsOrder
{
    public bool CyclingEnabled { get; init; }

    [InRange(0, 100_000)]
    public int CyclingStartNumber { get; init; } = 1;

    public bool RandomEnabled { get; init; }

    [InRange(0, 100_000)]
    public int RandomStartNumber { get; init; } = 1;

    public ModeLevelsOrder Levels { get; init; } = new();
}

[AutoConfigurable]
public sealed class BossLevelRewardConfig
{
    [ConfigJsonProperty(Key = "boss_level_reward")]
    public BossLevelReward BossLevelReward { get; set; } = new();
}

public sealed record BossLevelReward
{
    [InRange(0, 1_000)]
    public int SortAdditionalBottle { get; init; }

    [InRange(0, 1_000)]
    public int SortUndo { get; init; }

    [InRange(0, 100_000)]
    public int Coins { get; init; }

    /// <summary>The offer promises coins without saying how many.</summary>
    public bool ShowCoinsTextInsteadOfAmount { get; init; }

    public CoinsAdditionalRewardConfigs CoinsAdditionalRewardConfigs { get; init; } = new();
}
