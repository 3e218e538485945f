/*
 * Holds one mediation account's settings for both platforms, and offers the values to use under
 * names without a platform prefix. Those names resolve to the Android settings. Subclasses stand
 * for the individual accounts.
 */
using Newtonsoft.Json;

namespace Nembra.Ads.Configs;

/// <summary>A mediation account's key and ad units. Not a record, whose text form would print the key.</summary>
public abstract class AdMediatorConfigs
{
    public string? IosSdkKey { get; init; }
    public string? AndroidSdkKey { get; init; }
    public string? IosBannerAdUnitId { get; init; }
    public string? IosMrecAdUnitId { get; init; }
    public string? IosInterstitialAdUnitId { get; init; }
    public string? IosRewardedAdUnitId { get; init; }
    public string? IosAppOpenAdUnitId { get; init; }
    public string? AndroidBannerAdUnitId { get; init; }
    public string? AndroidMrecAdUnitId { get; init; }
    public string? AndroidInterstitialAdUnitId { get; init; }
    public string? AndroidRewardedAdUnitId { get; init; }
    public string? AndroidAppOpenAdUnitId { get; init; }

    /// <summary>
    /// Computed from the setting above, so null when that is missing. Being ignored by JSON keeps
    /// the key and the ad units from being written a second time under these names.
    /// </summary>
    [JsonIgnore] public string? SdkKey => AndroidSdkKey;
    [JsonIgnore] public string? BannerAdUnitId => AndroidBannerAdUnitId;
    [JsonIgnore] public string? MrecAdUnitId => AndroidMrecAdUnitId;
    [JsonIgnore] public string? InterstitialAdUnitId => AndroidInterstitialAdUnitId;
    [JsonIgnore] public string? RewardedAdUnitId => AndroidRewardedAdUnitId;
    [JsonIgnore] public string? AppOpenAdUnitId => AndroidAppOpenAdUnitId;
}
