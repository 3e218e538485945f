namespace Game.Challenges;

public sealed record OpenChallengesWindow;

public sealed record ChallengesListClosed;

public sealed record ChallengeLevelStarted;

/// <summary>The board of a challenge is solved.</summary>
public sealed record ChallengeLevelCompleting;

public sealed record ChallengeLevelCompleted;

public sealed record ChallengeLevelFailed;

public sealed record ChallengeLevelClosed;
