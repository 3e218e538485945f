/*
 * Checks how the AppsFlyer and Firebase platforms start after consent and what they write to their
 * journals, including the handling of campaign conversion data. Two tests drive a Player through
 * the game, and the others use App, which installs only consent, device identification and the two
 * platforms. Consent fires the signal that lets the platforms start and then runs the host for
 * half a second. Journals outlast a launch, so a test can launch twice and count lines over both
 * runs.
 */
using Nembra.Analytics;
using Nembra.Analytics.AppsFlyer;
using Nembra.Analytics.Firebase;
using Nembra.Consent;
using Nembra.DeviceIdentification;
using Platform.Analytics;
using Platform.Local.Ads;
using Platform.Local.Analytics;
using RavoltGames.Gdpr;
using Tests.Platform.Local.Analytics;

namespace Tests.Nembra.Analytics;

public sealed class PlatformStartTests
{
    [Fact]
    public void Both_platforms_start_once_after_consent_and_the_key_is_written_nowhere()
    {
        using var player = new Player().Launch().Fire(new ConsentFlowCheckPassed());
        var id = player.Resolve<ResettableDeviceId>().Value;
        // Loaded from the resources the app itself uses, so the search at the end looks for the
        // very key that was in use.
        var key = AppsFlyerSettings.Load(player.Host.Resources)!.AppsFlyerDeveloperKey;
        Assert.Equal(BuildKind.IsDebug ? 3 : 2, player.Resolve<List<IAnalyticsPlatform>>().Count);
        player.Quit();

        var attribution = Journals.Read(player.DataDirectory, LocalAttribution.FileName);
        // With the event lines removed, the order is exact: user id, debug mode and consent must
        // all be set before the start.
        Assert.Equal(
        [
            "{'kind':'startAdRevenue'}",
            "{'kind':'initialize','appId':''}",
            "{'kind':'debugMode','isOn':false}",
            $"{{'kind':'user','id':'{id}'}}",
            "{'kind':'consent','gdpr':false,'dataUsage':null,'adPersonalization':null}",
            "{'kind':'start'}",
        ], attribution.Where(line => !line.Contains("'kind':'event'")));
        var analytics = Journals.Read(player.DataDirectory, LocalAnalytics.FileName);
        // Only the first three lines are compared. The id and the build property have to precede
        // app_open.
        Assert.Equal(
        [
            $"{{'kind':'user','id':'{id}'}}",
            $"{{'kind':'property','name':'build_is_debug','value':'{BuildKind.IsDebug}'}}",
            "{'kind':'event','name':'app_open','parameters':{}}",
        ], analytics[..3]);
        // One message per platform: a repeated consent signal is turned away, and the journal
        // above still shows a single start.
        Assert.Equal(2, player.Messages.Count(line => line.EndsWith("AnalyticsPlatform] Is already initialized.")));
        Assert.DoesNotContain([.. attribution, .. analytics, .. player.Messages], line => line.Contains(key));
    }

    /// <summary>
    /// The second value is JSON text that is pasted into both consent fields. Outside the region,
    /// as in the test above, these fields are null.
    /// </summary>
    [Theory]
    [InlineData("Accept", "true")]
    [InlineData("Decline", "false")]
    public void In_the_consent_region_attribution_is_given_the_players_own_answer(string answer, string granted)
    {
        using var player = new Player().WithSwitches(new AdSwitches { ConsentRegion = true }).Start();

        // Attribution starts only after the answer, so the test waits for it before quitting;
        // otherwise the consent line might not be written yet.
        player.Click(answer).WaitUntil(() => player.Resolve<AppsFlyerAnalyticsStateProvider>().IsInitialized).Quit();

        Assert.Contains($"{{'kind':'consent','gdpr':true,'dataUsage':{granted},'adPersonalization':{granted}}}",
            Journals.Read(player.DataDirectory, LocalAttribution.FileName));
    }

