using Game.Shared.Corners;

namespace Game.Roulette;

public sealed record InitializeRoulette;

/// <summary>The countdown to the next period has ended.</summary>
public sealed record ResetRoulette;

/// <summary>Fired whenever a wheel button finds the wheel active, so many times over.</summary>
public sealed record RouletteUnlocked;

/// <param name="SpinNumber">The spins used in this period, this one included.</param>
public sealed record SpinUsed(
    SpinType SpinType, RouletteGiftType RouletteGiftType, float Amount, ProbabilityType ProbabilityType, int SpinNumber);

public sealed record RouletteUpdated;

/// <summary>Follows every set-up of a period, and comes once when the wheel is switched off.</summary>
public sealed record RouletteInitCompleted;

/// <param name="Corner">Null when the button is not shown.</param>
public sealed record RouletteButtonPlacedOnLevel(Corner? Corner);

public sealed record PrepareRouletteButtonWindow;
