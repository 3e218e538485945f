namespace Game.Shared.Signals;

/// <summary>The player took the boss's offer.</summary>
public sealed record SwitchToBoss;

public sealed record SkipBoss;

public sealed record BossReviveUsed : ReviveUsed;

/// <summary>The board of a boss level is solved.</summary>
public sealed record BossLevelCompleting;

public sealed record BossLevelCompleted;

/// <summary>The player walked out of a boss level.</summary>
public sealed record BossLevelClosed;

/// <summary>The moves ran out; a revive may yet follow.</summary>
public sealed record BossLevelFailing;

public sealed record BossLevelFailed;

/// <summary>A boss level is over, whether it was completed, failed or closed.</summary>
public sealed record BossLevelEnded;
