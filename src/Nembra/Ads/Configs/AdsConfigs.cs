/*
 * Groups the ad settings into three sections under one configurable root, each bound to its own
 * JSON key. InterstitialGates reads the placement, level and session limits from the general
 * section, and the mediation adapter takes its unit ids and SDK options from the AppLovin section.
 * Each section starts as a default instance, so code that reads one before the configuration is
 * applied gets default values and not null.
 */
using Nembra.Configs;

namespace Nembra.Ads.Configs;

[AutoConfigurable]
public sealed class AdsConfigs
{
    [ConfigJsonProperty(Key = "interstitial")]
    public GeneralAdsConfig General { get; set; } = new();

    [ConfigJsonProperty(Key = "interstitials_capping")]
    public InterstitialsCappingConfig InterstitialsCappingConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "applovin_configs")]
    public AppLovinMaxConfigs AppLovinMaxSettings { get; set; } = new();
}

/// <summary>Which formats show, from which level on, and how many seconds apart.</summary>
public sealed record GeneralAdsConfig
{
    public bool InterstitialsEnabled { get; init; }
    /// <summary>
    /// An inclusive minimum in LevelGate: with 10, level 9 is refused and level 10 passes, while 0
    /// holds back no level from zero up.
    /// </summary>
    [InRange(0, 100_000)]
    public int SortLevelToShowAd { get; init; }
    [InRange(0, 100_000)]
    public int ChallengesLevelToShowAd { get; init; }
    public bool ShowSettingsAd { get; init; }
    public bool ShowHomeAd { get; init; }
    /// <summary>
    /// Seconds, up to 86,400, which is one day.
    /// </summary>
    [InRange(0, 86_400)]
    public float GlobalTimeCapping { get; init; }
    public bool ShowBanner { get; init; } = true;
    [InRange(0, 100_000)]
    public int LevelToShowBanner { get; init; }
    public bool ShowAppStartAd { get; init; } = true;
    [InRange(0, 100_000)]
    public int AppStartCountToShowAd { get; init; }
    public bool ShowMRec { get; init; }
    [InRange(0, 100_000)]
    public int LevelToShowMRec { get; init; }
    public string? NoAdsIapProductId { get; init; }
    public string? NoAdsIapProductIdIos { get; init; }
    public IReadOnlyList<PlacementsCappingSetup> SpecificCappings { get; init; } = [];
}

/// <summary>Placements that are each capped on their own, by this many seconds.</summary>
public sealed record PlacementsCappingSetup
{
    public IReadOnlyList<string> PlacementsGroup { get; init; } = [];
    [InRange(0, 86_400)]
    public float TimeCapping { get; init; }
}

public sealed record InterstitialsCappingConfig
{
    public bool ShouldUseGlobalCapping { get; init; } = true;
    [InRange(0, 86_400)]
    public float BetweenInterstitialsCapping { get; init; }
    [InRange(0, 86_400)]
    public float BetweenRewardedAndInterstitialCapping { get; init; }
}
