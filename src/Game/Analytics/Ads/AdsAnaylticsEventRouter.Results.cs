/*
 * Holds the handlers that send one ad signal to both Firebase and AppsFlyer, under different event
 * names. A handler first settles the level and mode that the ad belongs to, then builds the
 * parameters, then sends. Interstitial and rewarded results meet in SendResult, which goes on to
 * SendClosed or SendFailed for the AppsFlyer half. Requests and payments use ShortName to decide
 * whether a format has AppsFlyer events of its own.
 */
using Nembra.Ads;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Ads;

public sealed partial class AdsAnaylticsEventRouter
{
    const string Reason = "RC_Reason";
    const string ReasonPrefix = Reason + "_";

    /// <summary>How AppsFlyer's event names call the format; null for one that has no events of its own there.</summary>
    static string? ShortName(AdType type) => type switch
    {
        AdType.Interstitial => "inter",
        AdType.Rewarded => "reward",
        _ => null,
    };

    /// <summary>
    /// The result arrives as text, so it is matched against the enum member's name. A null or any
    /// other text counts as not watched.
    /// </summary>
    static bool IsWatched(AdWatched ad) => ad.Result == nameof(AdResult.Watched);

    void SendPotentialShow(PotentialShowAd request)
    {
        // Formats other than interstitial and rewarded are dropped here, before either service
        // hears of them.
        if (ShortName(request.AdType) is not { } format)
            return;
        var position = Current.LevelBeforeIf(AdPlacements.IsRequestAfterLevel(request.Placement));
        ToFirebase(request.AdType == AdType.Interstitial ? "PotentialShowAdInt" : "PotentialShowAdRewarded",
            Parameters.Value.Add(position).Add("placement", request.Placement));
        // The placement becomes part of the name here, so it is shortened: a rewarded request for
        // ShopItemRw_sort-bottles is sent as potential_show_reward_ShopItemRw. Firebase gets the
        // full placement as a parameter instead.
        ToAppsFlyer($"potential_show_{format}_{AdPlacements.Shorten(request.Placement)}", Parameters.Value.Add(position));
    }

    /// <summary>
    /// This signal carries its own level and mode, so they are used as they come, without the shift
    /// that rewarded ads may need.
    /// </summary>
    void SendInterstitialResult(InterstitialAdWatched ad) =>
        SendResult("ShowAdInt", AdType.Interstitial, ad, new(ad.Level, ad.Mode));

    void SendRewardedResult(RewardedAdWatched ad) =>
        SendResult("ShowAdRewarded", AdType.Rewarded, ad, Playing.LevelBeforeIf(AdPlacements.IsShowAfterLevel(ad.Placement)));

    void SendResult(string eventName, AdType type, AdWatched ad, AdPosition position)
    {
        var details = Parameters.Value
            .AddText("placement", ad.Placement)
            .AddText("result", ad.Result)
            .AddText("ad_source", ad.ADSource)
            .AddText("ad_provider", ad.ADProvider)
            .Add("time", ad.ADDuration)
            .AddText("creative_name", ad.CreativeName)
            .AddText("ad_unit_name", ad.ADUnitName)
            .Add(position);
        // The value returned by Add is dropped, so this relies on Add changing details in place.
        if (ad is RewardedAdWatched rewarded)
            details.Add("isAdsRemoved", rewarded.IsAdsRemoved);
        // Only a watched ad reports its amount as revenue. Otherwise the same amount goes under
        // potential_revenue, which keeps it out of sums over the first key.
        ToFirebase(eventName, details.Add(IsWatched(ad) ? "revenue" : "potential_revenue", ad.Revenue));

        if (IsWatched(ad))
            SendClosed(type, ad, position);
        else
            SendFailed(type, ad, position);
    }

