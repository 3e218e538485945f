/*
 * Passes ad payments from the signal bus to the AppsFlyer SDK, apart from the analytics events
 * that report the same signal. Initialize starts the SDK's revenue part and then subscribes, and
 * from then on a payment becomes one log entry plus one line in the local log.
 */
using Nembra.Ads;
using Platform.Analytics;
using static System.FormattableString;

namespace Game.Analytics.Ads;

/// <summary>Enters every payment for an ad in the attribution service's revenue log, from the container's start on.</summary>
public sealed class AppsFlyerConnector(IAppsFlyer sdk, SignalBus signalBus) : IInitializable
{
    const string MediationNetwork = "AppLovinMax";

    public void Initialize()
    {
        // Comes before the subscription, so that no payment reaches LogAdRevenue ahead of the
        // start.
        sdk.StartAdRevenue();
        signalBus.Subscribe<AdRevenueReceived>(payment => Log.Guard(payment, OnAdRevenueReceived));
    }

    void OnAdRevenueReceived(AdRevenueReceived payment)
    {
        var ad = payment.AdRevenueInfo;
        // The format is the signal's AdType, not the AdFormat of the payment's details that the
        // Firebase event carries.
        sdk.LogAdRevenue(new(ad.NetworkName, MediationNetwork, ad.Currency, ad.Revenue, new Dictionary<string, string>
        {
            ["placement"] = ad.Placement,
            ["country"] = ad.Country,
            ["adUnitId"] = ad.AdUnitIdentifier,
            ["adFormat"] = payment.AdType.ToString(),
        }));
        // Invariant covers this first piece, the one with the amount, so 0.5 is written with a
        // point under any device culture.
        Log.Info(Invariant($"<color=blue>[Appsflyer Connector] OnAdRevenueReceived : Revenue = {ad.Revenue} {ad.Currency}, ")
            + $"MonetizationNetwork = {ad.NetworkName}, MediationNetwork = "
            + "AppsFlyerAdRevenueMediationNetworkType.AppsFlyerAdRevenueMediationNetworkTypeApplovinMax, "
            + $"Country = {ad.Country}, AdFormat = {payment.AdType}, adUnitId = {ad.AdUnitIdentifier}, "
            + $"Placement = {ad.Placement}</color>");
    }
}
