/*
 * Receives the attribution callbacks that InitializeAppsFlyerAnalyticsCommand registers with the
 * SDK. Each callback writes its raw text to the SDK's log, and a successful conversion also goes
 * through Report, which parses the JSON, logs Firebase events and then sets user properties. The
 * other callbacks end at the log.
 */
using System.Globalization;
using Newtonsoft.Json;
using Platform.Analytics;

namespace Nembra.Analytics.AppsFlyer;

/// <summary>Copies the installation's conversion data straight into the product analytics client.</summary>
public sealed class AppsFlyerTrackerCallbacks : Component, IAttributionListener
{
    [Inject] IAppsFlyer appsFlyer = null!;
    [Inject] IFirebaseAnalytics firebase = null!;

    public void OnConversionDataSuccess(string json)
    {
        appsFlyer.WriteLog("didReceiveConversionData", json);
        // The guard keeps a parsing or reporting failure from reaching the SDK that made the call.
        Log.Guard(json, Report);
    }

    public void OnConversionDataFail(string error) => appsFlyer.WriteLog("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttribution(string attribution) => appsFlyer.WriteLog("onAppOpenAttribution", attribution);

    public void OnAppOpenAttributionFailure(string error) => appsFlyer.WriteLog("onAppOpenAttributionFailure", error);

    protected override void Awake() => Log.Info("AppsFlyerTrackerCallbacks on Start");

    void Report(string json)
    {
        // Empty text or the JSON literal null deserialises to null, which is turned into an
        // exception here so that no later step meets a null object.
        var data = JsonConvert.DeserializeObject<AfAttributionData>(json)
            ?? throw new JsonException("The conversion data is empty.");
        // The steps run in order and share one guard: if an event fails, the user properties and
        // the log line are skipped.
        LogEvents(data);
        SetUserProperties(data);
        Log.Info(data.ToString());
    }

    void LogEvents(AfAttributionData data)
    {
        var campaign = new EventParameter("campaign", data.Campaign ?? "");
        var source = new EventParameter("source", data.MediaSource ?? "");
        // A first launch with a campaign sends both events. A first launch without one sends only
        // af_first_open, with an empty campaign, and a later launch with a campaign sends only
        // campaign_details.
        if (data.IsFirstLaunch)
        {
            firebase.LogEvent("af_first_open", campaign, source, new("status", data.AfStatus ?? ""),
                new("cost_cents_usd", data.CostCentsUsd ?? 0), new("orig_cost", data.OrigCost ?? 0));
        }
        if (data.Campaign is not null)
            firebase.LogEvent("campaign_details", campaign, source);
    }

    void SetUserProperties(AfAttributionData data)
    {
        Set("af_campaign", data.Campaign);
        Set("af_campaign_id", data.CampaignID);
        // Invariant text gives "12.5" even where the device's culture writes a decimal comma.
        Set("af_cost_cents", data.CostCentsUsd?.ToString(CultureInfo.InvariantCulture));
        Set("af_orig_cost", data.OrigCost?.ToString(CultureInfo.InvariantCulture));
        Set("af_media_source", data.MediaSource);
        Set("af_status", data.AfStatus);
        Set("af_adgroup_id", data.AdGroupID);
        Set("af_adset", data.Adset);
        Set("af_adset_id", data.AdsetID);
        Set("af_cpi", data.Cpi);
        Set("af_channel", data.AfChannel);
        // Without a first launch and a campaign, the category is left untouched, whereas the
        // properties above are overwritten with empty text when their value is null.
        if (data is { IsFirstLaunch: true, Campaign: { } campaign })
            Set("af_category", CampaignCategories.ExtractCategory(campaign));

        void Set(string name, string? value) => firebase.SetUserProperty(name, value ?? "");
    }
}
