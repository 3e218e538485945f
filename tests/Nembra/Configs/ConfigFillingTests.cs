/*
 * Tests how config records are filled from shipped files and remote values, and what happens when
 * a value is missing, late or malformed. Two tests fill the game's real records, and the others
 * use the small kitchen app, whose recipe ships with 10 minutes. MinutesWith supplies a remote
 * recipe, launches and returns the resulting minutes, so 10 means that the shipped value was used.
 * Fussy, Noter and Analytics record calls that could not be seen from the filled values alone.
 */
using System.Reflection;
using Game;
using Nembra.Configs;
using Nembra.Configs.Filling;
using Nembra.Core;
using Newtonsoft.Json;
using Platform.Analytics;
using Platform.Local;
using Platform.Local.RemoteConfig;

namespace Tests.Nembra.Configs;

public sealed class ConfigFillingTests
{
    [Fact]
    public void Every_configurable_record_of_the_game_fills_from_the_shipped_files()
    {
        var types = AppTypes.In(Modules.Create().Select(module => module.GetType().Assembly));
        // The framework's own assembly is left out, so only records of the modules above it are
        // created.
        var aboveTheFramework = types.Implementing<object>().Where(type => type.Assembly != typeof(AppTypes).Assembly);
        using var app = new TestApp { Records = [.. aboveTheFramework] };

        var records = app.Launch().Get<IConfigurableProvider>().Configurables;

        // Checked first, with two lines per error, so a failure names its cause before the later
        // checks fail as a consequence.
        Assert.True(app.Errors is [], string.Join("\n", app.Errors.SelectMany(error => error.Split('\n').Take(2))));
        // A type that carries the attribute but is not among the provider's records would
        // otherwise go unfilled unnoticed.
        Assert.Empty(types.MarkedWith<AutoConfigurableAttribute>().Except(records.Select(record => record.GetType())));
        var filled = records.SelectMany(record => record.GetType().GetProperties()
            .Where(property => property.IsDefined(typeof(ConfigPropertyAttribute)))
            .Select(property => (Name: $"{record.GetType().Name}.{property.Name}", Value: property.GetValue(record)))).ToList();
        // Without this, the null check below would pass on an empty list.
        Assert.NotEmpty(filled);
        Assert.Empty(filled.Where(property => property.Value is null).Select(property => property.Name).ToList());
    }

    // The levels are the largest of them, and come from a prefix: many shipped files joined into one text.
    [Fact]
    public void Records_parsed_ahead_are_all_taken_by_the_one_launch_they_are_handed_to_and_fill_it_as_a_fresh_parse_does()
    {
        var assemblies = Modules.Create().Select(module => module.GetType().Assembly).Distinct().ToList();
        var ahead = new ParsedAhead();
        Parser.Prepare(assemblies, new Resources(TestApp.ShippedAssets), ahead, CancellationToken.None);
        // Read before the launch, because the launch takes the parsed records out and the count
        // drops to 0.
        var prepared = ahead.Count;
        var types = AppTypes.In(assemblies);
        var records = types.Implementing<object>().Where(type => type.Assembly != typeof(AppTypes).Assembly).ToArray();
        using var handed = new TestApp { Records = records, ParsedAhead = ahead };
        // Has the same records but nothing parsed ahead, so it shows what an ordinary parse gives.
        using var fresh = new TestApp { Records = records };

        var (withAhead, without) = (Filled(handed.Launch()), Filled(fresh.Launch()));

        Assert.True(prepared > 1, $"{prepared} records were parsed ahead.");
        Assert.Equal(0, ahead.Count);
        Assert.Contains(withAhead.Keys, name => name.Contains("Levels", StringComparison.Ordinal));
        Assert.Equal(without, withAhead);
        Assert.Empty(handed.Errors);
        // By now nothing parsed ahead is left, so the second launch parses for itself and must
        // arrive at the same values.
        Assert.Equal(Filled(handed.Launch()), without);

        // Compares the values as JSON, since two launches create separate objects. ToDictionary
        // throws on a repeated key, so the pair of type and property name has to be unique.
        static Dictionary<string, string> Filled(TestApp app) => app.Get<IConfigurableProvider>().Configurables
            .SelectMany(record => record.GetType().GetProperties()
                .Where(property => property.IsDefined(typeof(ConfigPropertyAttribute)))
                .Select(property => (Name: $"{record.GetType().Name}.{property.Name}",
                    Json: JsonConvert.SerializeObject(property.GetValue(record)))))
            .ToDictionary(property => property.Name, property => property.Json);
    }

