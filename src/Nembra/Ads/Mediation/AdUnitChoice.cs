using Nembra.Ads.Configs;

namespace Nembra.Ads.Mediation;

/// <summary>
/// Which unit a format loads: the configured one, the additional one of the wanted priority, or the additional ones in turn,
/// moving on after each failed load and starting over after a good one.
/// </summary>
sealed class AdUnitChoice
{
    readonly string?[]? sequence;
    int failedLoads;

    AdUnitChoice(string? configured, AdUnitPriorityData[]? additional, bool isSequential, AppLovinAdUnitPriority priority)
    {
        sequence = isSequential ? [.. additional!.Select(unit => unit.adUnitId)] : null;
        Selected = isSequential || additional is null or [] ? configured : Pick(additional, priority, configured);
    }

    public string? Selected { get; private set; }

    public IReadOnlyList<string?> InUse => sequence ?? [Selected];

    public static AdUnitChoice Rewarded(AppLovinMaxConfigs config) => new(
        config.RewardedAdUnitId, config.AdditionalRewardedAdUnitIds, config.UseSequentialRewarded, config.AdUnitPriorityRewarded);

    public static AdUnitChoice Interstitial(AppLovinMaxConfigs config) => new(
        config.InterstitialAdUnitId, config.AdditionalInterstitialAdUnitIds, config.UseSequentialInterstitials,
        config.AdUnitPriorityInterstitial);

    public string? SelectForLoad()
    {
        if (sequence is not null)
            Selected = sequence[failedLoads % sequence.Length];
        return Selected;
    }

    public void NoteLoaded(string adUnitId) => (Selected, failedLoads) = (adUnitId, 0);

    public void NoteFailedLoad() => failedLoads++;

    static string? Pick(AdUnitPriorityData[] units, AppLovinAdUnitPriority priority, string? fallback)
    {
        if (Array.Find(units, unit => unit.adUnitPriority == priority) is { } found)
            return found.adUnitId;

        Log.Error($"{MediationLog.SdkTag} no ad unit with priority {priority} in the config, falling back to {fallback}.");
        return fallback;
    }
}
