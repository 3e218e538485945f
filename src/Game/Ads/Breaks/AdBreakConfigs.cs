/*
 * Holds the remote settings of the two ad breaks: AdBreakConfig has the shared gates and reward
 * amount, and each derived record adds its own timing and reward type. The controllers read these
 * values afresh at each check, so nothing here keeps state about the ads themselves. A default
 * config is disabled.
 */
using Nembra.Configs;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Game.Ads.Breaks;

/// <summary>
/// The names end up in placement strings, such as "SortLvlIdleAd" or "IdleAdReward", so renaming a
/// member changes what is reported.
/// </summary>
public enum AdBreakType
{
    AppOpen = 0,
    IdleAd = 1,
}

/// <summary>
/// The converter writes the names into the JSON, so they must match the names used in the configs.
/// </summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum AdBreakRewardType
{
    Coins = 0,
    Undo = 1,
    ColorHint = 2,
    BottlePart = 3,
}

/// <summary>What the two kinds of unrequested ad have in common.</summary>
public abstract record AdBreakConfig
{
    public bool IsEnabled { get; init; }

    /// <summary>Shows the app-open format; otherwise an interstitial takes its place.</summary>
    public bool UseAppOpenAds { get; init; }

    [InRange(0, 100_000)]
    public int MinLevel { get; init; }
    [InRange(0, 86_400)]
    public int CooldownSeconds { get; init; }
    [InRange(0, 100_000)]
    public int RewardAmount { get; init; }

    /// <summary>
    /// A cooldown of 0 always passes. With 60, an ad 59.9 s ago still blocks and one exactly 60 s
    /// ago does not.
    /// </summary>
    public bool HasCooledDown(TimeSpan sinceLastAd) => CooldownSeconds <= 0 || sinceLastAd.TotalSeconds >= CooldownSeconds;
}

public sealed record IdleAdConfig : AdBreakConfig, ICheckedConfig
{
    [InRange(0, 86_400)]
    public int IdleAdTimerAndroid { get; init; }
    [InRange(0, 86_400)]
    public int IdleAdTimerIos { get; init; }
    public AdBreakRewardType RewardType { get; init; }

    /// <summary>Seconds without a touch before the attempt.</summary>
    [JsonIgnore] public int IdleAdTimer => IdleAdTimerAndroid;

    /// <summary>
    /// A disabled config may keep a timer of 0, which is what a default one has.
    /// </summary>
    public string? FindFault() => IsEnabled && IdleAdTimer <= 0 ? "With no idle time one ad would follow another" : null;
}

public sealed record AppOpenAdConfig : AdBreakConfig
{
    [InRange(0, 86_400)]
    public int AddCooldownOnRewardedSec { get; init; }

    /// <summary>Seconds in the background that a return needs to qualify.</summary>
    [InRange(0, 86_400)]
    public int AppBackgroundMinTime { get; init; }

    public AdBreakRewardType AdBreakRewardType { get; init; }
}

[AutoConfigurable]
public sealed class IdleAdConfigs
{
    [ConfigJsonProperty(Key = "idle_ad_config")]
    public IdleAdConfig IdleAdConfig { get; set; } = new();
}

[AutoConfigurable]
public sealed class AppOpenAdConfigs
{
    [ConfigJsonProperty(Key = "app_open_interstitial")]
    public AppOpenAdConfig AppOpenAdConfig { get; set; } = new();
}
