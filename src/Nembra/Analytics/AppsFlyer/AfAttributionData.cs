/*
 * Holds the fields of the conversion JSON, which AppsFlyerTrackerCallbacks deserialises and copies
 * into Firebase events and user properties. The JsonProperty names are the contract with the
 * sender: a renamed key leaves its property at the default without an error.
 */
using Newtonsoft.Json;
using static System.FormattableString;

namespace Nembra.Analytics.AppsFlyer;

/// <summary>Where the installation came from, as the attribution service tells it.</summary>
public sealed class AfAttributionData
{
    /// <summary>
    /// Nullable, like most values here, so that a missing key stays distinct from a real zero or an
    /// empty text.
    /// </summary>
    [JsonProperty("click_time")] public DateTime? ClickTime { get; init; }
    [JsonProperty("install_time")] public DateTime? InstallTime { get; init; }
    [JsonProperty("af_status")] public string? AfStatus { get; init; }
    [JsonProperty("click_id")] public string? ClickId { get; init; }
    [JsonProperty("cost_cents_USD")] public float? CostCentsUsd { get; init; }
    /// <summary>
    /// Not nullable: a missing key reads as false, and the callbacks then send no first-open event
    /// and no category.
    /// </summary>
    [JsonProperty("is_first_launch")] public bool IsFirstLaunch { get; init; }
    [JsonProperty("af_r")] public string? AfR { get; init; }
    [JsonProperty("campaign")] public string? Campaign { get; init; }
    [JsonProperty("campaign_id")] public string? CampaignID { get; init; }
    [JsonProperty("media_source")] public string? MediaSource { get; init; }
    [JsonProperty("ts")] public long? Timestamp { get; init; }
    [JsonProperty("af_click_lookback")] public string? AfClickLookback { get; init; }
    [JsonProperty("orig_cost")] public float? OrigCost { get; init; }
    [JsonProperty("adgroup_id")] public string? AdGroupID { get; init; }
    [JsonProperty("adset")] public string? Adset { get; init; }
    [JsonProperty("adset_id")] public string? AdsetID { get; init; }
    [JsonProperty("af_cpi")] public string? Cpi { get; init; }
    [JsonProperty("af_channel")] public string? AfChannel { get; init; }

    /// <summary>
    /// Invariant formatting keeps the log line the same in every culture, and a null prints as
    /// nothing, as in "OrigCost: ". The line leaves out CampaignID, AdGroupID, Adset, AdsetID, Cpi
    /// and AfChannel.
    /// </summary>
    public override string ToString() =>
        Invariant($"ClickTime: {ClickTime}, InstallTime: {InstallTime}, AfStatus: {AfStatus}, ClickId: {ClickId}, ")
        + Invariant($"CostCentsUsd: {CostCentsUsd}, IsFirstLaunch: {IsFirstLaunch}, AfR: {AfR}, Campaign: {Campaign}, ")
        + Invariant($"MediaSource: {MediaSource}, Timestamp: {Timestamp}, ")
        + Invariant($"AfClickLookback: {AfClickLookback}, OrigCost: {OrigCost}");
}
