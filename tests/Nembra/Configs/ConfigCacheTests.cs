/*
 * Tests the config cache, which keeps fetched values in cache.dat and decides from their "_meta"
 * whether a later fetch may replace them. MinutesWith launches the kitchen app with a remote
 * recipe and returns the minutes that were applied, so the number tells which value won. Two
 * launches on one app therefore set a cached value against a fresh one.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Tests.Nembra.Configs;

public sealed class ConfigCacheTests
{
    /// <summary>
    /// Without meta the cached value stays. A cached every_time value gives way in each row that
    /// has one, whatever its case, but a fresh every_time does not displace a cached value of
    /// priority 1. A fresh single_version replaces a plain value, yet replaces another
    /// single_version only after an upgrade.
    /// </summary>
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("type: 'every_time', priority: 1", "PRIORITY: 2, extra: 0", false, true)]
    [InlineData("priority: 1", "type: 'every_time'", false, false)]
    [InlineData("type: 'every_time'", "type: 'every_time'", false, true)]
    [InlineData("type: 'every_time'", "type: 'concrete_version', appVersion: '1'", false, true)]
    [InlineData("", "type: 'concrete_version', appVersion: '1.0.1'", false, false)]
    [InlineData("", "type: 'single_version'", false, true)]
    [InlineData("type: 'single_version'", "type: 'single_version'", false, false)]
    [InlineData("type: 'single_version'", "type: 'single_version'", true, true)]
    [InlineData("type: 'Every_Time'", "", false, true)]
    public void The_rules_decide_whether_a_fetched_value_replaces_the_cached(
        string old, string fresh, bool upgraded, bool replaces)
    {
        using var app = KitchenApp.Create().WithCache();
        Assert.Equal(1, app.MinutesWith($$"""{ "_meta": { {{old}} }, "minutes": 1 }"""));
        // Changes the version stored by the earlier launch, so the next launch looks like the
        // first one after an upgrade.
        if (upgraded)
            app.Host.Preferences.SetString("_version", "0.10.x");

        Assert.Equal(replaces ? 2 : 1, app.MinutesWith($$"""{ "_meta": { {{fresh}} }, "minutes": 2 }"""));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The rows place the name inside a string, inside a longer property name, without quotes and
    /// between other properties. The brace in "abVariant" must not end the object early.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "ball_metal", "toppings": [{ "id": "x" }] }""", "ball_metal", 0)]
    [InlineData("""{ "name": "\"_meta\": {}", "my_meta": { "priority": 9 } }""", "\"_meta\": {}", 0)]
    [InlineData("""{ "name": "ball_metal", "_meta" : { "priority": 3, "abVariant": "}" } }""", "ball_metal", 3)]
    [InlineData("""{ _meta: { priority: 3 }, "name": "\"\":,," }""", "\"\":,,", 3)]
    [InlineData("""{ "heat": 1, _meta:{ priority: 3 }, "name": "x" }""", "x", 3)]
    public void Only_a_property_named_meta_is_cut_out(string value, string name, int priority)
    {
        using var app = KitchenApp.Create().WithCache();
        app.MinutesWith(value);

        // The cache is JSON in UTF-16, so it has to be decoded with Encoding.Unicode.
        var cache = JObject.Parse(Encoding.Unicode.GetString(File.ReadAllBytes(app.DataFile("cache.dat"))));
        var meta = cache["configs"]!["recipe"]!["meta"]!;
        Assert.Equal((name, priority), (app.Kitchen.Recipe.Name, (int)meta["priority"]!));
        // All five fields are written in this order, even if the value came without any meta.
        Assert.Equal(
            ["type", "priority", "appVersion", "abTestName", "abVariant"], meta.Select(field => ((JProperty)field).Name));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_meta_that_is_no_object_is_logged_and_the_value_still_applies()
    {
        using var app = KitchenApp.Create().WithCache();

        // The only inner braces belong to the toppings and must not be mistaken for the meta.
        Assert.Equal(20, app.MinutesWith("""{ "_meta": 5, "minutes": 20, "toppings": [{}] }"""));
        Assert.StartsWith("Failed to parse config with key: recipe.", app.Errors[0]);
    }

    /// <summary>
    /// Empty, bare or truncated content costs one error and leaves the shipped 10 minutes. A null
    /// entry is passed over silently, and an entry without meta still supplies its 3 minutes.
    /// </summary>
    [Theory]
    [InlineData("", 10, 1)]
    [InlineData("{}", 10, 1)]
    [InlineData("""{ "configs": { "rec""", 10, 1)]
    [InlineData("""{ "configs": { "recipe": null } }""", 10, 0)]
    [InlineData("""{ "configs": { "recipe": { "value": "{ minutes: 3 }" } } }""", 3, 0)]
    public void Whatever_the_cache_file_holds_start_up_goes_on(string file, int minutes, int errors)
    {
        using var app = KitchenApp.Create().WithCache();
        File.WriteAllBytes(app.DataFile("cache.dat"), Encoding.Unicode.GetBytes(file));

        Assert.Equal((minutes, errors), (app.Launch().Kitchen.Recipe.Minutes, app.Errors.Count));
        // The first launch must leave a readable file behind, or its error would come back here.
        Assert.Empty(app.Launch().Errors);
    }

    [Fact]
    public void As_shipped_the_cache_freezes_no_value()
    {
        // WithCache is left out, so the settings are the shipped ones and a changed asset has to
        // show at the next launch.
        using var app = KitchenApp.Create().Launch();

        Assert.Equal(11, app.WithAsset("Configs/Recipe.json", """{ "minutes": 11 }""").Launch().Kitchen.Recipe.Minutes);
    }
}
