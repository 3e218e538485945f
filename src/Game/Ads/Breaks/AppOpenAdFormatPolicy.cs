/*
 * Reports the app-open format as used when either break is both enabled and set to it; a null
 * config counts as not using it.
 */
using Nembra.Ads.Mediation;

namespace Game.Ads.Breaks;

public sealed class AppOpenAdFormatPolicy(AppOpenAdConfigs appOpen, IdleAdConfigs idle) : IAppOpenAdFormatPolicy
{
    public bool IsAppOpenAdFormatUsed => Uses(appOpen.AppOpenAdConfig) || Uses(idle.IdleAdConfig);

    static bool Uses(AdBreakConfig? config) => config is { IsEnabled: true, UseAppOpenAds: true };
}
