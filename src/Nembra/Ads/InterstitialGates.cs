/*
 * Decides from the general settings whether a placement and a level may show an interstitial. The
 * gates are pure functions of their arguments, and the name they return tells the caller which
 * setting refused.
 */
using System.Runtime.CompilerServices;
using Nembra.Ads.Configs;

namespace Nembra.Ads;

/// <summary>
/// The configured limits on interstitials. Each gate answers with the setting that closes it, or null when open.
/// </summary>
static class InterstitialGates
{
    public static string? PlacementGate(this GeneralAdsConfig config, string placement, int sessionsCount)
    {
        // The first match decides, so a placement containing both Home and Settings is judged by
        // ShowHomeAd alone.
        if (placement.Contains("Home", StringComparison.Ordinal))
            return config.ShowHomeAd ? null : "ShowHomeAd";
        if (placement.Contains("Settings", StringComparison.Ordinal))
            return config.ShowSettingsAd ? null : "Settings";
        if (!placement.Contains("AppStart", StringComparison.Ordinal))
            return null;
        if (!config.ShowAppStartAd)
            return "ShowAppStartAd";
        // The comparison is strict: with 3, session count 3 is refused and 4 passes.
        return sessionsCount > config.AppStartCountToShowAd ? null : "AppStartCountToShowAd";
    }

    public static string? LevelGate(this GeneralAdsConfig config, int levelNumber, string mode) => mode switch
    {
        "Sort" => levelNumber >= config.SortLevelToShowAd ? null : "SortLevelToShowAd",
        "Challenges" => levelNumber >= config.ChallengesLevelToShowAd ? null : "ChallengesLevelToShowAd",
        _ => throw new SwitchExpressionException(mode),
    };
}
