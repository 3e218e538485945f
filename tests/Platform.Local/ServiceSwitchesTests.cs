/*
 * Checks how ServiceSwitches reads its file and holds sections in memory. Each test works in its
 * own temporary directory and collects the reports in warnings, so a clean run can be told from
 * one that fell back to defaults.
 */
using Platform.Local;

namespace Tests.Platform.Local;

public sealed class ServiceSwitchesTests : IDisposable
{
    readonly string directory = Directory.CreateTempSubdirectory("stackvale-").FullName;
    readonly List<string> warnings = [];

    [ServiceSection("kettle")]
    sealed record KettleSwitches
    {
        public bool Broken { get; init; }
        public int Litres { get; init; } = 2;
    }

    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>
    /// A bad value costs its own switch: with litres "many", broken stays true and litres falls
    /// back to 2, with one report. An unknown name such as brokn is reported too, while litres 5
    /// beside it counts. A file that is no object gives the defaults.
    /// </summary>
    [Theory]
    [InlineData("""{ "kettle": { "broken": true } }""", true, 2, 0)]
    [InlineData("""{ "kettle": { "broken": true, "litres": "many" } }""", true, 2, 1)]
    [InlineData("""{ "kettle": { "brokn": true, "litres": 5 } }""", false, 5, 1)]
    [InlineData("""{ "kettle": { "litres": 99999999999999999999999 } }""", false, 2, 1)]
    [InlineData("""{ "kettle": [1] }""", false, 2, 1)]
    [InlineData("\0\u0001 not JSON", false, 2, 1)]
    [InlineData("[]", false, 2, 1)]
    public void Garbage_is_reported_and_costs_only_the_switch_it_is_in(string file, bool broken, int litres, int reports)
    {
        File.WriteAllText(Path.Combine(directory, ServiceSwitches.FileName), file);

        var kettle = new ServiceSwitches(directory, warnings.Add).Get<KettleSwitches>();

        Assert.Equal((broken, litres, reports), (kettle.Broken, kettle.Litres, warnings.Count));
    }

    [Fact]
    public void Setting_a_section_shows_at_once_and_keeps_the_others()
    {
        var switches = new ServiceSwitches(directory, warnings.Add);
        Assert.False(switches.Get<NetworkSwitches>().Offline);

        switches.Set(new KettleSwitches { Litres = 7 });
        switches.Set(new NetworkSwitches { Offline = true });

        Assert.Equal((7, true), (switches.Get<KettleSwitches>().Litres, switches.Get<NetworkSwitches>().Offline));
        Assert.Empty(warnings);
    }
}
