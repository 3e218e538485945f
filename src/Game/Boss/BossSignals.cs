namespace Game.Boss;

public sealed record SwitchToBoss;

/// <summary>The board of a boss level is solved.</summary>
public sealed record BossLevelCompleting;

public sealed record BossLevelFailing;

/// <summary>A boss level is over, whether it was completed, failed or closed.</summary>
public sealed record BossLevelEnded;

public sealed record BossLevelCompleted;
