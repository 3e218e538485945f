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
    public int AdditionalMoves { get; set; }

    public int AdditionalTime { get; set; }

    /// <summary>For each level; negative means no limit.</summary>
    public int MaxTimeRevives { get; set; }

    /// <summary>For each level; negative means no limit.</summary>
    public int MaxMovesRevives { get; set; }

    public bool PauseTimerOnRevive { get; set; }
}

public sealed class SkippableChallengesConfig
{
    /// <summary>A challenge may be skipped for a rewarded ad.</summary>
    public bool SkipChallengeCondition { get; set; }
}
