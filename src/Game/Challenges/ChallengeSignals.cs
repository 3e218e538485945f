namespace Game.Challenges;

/// <param name="ChallengeLevel">The challenge's place in the list, counted from 0.</param>
public sealed record ChallengeUnlocked(int ChallengeLevel, ChallengeConfig ChallengeConfig, int CompletedSortLevel);

public sealed record ChallengeSelected(ChallengeConfig ChallengeConfig);
