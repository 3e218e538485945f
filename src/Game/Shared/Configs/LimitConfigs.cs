using Nembra.Configs;

namespace Game.Shared.Configs;

/// <summary>A level's own limit takes effect only while its switch here is on.</summary>
public sealed class GlobalLimitsConfig
{
    public bool IsMovesLimitEnabled { get; set; }

    public bool IsTimeLimitEnabled { get; set; }

    public bool IsHiddenEnabled { get; set; }
}

public sealed class LimitReviveConfig
{
    [InRange(0, 1_000)]
    public int AdditionalMoves { get; set; }

    [InRange(0, 3600)]
    public int AdditionalTime { get; set; }

    /// <summary>For each level; negative means no limit.</summary>
    [InRange(int.MinValue, 1_000)]
    public int MaxTimeRevives { get; set; }

    /// <summary>For each level; negative means no limit.</summary>
    [InRange(int.MinValue, 1_000)]
    public int MaxMovesRevives { get; set; }

    public bool PauseTimerOnRevive { get; set; }
}

public sealed class SkippableChallengesConfig
{
    /// <summary>A challenge may be skipped for a rewarded ad.</summary>
    public bool SkipChallengeCondition { get; set; }
}
