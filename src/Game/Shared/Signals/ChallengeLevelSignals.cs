using Game.Shared.Levels;

namespace Game.Shared.Signals;

/// <param name="ChallengeLevel">The challenge's place in the list, counted from 0.</param>
public sealed record ChallengeUnlocked(int ChallengeLevel, ChallengeConfig ChallengeConfig, int CompletedSortLevel);

public sealed record ChallengeSelected(ChallengeConfig ChallengeConfig);

public sealed record OpenChallengesWindow;

public sealed record PrepareChallengeLevel;

public sealed record ChallengeLevelStarted;

/// <summary>The player has left the result window.</summary>
public sealed record ChallengeLevelCompleted;

/// <summary>The player has given up.</summary>
public sealed record ChallengeLevelFailed;

/// <summary>The board of a challenge is solved.</summary>
public sealed record ChallengeLevelCompleting;

/// <summary>The moves have run out; a revive may still follow.</summary>
public sealed record ChallengeLevelFailing;

public sealed record ChallengeLevelClosing;

/// <summary>Follows <see cref="ChallengeLevelClosing"/>, once no challenge is current any more.</summary>
public sealed record ChallengeLevelClosed;

public sealed record ChallengesReviveUsed : ReviveUsed;

public sealed record ChallengesListClosed;