    [Fact]
    public void Values_of_one_prefix_join_with_remote_ones_in_place_of_or_after_the_shipped()
    {
        using var app = KitchenApp.Create();
        Assert.Empty(app.Launch().Kitchen.Ovens);

        // The parts join in the order of their names, b before c, although d was added between
        // them. The blank file adds nothing and causes no error.
        app.WithAsset("Configs/oven_b.json", "[1,2]\n").WithAsset("Configs/OVEN_d.json", " ")
            .WithAsset("Configs/oven_c.json", "[3]");
        Assert.Equal([1, 2, 3], app.Launch().Kitchen.Ovens);

        app.WithRemoteConfig("oven_a", "[5]").WithRemoteConfig("Oven_B", "[4]").WithRemoteConfig("Oven_A0", "[]");
        // The remote Oven_B takes the place of the shipped oven_b despite its case. New names
        // follow after the shipped ones, so 5 comes last although "a" sorts before "b".
        Assert.Equal([4, 3, 5], app.Launch().Kitchen.Ovens);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Covers text that breaks off, a value of the wrong type, text after the end of the object and
    /// an empty value.
    /// </summary>
    [Theory]
    [InlineData("""{ "minutes": """)]
    [InlineData("""{ "minutes": "soon" }""")]
    [InlineData("""{ "minutes": 20 } and more""")]
    [InlineData("")]
    public void A_malformed_remote_value_falls_back_to_the_shipped_one(string remote)
    {
        using var app = KitchenApp.Create();

        Assert.Equal(10, app.MinutesWith(remote));
        Assert.StartsWith("Exception while applying primary config values for key recipe, mc: False:\r\n", app.Errors[0]);
    }

    [Fact]
    public void Values_are_read_loosely_but_may_name_only_fitting_types_of_the_app()
    {
        using var app = KitchenApp.Create();
        // Names and enum values match in any case, a null leaves the default "plain", and an
        // unknown property is ignored. The StringBuilder is no Topping, so its type name is
        // dropped and the element is read as a plain Topping. The text that looks like a date has
        // to stay text.
        app.MinutesWith("""
            { "NAME": null, "heat": "high", "unknown": 1, "toppings": [
              { "$type": "Tests.Nembra.Configs.Cheese, Stackvale.Tests", "id": "a<NEWLINE>b" },
              { "$type": "System.Text.StringBuilder, System.Private.CoreLib", "id": "2026-03-02T10:00:00Z" } ] }
            """);

        var recipe = app.Kitchen.Recipe;
        Assert.Equal(("plain", Heat.High), (recipe.Name, recipe.Heat));
        Assert.Equal(
            [(typeof(Cheese), "a\r\nb"), (typeof(Topping), "2026-03-02T10:00:00Z")],
            recipe.Toppings.Select(topping => (topping.GetType(), topping.Id)));
    }

    [Theory]
    [InlineData(4.9f, 20)]
    [InlineData(5.1f, 10)]
    public void A_fetch_later_than_five_seconds_is_not_used_in_that_run(float delay, int minutes)
    {
        using var app = KitchenApp.Create().WithSwitches(new RemoteConfigSwitches { DelaySeconds = delay });
        // The launch returns while the fetch is still pending, so the recipe is unfilled and its
        // minutes are 0.
        Assert.Equal(0, app.MinutesWith("""{ "minutes": 20 }"""));

        // Runs to between the two deadlines: the fetch of 4.9 seconds has arrived, and the one of
        // 5.1 has been given up at 5.
        app.Host.Run(5.05f);
        Assert.Equal(minutes, app.Kitchen.Recipe.Minutes);

        app.Host.Run(1);
        // The late fetch has arrived by now, but filling again must still give the shipped 10, so
        // values do not change in the middle of a run.
        app.Get<ConfigTypeFiller>().Fill(app.Kitchen);
        Assert.Equal(minutes, app.Kitchen.Recipe.Minutes);
        Assert.Equal(delay > 5, app.Messages.Contains("Configs fetching timeout reached."));
        Assert.True(File.Exists(app.DataFile("cache.dat")));
    }

    [Fact]
    public void Offline_the_shipped_values_apply_without_a_wait()
    {
        using var app = KitchenApp.Create().WithSwitches(new NetworkSwitches { Offline = true });

        // No host time is run here, so the value has to be there as soon as the launch returns.
        Assert.Equal(10, app.MinutesWith("""{ "minutes": 20 }"""));
        Assert.Equal("Remote config loading error: canceled = False, faulted = True, timedOut = False", app.Errors[0]);
        Assert.StartsWith("Firebase remote configs error code 1.", app.Errors[1]);
    }

    [Fact]
    public void A_failing_property_keeps_its_value_and_post_processing_runs_by_priority_after_all_filling()
    {
        using var app = KitchenApp.Create().Launch();
        var record = new Fussy();

        app.Get<ConfigTypeFiller>().Fill(record);

        // Neither property could be filled: Missing has no config of its name, and NotJson carries
        // an attribute of a kind the filler does not know. Both keep their initial values.
        Assert.Equal((5, 6), (record.Missing, record.NotJson));
        // Priority 2 puts Recipe ahead of Missing although it is declared last. Both entries show
        // 10 minutes, so filling was complete before the first processor ran, and the record's own
        // PostProcess comes at the end.
        Assert.Equal(["Recipe 10", "Missing 10", "whole"], record.Journal);
        Assert.Contains(
            app.Errors, error => error.Contains("No such key in ConfigFetcher: Missing. The property will be unassigned."));
        Assert.Contains(app.Errors, error => error.Contains("Property info is of unknown type"));
        Assert.Contains(app.Errors, error => error.Contains("Argument should be a subtype of IConfigPostProcessor"));
    }

    [Fact]
    public void A_value_from_an_AB_test_is_reported_once()
    {
        var analytics = new Analytics();
        // The recorder is rebound as one instance, so it gathers the events of all three launches.
        using var app = KitchenApp.Create(container => container.Rebind<IFirebaseAnalytics>().FromInstance(analytics));

        // Neither the launch before the test nor the one after it belongs to the test.
        app.Launch();
        Assert.Equal(20, app.MinutesWith("""{ "minutes": 20, "_meta": { "abTestName": "speed", "abVariant": "B" } }"""));
        Assert.Equal(30, app.MinutesWith("""{ "minutes": 30 }"""));
        Assert.Equal(["ab_test_config_applied config_name=recipe ab_test_name=speed variant=B"], analytics.Events);
    }

    /// <summary>
    /// The initial 5 and 6 show whether a property was left alone. Recipe starts as an object, so
    /// Noter can read its minutes even before filling.
    /// </summary>
    sealed class Fussy : IPostProcessable
    {
        public List<string> Journal { get; } = [];

        [ConfigJsonProperty(PostProcessor = typeof(Noter))] public int Missing { get; set; } = 5;
        [ConfigProperty(PostProcessor = typeof(string))] public int NotJson { get; set; } = 6;
        [ConfigJsonProperty(PostProcessor = typeof(Noter), Priority = 2)] public Recipe Recipe { get; set; } = new();

        public void PostProcess() => Journal.Add("whole");
    }

    /// <summary>
    /// Notes the recipe's minutes whichever property it is called for, which reveals whether the
    /// recipe had been filled by then.
    /// </summary>
    sealed class Noter : IConfigPostProcessor
    {
        public void Process(object container, PropertyInfo pi) =>
            ((Fussy)container).Journal.Add($"{pi.Name} {((Fussy)container).Recipe.Minutes}");
    }

    sealed class Analytics : IFirebaseAnalytics
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Flattens an event to one line, the name followed by "name=value" pairs in the order
        /// given, so a test can compare plain texts.
        /// </summary>
        public void LogEvent(string name, params EventParameter[] parameters) =>
            Events.Add(name + string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}")));

        public Task<string> GetAnalyticsInstanceIdAsync() => Task.FromResult("instance");

        /// <summary>
        /// Both setters throw, so a config run that touched user data would not pass quietly.
        /// </summary>
        public void SetUserId(string userId) => throw new NotSupportedException();

        public void SetUserProperty(string name, string? value) => throw new NotSupportedException();
    }
}
