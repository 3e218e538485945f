namespace Game.Challenges.List;

/// <summary>What an item shows. The list's item and its twin in the popup share one, so that both learn of a skip.</summary>
public sealed class ChallengeViewInitializationData
{
    public required string ChallengeId { get; init; }

    public required int OpenRuleLevel { get; init; }

    public required int OrderNumber { get; init; }

    public required int StarsCount { get; init; }

    /// <summary>The standard level being played.</summary>
    public required int CurrPlayerProgressLevel { get; init; }

    public required bool CanSkipForAd { get; init; }

    public required bool WasSkippedForAd { get; set; }

    public required ChallengeSaveData? PreviousChallengeSaveData { get; init; }

    public bool IsOpenRulePassed => OpenRuleLevel < CurrPlayerProgressLevel;

    public bool IsTutorialOnPlay => OrderNumber == 1;
}

public abstract class ChallengeView : Component
{
    public abstract void Initialize(ChallengeViewInitializationData data);
}
