using Game.SortGame.Levels;
using Nembra.Configs;

namespace Game.Shared.Levels;

public sealed record ChallengeConfig(string ChallengeId, LevelContent LevelContent, ChallengeOpeningRule OpenRule);

/// <summary>The challenge opens once the standard level <paramref name="TargetLevel"/> is completed.</summary>
public sealed record ChallengeOpeningRule([property: InRange(0, 100_000)] int TargetLevel);

/// <summary>The challenge being played. The number of its level is its place in the list, counted from 0.</summary>
public sealed record CurrentChallengeData(ChallengeConfig ChallengeConfig, Level Level)
{
    /// <summary>Stands for no challenge; it has neither a configuration nor a level.</summary>
    public static readonly CurrentChallengeData Empty = new(null!, null!);

    public bool IsEmpty => ReferenceEquals(this, Empty);
}

public interface IChallengesLevelProvider
{
    CurrentChallengeData CurrentChallenge { get; }
}
