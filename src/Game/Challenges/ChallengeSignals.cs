using Game.Shared.Signals;

namespace Game.Challenges;

public sealed record OpenChallengesWindow;

public sealed record ChallengesListClosed;

public sealed record ChallengeLevelStarted;

/// <summary>The board of a challenge is solved.</summary>
public sealed record ChallengeLevelCompleting;

public sealed record ChallengeLevelCompleted;

public sealed record ChallengeLevelFailed;

public sealed record ChallengeLevelClosed;

public sealed record ChallengeSelected(ChallengeConfig ChallengeConfig);

public sealed record PrepareChallengeLevel;

public sealed record ChallengeLevelFailing;

public sealed record ChallengesReviveUsed : ReviveUsed;
