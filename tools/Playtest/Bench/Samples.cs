/*
 * Collects durations for the probes and prints figures as a name, a space and a number, the form
 * that FirstOpeningsProbe parses back.
 */
using System.Diagnostics;

namespace Playtest.Bench;

/// <summary>Durations in milliseconds.</summary>
sealed class Samples
{
    public const double Megabyte = 1 << 20;

    readonly List<double> times = new(capacity: 20_000);

    public int Count => times.Count;

    public static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    public void AddSince(long timestamp) => times.Add(Since(timestamp));

    /// <summary>
    /// Sorts at each call and takes the nearest rank: of 101 times, 0.99 gives index 99, the second
    /// longest. Throws when empty.
    /// </summary>
    public double Percentile(double share) => times.Order().ElementAt((int)Math.Round(share * (times.Count - 1)));
}