    void SendClosed(AdType type, AdWatched ad, AdPosition position) =>
        ToAppsFlyer($"{ShortName(type)}_closed_{AdPlacements.Shorten(ad.Placement.OrMissing())}", Parameters.Value
            .Add(position)
            .AddText("ad_provider", ad.ADProvider)
            .AddText("ad_source", ad.ADSource)
            .Add("revenue", ad.Revenue)
            .AddText("creative_name", ad.CreativeName)
            .Add("time", ad.ADDuration));

    // Refusals by the remote configuration share one event name, and tell their reason in a parameter.
    void SendFailed(AdType type, AdWatched ad, AdPosition position)
    {
        // A missing result becomes N/A, so it still gives a complete event name and reason.
        var result = ad.Result.OrMissing();
        // For example, RC_Reason_Capping from an interstitial gives inter_failed_RC_Reason with
        // Capping as the parameter, while NoFill gives inter_failed_NoFill with NoFill. The name
        // needs the marker anywhere in the text, but the prefix is cut only from its start.
        ToAppsFlyer($"{ShortName(type)}_failed_{(result.Contains(Reason) ? Reason : result)}", Parameters.Value
            .Add(position)
            .AddText("placement", ad.Placement)
            .Add(Reason, result.StartsWith(ReasonPrefix, StringComparison.Ordinal) ? result[ReasonPrefix.Length..] : result));
    }

    void SendAppOpenResult(AppOpenAdWatched ad)
    {
        // The shift comes before the replacement, so it touches only an ordinary level: 8 becomes
        // 7, while a challenge keeps its number and home stays at -1.
        var parameters = Parameters.Value
            .AddText("placement", ad.placement)
            .AddText("adProvider", ad.adProvider)
            .Add(Current.LevelBeforeIf(true).OrHomeOrChallenge(play))
            .Add("result", ad.result);
        ToFirebase("ShowAdAppOpen", parameters);
        ToAppsFlyer("app_open_watched", parameters);
        // The type is added last because only ad_watched is meant to have it; the two sends above
        // come before it.
        ToAppsFlyer("ad_watched", parameters.Add("af_adrev_ad_type", "app_open"));
    }

    void SendRevenue(AdRevenueReceived payment)
    {
        var ad = payment.AdRevenueInfo;
        // A negative amount is dropped before any report is built. Zero passes.
        if (ad.Revenue < 0)
        {
            Log.Warning("BusinessEventsRouter: filtered AdRevenueInfo with negative value.");
            return;
        }

        // Payments use the shortest of the three placement lists, so an ad can be shifted in its
        // show report and not in its payment.
        var position = Playing.LevelBeforeIf(AdPlacements.IsPaymentAfterLevel(ad.Placement));
        var details = Parameters.Value
            .AddText("ad_provider", ad.AdMediator)
            .AddText("ad_source", ad.NetworkName)
            .AddText("ad_unit_name", ad.AdUnitIdentifier)
            .Add("ad_format", ad.AdFormat)
            .Add("value", ad.Revenue)
            .AddText("currency", ad.Currency)
            .AddText("creative_name", ad.CreativeIdentifier)
            .AddText("placement", ad.Placement)
            .Add(position)
            .AddText("location", ad.Country)
            .AddText("network_placement", ad.NetworkPlacement);
        ToFirebase("ad_impression", details);
        ToAppsFlyer("af_ad_revenue", details);
        ToAppsFlyer("custom_ad_revenue", details);

        // Other formats stop after the three general events above; interstitial and rewarded
        // payments also get an impression event named after the placement.
        if (ShortName(payment.AdType) is not { } format)
            return;
        ToAppsFlyer($"{format}_impression_{AdPlacements.Shorten(ad.Placement.OrMissing())}", Parameters.Value
            .Add(position)
            .AddText("ad_provider", ad.AdMediator)
            .AddText("ad_source", ad.NetworkName)
            .Add("revenue", ad.Revenue)
            .AddText("creative_name", ad.CreativeIdentifier));
    }
}
