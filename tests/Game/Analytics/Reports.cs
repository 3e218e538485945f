/*
 * Records analytics events as lines of text that tests can filter and compare. The constructor
 * binds two listeners, one for each platform tag, and both append to this same list, which keeps
 * their events in one sequence. Tests narrow the lines with Of or Names, or start afresh with
 * During, and hand them to AssertLike.
 */
using Nembra.Analytics;

namespace Tests.Game.Analytics;

/// <summary>
/// What the routers send, across launches and in one order for both platforms: "F Name key=value ..." for Firebase and
/// "A Name ..." for AppsFlyer.
/// </summary>
sealed class Reports : List<string>
{
    /// <summary>
    /// Must run before the player launches, since the listeners come in through the bindings.
    /// </summary>
    public Reports(Player player) => player.WithBindings(container =>
    {
        container.BindInstance<IAnalyticsPlatform>(new Listener("F", AnalyticsTags.Firebase, this));
        container.BindInstance<IAnalyticsPlatform>(new Listener("A", AnalyticsTags.AppsFlyer, this));
    });

    /// <summary>The platform and name of each event.</summary>
    public List<string> Names => ConvertAll(line => string.Join(' ', line.Split(' ')[..2]));

    public List<string> Of(string name) => FindAll(line => line.Split(' ')[1] == name);

    /// <summary>Forgets all earlier events.</summary>
    public Reports During(Action action)
    {
        Clear();
        action();
        // Returns the live list, not a copy, so events sent later are still added to it.
        return this;
    }

    /// <summary>Compares whole lines, where * stands for any one value.</summary>
    public static void AssertLike(IEnumerable<string> actual, params string[] expected)
    {
        // Rows are paired by position. Surplus lines stay unmasked and missing ones are not filled
        // in, so a different count fails the comparison too.
        var lines = actual.Select((line, row) => row < expected.Length ? Mask(line, expected[row].Split(' ')) : line);
        Assert.Equal(string.Join('\n', expected), string.Join('\n', lines));

        // With "playTime=*" in the pattern, "playTime=12" becomes "playTime=*". A word whose key
        // has no star in that row is kept and must match exactly.
        static string Mask(string line, string[] pattern) => string.Join(' ', line.Split(' ')
            .Select(word => word.Split('=')[0] + "=*" is var masked && pattern.Contains(masked) ? masked : word));
    }

    sealed class Listener(string letter, string tag, List<string> lines) : IAnalyticsPlatform
    {
        public List<string> Tags => [tag];

        public void TrackGameEvent(string eventName) => lines.Add($"{letter} {eventName}");

        public void TrackGameEvent(string eventName, string paramName, int param) =>
            TrackGameEvent($"{eventName} {paramName}={param}");

        public void TrackGameEvent(string eventName, string paramName, string param) =>
            TrackGameEvent($"{eventName} {paramName}={param}");

        /// <summary>
        /// The overloads end in the one that takes a name. A null value leaves just "key=" in the
        /// line.
        /// </summary>
        public void TrackGameEvent(string eventName, IDictionary<string, object> parameters) =>
            TrackGameEvent(string.Join(' ', [eventName, .. parameters.Select(each => $"{each.Key}={each.Value}")]));

        /// <summary>
        /// The details of a purchase are dropped, and the line reads "business" after its letter.
        /// </summary>
        public void TrackBusinessEvent(
            string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId) =>
            TrackGameEvent("business");
    }
}
