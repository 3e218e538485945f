/*
 * Random picks, shuffling, joining and maxima for sequences. Picking from an empty source throws
 * instead of giving a default value.
 */
namespace Nembra.Utils.Extensions;

public static class EnumerableExtensions
{
    public static T RandomElement<T>(this IEnumerable<T> source, Random? random = null)
    {
        // A source that cannot be indexed is copied first, so a lazy sequence is enumerated only
        // once.
        var list = source as IReadOnlyList<T> ?? [.. source];
        return list.Count > 0
            ? list[(random ?? Host.Current.Random).Next(list.Count)]
            : throw new InvalidOperationException("The source sequence is empty.");
    }

    /// <summary>A shuffled copy, drawn from the host's random source.</summary>
    public static List<T> Shuffle<T>(this IReadOnlyCollection<T> source)
    {
        List<T> copy = [.. source];
        for (var i = 0; i < copy.Count; i++)
        {
            // The partner comes from i to the end, i included, so three elements have 3 * 2 * 1
            // equally likely outcomes. Drawing from the whole list each time would favour some
            // orders.
            var other = Host.Current.Random.Next(i, copy.Count);
            (copy[i], copy[other]) = (copy[other], copy[i]);
        }
        return copy;
    }

    public static string AsString<T>(this IEnumerable<T> source, Func<T, string> converter) =>
        string.Join(", ", source.Select(converter));

    /// <summary>The first element with the greatest projection.</summary>
    public static T MaxBy<T, TKey>(this List<T> list, Func<T, TKey> projection) =>
        list.Count > 0 ? Enumerable.MaxBy(list, projection)! : throw new InvalidOperationException("Empty list");
}