    /// <summary>
    /// A null text stands for an absent file, while "{}" is a file without a key. The last value is
    /// about AppsFlyer alone, as Firebase starts in all three cases.
    /// </summary>
    [Theory]
    [InlineData("AppsFlyerSettings.json", null, "AppsFlyer settings is missing", false)]
    [InlineData("AppsFlyerSettings.json", "{}", "AppsFlyer developer key is missing", false)]
    [InlineData("google-services.json", null, "Firebase configuration file is missing", true)]
    public void Missing_settings_are_reported_and_attribution_does_not_start_without_a_key(
        string file, string? text, string error, bool starts)
    {
        using var app = Consent(App().WithAsset(file, text).Launch());

        Assert.Contains(app.Messages, line => line.Contains(error));
        Assert.Equal(starts, app.Get<AppsFlyerAnalyticsStateProvider>().IsInitialized);
        Assert.True(app.Get<FirebaseAnalyticsStateProvider>().IsInitialized);
        // A second consent signal makes an attribution that did not start try again, which gives
        // two messages. One that has started does not prepare anew.
        Assert.Equal(starts ? 1 : 2, Consent(app).Messages.Count(line => line.EndsWith("Try prepare.")));
    }

    [Fact]
    public void Conversion_data_gives_a_first_open_and_a_category_once_and_its_properties_at_every_launch()
    {
        using var app = App().WithSwitches(new AttributionSwitches
        {
            ConversionData = { ["campaign"] = "0|a|b|Spring", ["media_source"] = "video", ["cost_cents_USD"] = "12.5" },
        });

        Consent(app.Launch());
        // The second launch works on the same data directory, so the app can tell that the first
        // open has already been reported.
        Consent(app.Launch()).Quit();

        var lines = Journals.Read(app.DataDirectory, LocalAnalytics.FileName);
        // The cost arrives as text and becomes a number in the event, while the user property
        // further down keeps it as text.
        Assert.EndsWith(
            "{'campaign':'0|a|b|Spring','source':'video','status':'Non-organic','cost_cents_usd':12.5,'orig_cost':0.0}}",
            Assert.Single(lines, line => line.Contains("af_first_open")));
        // The campaign "0|a|b|Spring" yields its fourth part in lower case.
        Assert.EndsWith("'value':'spring'}", Assert.Single(lines, line => line.Contains("af_category")));
        Assert.Equal(2, lines.Count(line => line.Contains("campaign_details")));
        Assert.Equal(2, lines.Count(line => line.EndsWith("'af_cost_cents','value':'12.5'}")));
        // Eleven properties at each of two launches, plus the category that is written once, make
        // 23.
        Assert.Equal(2 * 11 + 1, lines.Count(line => line.Contains("'property','name':'af_")));
    }

    [Fact]
    public void Conversion_data_that_is_refused_or_unreadable_writes_nothing()
    {
        using var app = Consent(App().WithSwitches(new AttributionSwitches { Error = "busy" }).Launch());

        // The switch only produces a refusal, so the unreadable answer is given straight to the
        // listener in the scene.
        app.Host.Scenes.Find<IAttributionListener>()!.OnConversionDataSuccess("{ not json");
        app.Quit();

        Assert.Contains(app.Messages, line => line.EndsWith("didReceiveConversionDataWithError: busy"));
        Assert.Contains("Json", Assert.Single(app.Errors));
        Assert.DoesNotContain(Journals.Read(app.DataDirectory, LocalAnalytics.FileName), line => line.Contains("af_"));
    }

    /// <summary>
    /// With pipes, the fourth part counts, and fewer parts give "other" even if a keyword is
    /// present. Otherwise a bracketed keyword decides whatever its case: install wins over value
    /// although it stands later, and "[values]" gives "value" before the fourth bracket is
    /// considered. Without a keyword the fourth bracket is taken with its case kept, or else
    /// "other".
    /// </summary>
    [Theory]
    [InlineData("0|a||Install_US|x", "install_us")]
    [InlineData("0|[install]|b", "other")]
    [InlineData("[value] and [INSTALL_x]", "install")]
    [InlineData("[Value][Purchase]", "purch")]
    [InlineData("[a][b][c][values]", "value")]
    [InlineData("[a] [b] [c] [Puzzle] [e]", "Puzzle")]
    [InlineData("[a][b][c]", "other")]
    public void A_campaigns_category_comes_from_the_first_rule_that_fits(string campaign, string category) =>
        Assert.Equal(category, CampaignCategories.ExtractCategory(campaign));

    static TestApp App() => new(
        new GdprInstaller(), new DeviceIdentificationInstaller(),
        new AppsFlyerAnalyticsInstaller(), new FirebaseAnalyticsInstaller());

    /// <summary>
    /// Returns the same app, so calls can be chained or repeated to send the signal again.
    /// </summary>
    static TestApp Consent(TestApp app)
    {
        app.Signals.Fire<ConsentFlowCheckPassed>();
        app.Host.Run(0.5f);
        return app;
    }
}
