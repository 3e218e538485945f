using Game.Boss;

namespace Game.Ads.Breaks;

/// <summary>The start of an ad break's placement: the kind of level that it interrupts.</summary>
public sealed class AdPlacementProvider(IBossMode bossMode)
{
    public string GetAdPlacement() => bossMode.IsActive ? "BossLvl" : "SortLvl";
}
