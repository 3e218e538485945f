/*
 * Sends events through IAnalytics and compares what reaches the Firebase journal, the AppsFlyer
 * journal and the debug log. WithDebugLog builds an app with all three, and each test launches it,
 * tracks events and reads the results back. The two journals are files in the app's data directory
 * and are read after Quit, while the debug log is picked out of the app's messages by its prefix.
 */
using System.Globalization;
using Nembra.Analytics;
using Nembra.Analytics.AppsFlyer;
using Nembra.Analytics.DebugLog;
using Nembra.Analytics.Firebase;
using Nembra.Shared;
using Platform.Local.Analytics;
using Tests.Platform.Local.Analytics;

namespace Tests.Nembra.Analytics;

public sealed class AnalyticsServiceTests
{
    const string DebugPrefix = "Debug Analytics: <color=green>";

    [Fact]
    public void A_tag_selects_its_platform_exactly_and_the_debug_log_hears_everything()
    {
        using var app = WithDebugLog().Launch();
        var analytics = app.Get<IAnalytics>();

        // "Firebase" with a capital matches no platform, so only the debug log gets it, while an
        // empty or null tag goes to all of them.
        foreach (var tag in new[] { "firebase", "fr", "appsflyer", "af", "Firebase", "", null })
            analytics.TrackGameEventWithTag(tag, $"to {tag ?? "null"}");
        analytics.TrackGameEvent("TotalSeconds");
        analytics.TrackGameEvent("TotalSeconds", "count", 1);
        analytics.TrackBusinessEvent("USD", 1, null, "", "", "");
        app.Quit();

        // The untagged game events reach Firebase but not AppsFlyer.
        Assert.Equal(
            ["to firebase", "to fr", "to ", "to null", "TotalSeconds", "TotalSeconds"], Names(app, LocalAnalytics.FileName));
        Assert.Equal(["to appsflyer", "to af", "to ", "to null"], Names(app, LocalAttribution.FileName));
        // Seven tagged events, two game events and one business event make 10.
        Assert.Equal(10, DebugLines(app).Count);
    }

    [Fact]
    public void Each_platform_renders_values_its_own_way_and_in_order_whatever_the_culture()
    {
        using var app = WithDebugLog().Launch();
        var (analytics, culture) = (app.Get<IAnalytics>(), CultureInfo.CurrentCulture);

        // A culture with a comma as decimal separator and "~" as minus sign exposes any formatting
        // that follows the current culture: 2.5 would turn into "2,5" and -7 into "~7".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        analytics.TrackGameEvent("all", new Dictionary<string, object>
        {
            ["z"] = -7,
            ["long"] = 5_000_000_000,
            ["float"] = 2.5f,
            ["price"] = 4.99m,
            ["flag"] = true,
            ["day"] = DayOfWeek.Friday,
        });
        analytics.TrackGameEvent("int", "n", -1);
        analytics.TrackGameEvent("text", "n", "1");
        analytics.TrackBusinessEvent("USD", 1.5m, new SpendingInfo("skin", ""), "cart", "paper", "t1");
        // The culture belongs to the running thread, so it is put back before the app quits and
        // the results are compared.
        CultureInfo.CurrentCulture = culture;
        app.Quit();

        // Firebase keeps numbers as numbers and turns the flag and the enum into text, whereas
        // AppsFlyer gets every value as text. The keys stay in the order in which they were added,
        // not sorted.
        Assert.Equal(
            ["{'z':-7,'long':5000000000,'float':2.5,'price':4.99,'flag':'True','day':'Friday'}}", "{'n':-1}}", "{'n':'1'}}"],
            Values(LocalAnalytics.FileName));
        Assert.Equal(
        [
            "{'z':'-7','long':'5000000000','float':'2.5','price':'4.99','flag':'True','day':'Friday'}}",
            "{'n':'-1'}}", "{'n':'1'}}",
        ], Values(LocalAttribution.FileName));
        Assert.Equal(
        [
            "all: ('z' = '-7','long' = '5000000000','float' = '2.5','price' = '4.99','flag' = 'True','day' = 'Friday')",
            "int: 'n' = -1)",
            "text: 'n' = '1'",
            "Business event: 1.5 of USD, skin# (valid: False), transaction: t1, receipt: paper, cart: cart",
        ], DebugLines(app));

        // The cut keeps the closing brace of the whole record, which is why the expected texts end
        // in two braces. A line without parameters would have no second part and throw.
        IEnumerable<string> Values(string file) =>
            Journals.Read(app.DataDirectory, file).Select(line => line.Split("'parameters':")[1]);
    }

    [Fact]
    public void A_platform_that_fails_keeps_the_event_from_no_other_and_takes_the_next_one()
    {
        using var app = WithDebugLog().Launch();

        // The null value makes two platforms fail, one error each, while the debug log writes it
        // as an empty text.
        app.Get<IAnalytics>().TrackGameEvent("broken", new Dictionary<string, object> { ["value"] = null! });
        app.Get<IAnalytics>().TrackGameEvent("next");
        app.Quit();

        Assert.Equal(2, app.Errors.Count);
        Assert.Equal(["broken: ('value' = '')", "next"], DebugLines(app));
        Assert.Equal(["next"], Names(app, LocalAnalytics.FileName));
    }

    /// <summary>
    /// The flag is set from within the bindings, just before the debug log is installed, so that
    /// platform is left out as well.
    /// </summary>
    [Fact]
    public void In_a_test_lab_no_platform_hears_anything()
    {
        using var app = WithDebugLog(() => TestLabDetector.IsRunningInTestLab = true).Launch();

        app.Get<IAnalytics>().TrackGameEvent("unheard");

        Assert.Empty(DebugLines(app));
        Assert.Contains("No analytics platforms connected", app.Messages);
    }

    /// <summary>
    /// Returns the app unlaunched. The optional action runs while the container is being filled,
    /// ahead of the debug log's installer.
    /// </summary>
    static TestApp WithDebugLog(Action? before = null) =>
        new(new AppsFlyerAnalyticsInstaller(), new FirebaseAnalyticsInstaller(), new AnalyticsInstaller())
        {
            Bindings = container =>
            {
                before?.Invoke();
                container.Install(new DebugLogAnalyticsInstaller());
            },
        };

    static IEnumerable<string> Names(TestApp app, string file) => Journals.EventNames(app.DataDirectory, file);

    /// <summary>
    /// Strips the coloured prefix and the closing tag, so the tests compare only the event text.
    /// </summary>
    static List<string> DebugLines(TestApp app) =>
        app.Messages.FindAll(line => line.StartsWith(DebugPrefix))
            .ConvertAll(line => line[DebugPrefix.Length..^"</color>".Length]);
}
