using Game.Shared.Levels;
using Game.Shared.Rewards;
using Nembra.Configs;

namespace Game.Challenges;

[AutoConfigurable]
public sealed class ChallengesConfigs
{
    [ConfigJsonProperty(Key = "challenges_levels_order")]
    public ChallengesLevelsOrderConfig ChallengesLevelsOrder { get; set; } = new();

    [ConfigJsonProperty(Key = "challenges_stars_system_config")]
    public ChallengesStarsSystemConfig StarsSystemConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "challenges_level_fail_config")]
    public ChallengesLevelFailConfig ChallengesLevelFailConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "challenges_levels")]
    public ChallengesLevels ChallengesLevels { get; set; } = new();

    [ConfigJsonProperty(Key = "challenges_reward")]
    public ChallengesRewardConfig ChallengesRewardConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "challenges_views")]
    public ChallengesViewsConfigs ChallengesViewsConfigs { get; set; } = new();

    /// <summary>The entries that have an id, an opening rule and a level's parameters. The others count as absent.</summary>
    public IEnumerable<ChallengeConfig> GetEntries() => ChallengesLevels.Levels
        .Where(entry => entry is { ChallengeId: not null, OpenRule: not null, LevelContent.Parameters.Moves: not null });

    /// <summary>The challenges in display order. An id without an entry is passed over, so that nothing waits for it.</summary>
    public List<ChallengeConfig> GetOrderedChallenges() =>
        [.. ChallengesLevelsOrder.LevelsOrder.Select(GetChallengeConfigById).OfType<ChallengeConfig>()];

    public ChallengeConfig? GetChallengeConfigById(string challengeId) =>
        GetEntries().FirstOrDefault(entry => entry.ChallengeId.Equals(challengeId, StringComparison.OrdinalIgnoreCase));

    /// <summary>Counted from 0; -1 for an id that is not listed in exactly this spelling.</summary>
    public int GetChallengeLevelsOrderIndexById(string challengeId) => ChallengesLevelsOrder.LevelsOrder.IndexOf(challengeId);

    /// <summary>The number that the player knows the challenge by.</summary>
    public int GetOrderNumber(string challengeId) => GetChallengeLevelsOrderIndexById(challengeId) + 1;
}

public sealed record ChallengesLevelsOrderConfig
{
    public List<string> LevelsOrder { get; init; } = [];
}

public sealed record ChallengesLevels
{
    public List<ChallengeConfig> Levels { get; init; } = [];
}

public enum MissionType
{
    LimitedMoves = 0,
    LimitedTime = 1,
}

public sealed record ChallengesStarsSystemConfig
{
    public List<LimitedSystemStarsConfig> LimitedSystemStarsConfigs { get; init; } = [];
}

public sealed record LimitedSystemStarsConfig
{
    public MissionType MissionType { get; init; }

    public List<StarsAccordance> StarsAccordances { get; init; } = [];
}

public sealed record StarsAccordance([property: InRange(0, 3)] int StarsCount, IntGap Gap);

/// <summary>Both ends included.</summary>
[RangeEnds(nameof(From), nameof(To))]
public readonly record struct IntGap([property: InRange(-1, int.MaxValue)] int From, [property: InRange(-1, int.MaxValue)] int To)
{
    public bool Contains(int value) => From <= value && value <= To;
}

public sealed record ChallengesLevelFailConfig
{
    [InRange(0, 1_000)]
    public int AdditionalMovesCountByAd { get; init; }

    /// <summary>Carried in the file; not read.</summary>
    [InRange(0, 3600)]
    public int AdditionalTimeCountByAd { get; init; }
}

public sealed record ChallengesRewardConfig
{
    public CoinsAdditionalRewardConfigs CoinsAdditionalRewardConfigs { get; init; } = new();
}

public sealed record ChallengesViewsConfigs
{
    [InRange(0, 100_000)]
    public int MinLevelChallengesUnlockProgressToShow { get; init; }
}
