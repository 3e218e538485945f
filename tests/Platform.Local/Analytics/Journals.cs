using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tests.Platform.Local.Analytics;

static class Journals
{
    /// <summary>The lines of a journal without their times, with single quotes for the double ones.</summary>
    public static List<string> Read(string dataDirectory, string fileName) =>
    [
        .. File.ReadLines(Path.Combine(dataDirectory, fileName)).Select(JObject.Parse).Select(line =>
        {
            Assert.True(line.Remove("time"));
            return line.ToString(Formatting.None).Replace('"', '\'');
        }),
    ];

    public static IEnumerable<string> EventNames(string dataDirectory, string fileName) =>
        Read(dataDirectory, fileName).Where(line => line.StartsWith("{'kind':'event'")).Select(line => line.Split('\'')[7]);
}
