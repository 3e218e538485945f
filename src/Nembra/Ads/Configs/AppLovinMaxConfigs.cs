/*
 * Carries the AppLovin MAX options and derives from them whether units are loaded in sequence.
 * AdUnitChoice reads the result to pick what each format loads.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Nembra.Ads.Configs;

public sealed class AppLovinMaxConfigs : AdMediatorConfigs
{
    /// <summary>Starts the SDK with only the units in use, and without back-to-back full-screen ads.</summary>
    public bool IsEnabledSelectiveInit { get; init; }

    public bool EnableSequentialRewarded { get; init; }
    public bool EnableSequentialInterstitials { get; init; }
    /// <summary>
    /// Counts only while sequential loading is not in use and additional units exist; otherwise
    /// AdUnitChoice ignores it.
    /// </summary>
    public AppLovinAdUnitPriority AdUnitPriorityRewarded { get; init; }
    public AppLovinAdUnitPriority AdUnitPriorityInterstitial { get; init; }
    public AdUnitPriorityData[]? AdditionalRewardedAdUnitIds { get; init; }
    public AdUnitPriorityData[]? AdditionalInterstitialAdUnitIds { get; init; }

    [JsonIgnore] public bool HasAdditionalRewardedAdUnitIds => AdditionalRewardedAdUnitIds is { Length: > 0 };
    /// <summary>
    /// Requires a non-empty array as well as the flag, because AdUnitChoice then expands the array
    /// without a null check and divides by its length.
    /// </summary>
    [JsonIgnore] public bool UseSequentialRewarded => EnableSequentialRewarded && HasAdditionalRewardedAdUnitIds;
    [JsonIgnore] public bool HasAdditionalInterstitialAdUnitIds => AdditionalInterstitialAdUnitIds is { Length: > 0 };
    [JsonIgnore] public bool UseSequentialInterstitials => EnableSequentialInterstitials && HasAdditionalInterstitialAdUnitIds;
}

public sealed record AdUnitPriorityData(AppLovinAdUnitPriority adUnitPriority, string? adUnitId);

/// <summary>
/// Serialised by name, so renaming a member changes the text that a config must contain.
/// </summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum AppLovinAdUnitPriority
{
    Default = 0,
    Medium = 1,
    High = 2,
}
