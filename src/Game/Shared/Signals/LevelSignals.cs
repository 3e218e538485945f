using Game.Shared.Levels;

namespace Game.Shared.Signals;

public sealed record SwitchToSort;

/// <summary>Asks for the current level to be put on the board.</summary>
public sealed record LevelStarting;

public sealed record PrepareLevel(Level Level);

public sealed record LevelReadyToStart(Level Level);

/// <summary>The board of a level has been built.</summary>
public sealed record LevelCreated;

public sealed record LevelStarted;

/// <summary>The board is solved. The level provider still points at the solved level.</summary>
public sealed record LevelCompleting;

public sealed record LevelCompletingDebug;

public sealed record LevelCompletingAnalyticsSend;

public sealed record LevelCompletedWindowOpening;

public sealed record LevelCompletedWindowClosing;

/// <summary>The player has left the result window. The level provider already points at the next level.</summary>
public sealed record LevelCompleted;

/// <summary>The attempt is lost; the board is reset in place after a delay.</summary>
public sealed record LevelFailing;

/// <summary>The player declined the revive; the level is loaded anew.</summary>
public sealed record LevelFailed;

/// <summary>A limit has run out.</summary>
public sealed record OfferRevive;

/// <summary>Never fired itself: its chain runs for each mode's own subclass.</summary>
public abstract record ReviveUsed;

public sealed record DefaultModeReviveUsed : ReviveUsed;

public sealed record TimeReviveUsed : ReviveUsed;

public sealed record LevelRestarting;

public sealed record LevelRestarted;

/// <summary>An attempt is over, whether it was won, restarted or left for a challenge.</summary>
public sealed record LevelEnded;

public sealed record MoveToLevel;

public sealed record DebugMoveToLevel;

public sealed record SkipLevel;

public sealed record SwitchOffSaves;

public sealed record SwitchOnSaves;
