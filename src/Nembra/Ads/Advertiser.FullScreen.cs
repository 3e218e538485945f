/*
 * Shows the formats that take over the screen. Interstitial and rewarded requests are announced,
 * checked, and then go either to Refuse or to Watch, and both end in Publish, so a refusal is
 * reported like a show. Watch also records a completed ad in the history and starts its cooldown,
 * which later interstitial requests are tested against. App-open requests take a shorter path with
 * a signal of their own. Shows run with the game's sounds muted.
 */
using Nembra.Ads.Mediation;

namespace Nembra.Ads;

public sealed partial class Advertiser
{
    /// <summary>
    /// For reporting only. The decision to show is made by ReasonToRefuse, which also weighs the
    /// gates and the cooldown.
    /// </summary>
    bool IsInterstitialAvailable => IsInterstitialEnabled && IsInterstitialAdReady && !AreAdsRemoved;

    public async Task<ShownAdResult> ShowInterstitialAd(
        string placement, int levelNumber, string mode, int sessionsCount, bool useCapping)
    {
        Log.Info("ads inters 1");
        var mediator = adMediatorProvider.GetMediator(AdType.Interstitial);
        // Both signals go out before any check, so that refused requests are counted too.
        signals.Fire(new InterstitialAdRequested(placement, IsInterstitialAvailable));
        signals.Fire(new PotentialShowAd(AdType.Interstitial, levelNumber, mode, placement));

        var report = new InterstitialAdWatched { Placement = placement, Level = levelNumber, Mode = mode };
        var placementGate = General.PlacementGate(placement, sessionsCount);
        var levelGate = General.LevelGate(levelNumber, mode);
        // With both gates closed the placement's is reported. A null from ReasonToRefuse means go
        // ahead.
        if (ReasonToRefuse(mediator, placement, placementGate ?? levelGate, useCapping) is { } reason)
            return Refuse(mediator, AdType.Interstitial, report, reason);

        Log.Info("ads inters 2");
        // A missing adapter has been refused above, which is what the null-forgiving marks rest
        // on.
        var result = await Watch(mediator!, AdType.Interstitial, mediator!.ShowInterstitialAd, report);
        Log.Info($"interstitial ad watched: {mediator.Name}");
        Log.Info("ads inters 3");
        return result;
    }

    public async Task<ShownAdResult> ShowRewardedAd(string placement)
    {
        signals.Fire(new PotentialShowAd(AdType.Rewarded, -1, "", placement));
        var mediator = adMediatorProvider.GetMediator(AdType.Rewarded);
        var report = new RewardedAdWatched { Placement = placement, IsAdsRemoved = AreAdsRemoved };
        // Neither the no-ads switch nor a cooldown is consulted: the player asks for this ad in
        // return for a reward. Readiness is false for a missing or uninitialised adapter.
        return IsRewardedAdReady
            ? await Watch(mediator!, AdType.Rewarded, mediator!.ShowRewardedAd, report)
            : Refuse(mediator, AdType.Rewarded, report, "Not_ready");
    }

    /// <summary>
    /// Uses ShowMuted directly instead of Watch, so the show leaves the history and the cooldowns
    /// untouched and sends AppOpenAdWatched in place of an AdWatched report.
    /// </summary>
    public async Task<ShownAdResult> ShowAppOpenAd(string placement, bool useInterstitial)
    {
        var mediator = useInterstitial ? adMediatorProvider.GetMediator(AdType.Interstitial) : NamedMediator;
        if (useInterstitial)
            signals.Fire(new InterstitialAdRequested(placement, IsInterstitialAvailable));
        if (mediator is null || !(useInterstitial ? IsInterstitialAdReady && !AreAdsRemoved : IsAppOpenAdReady))
            return Refusal(mediator);

        var result = await ShowMuted(useInterstitial ? mediator.ShowInterstitialAd : mediator.ShowAppOpenAd, placement);
        signals.Fire(new AppOpenAdWatched(placement, result.AdResult, mediator.Name));
        return result;
    }

    /// <summary>
    /// The first failing test names the reason, so the order decides what analytics sees: an ad
    /// that is both on cooldown and not loaded counts as "Cooldown". The cooldown test also fires a
    /// signal, so call this once per request.
    /// </summary>
    string? ReasonToRefuse(IAdMediator? mediator, string placement, string? closedGate, bool useCapping)
    {
        if (mediator is not { IsInitialized: true })
            return "Mediation_not_initialized";
        if (AreAdsRemoved)
            return "No_Ads_Bought";
        if (!IsInterstitialEnabled)
            return "RC_Reason_InterstitialsEnabled";
        if (closedGate is not null)
            return $"RC_Reason_{closedGate}";
        if (useCapping && adCappingProvider.IsCapped(placement, AdType.Interstitial))
        {
            signals.Fire(new InterstitialAdOnCooldown(placement));
            return "Cooldown";
        }

        return IsInterstitialAdReady ? null : "Ad_not_ready";
    }

    /// <summary>
    /// Describes the last loaded ad in the report, while the caller gets a blank ad with the result
    /// NULL, which earns nothing.
    /// </summary>
    ShownAdResult Refuse(IAdMediator? mediator, AdType adType, AdWatched report, string reason)
    {
        Publish(report with { Result = reason }, mediator, LastLoaded(mediator, adType));
        return Refusal(mediator);
    }

    async Task<ShownAdResult> Watch(IAdMediator mediator, AdType adType, Func<string, Task<ShownAdResult>> show, AdWatched report)
    {
        var placement = report.Placement;
        var startTime = clock.UtcNow;
        var result = await ShowMuted(show, placement);
        // A failed display starts no cooldown and leaves no trace in the history, so the player
        // can be offered another ad at once.
        if (result.AdResult == AdResult.Watched)
        {
            // Picks its cooldown from the history, which at this point still ends with the
            // previous ad.
            adCappingProvider.SetDefaultCapping(adType, placement);
            adsInfoProvider.RegisterAdWatch(placement, AdResult.Watched, adType);
        }

        var duration = (float)(clock.UtcNow - startTime).TotalSeconds;
        Publish(report with { Result = result.AdResult.ToString(), ADDuration = duration }, mediator, result.AdInfo);
        return result;
    }

    /// <summary>
    /// The finally block brings the sound back even if the adapter throws. The exception still
    /// reaches the caller, and Watch then publishes no report.
    /// </summary>
    async Task<ShownAdResult> ShowMuted(Func<string, Task<ShownAdResult>> show, string placement)
    {
        sounds.Mute();
        try
        {
            return await show(placement);
        }
        finally
        {
            sounds.Unmute();
        }
    }

    /// <summary>
    /// Copying with "with" keeps the runtime type, so the level and mode of an interstitial report
    /// survive although the parameter is the base record.
    /// </summary>
    void Publish(AdWatched report, IAdMediator? mediator, AdInfo ad) => signals.Fire(report with
    {
        ADProvider = mediator?.Name ?? "",
        ADSource = ad.AdSource,
        CreativeName = ad.CreativeName,
        ADUnitName = ad.AdUnitName,
        Revenue = ad.Revenue,
    });

    static ShownAdResult Refusal(IAdMediator? mediator) => new(AdResult.NULL, AdInfo.Blank(mediator?.Name ?? ""));
}
