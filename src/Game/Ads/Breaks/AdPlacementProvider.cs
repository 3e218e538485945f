using Game.Shared.Levels;

namespace Game.Ads.Breaks;

/// <summary>The start of an ad break's placement: the kind of level that it interrupts.</summary>
public sealed class AdPlacementProvider(IBossMode bossMode, IChallengesLevelProvider challenges)
{
    public string GetAdPlacement() =>
        challenges is { CurrentChallenge.IsEmpty: false } ? "ChallengesLvl" : bossMode.IsActive ? "BossLvl" : "SortLvl";
}
