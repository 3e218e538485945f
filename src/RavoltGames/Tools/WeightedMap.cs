/*
 * Draws random items by weight. Changes made through the map rebuild a table of half-open ranges
 * laid end to end, one per entry at the same index, and Get rolls a number below their total and
 * returns the entry whose range holds it. Where gives a separate map that shares the random
 * source.
 */
namespace RavoltGames.Tools;

public interface IProbabilityMap<T>
{
    void Add(T item, int weight);
    void Add(T item);
    void Remove(T item);
    void Clear();
    IProbabilityMap<T> Where(Func<T, bool> predicate);
    T? Get();
}

/// <summary>Items drawn with a probability proportional to their weight.</summary>
public sealed class WeightedMap<T>(Random random) : IProbabilityMap<T>
{
    List<(T Item, int Weight)> tuples = [];
    (int Low, int High)[] weights = [];
    int ceil;

    public void Add(T item, int weight)
    {
        tuples.Add((item, weight));
        Recalculate();
    }

    public void Add(T item) => Add(item, 1);

    /// <summary>Removes the item's last entry.</summary>
    public void Remove(T item)
    {
        var index = tuples.FindLastIndex(entry => EqualityComparer<T>.Default.Equals(entry.Item, item));
        if (index < 0)
            return;
        tuples.RemoveAt(index);
        Recalculate();
    }

    public void Clear()
    {
        // A fresh list, so that one handed out earlier by GetTuples keeps its entries.
        tuples = [];
        Recalculate();
    }

    public IProbabilityMap<T> Where(Func<T, bool> predicate)
    {
        var map = new WeightedMap<T>(random) { tuples = tuples.FindAll(entry => predicate(entry.Item)) };
        map.Recalculate();
        return map;
    }

    /// <summary>The type's default when nothing can be drawn.</summary>
    public T? Get()
    {
        // In an empty map the roll is 0 and there is no range to hold it, so the search gives -1.
        var roll = random.Next(ceil);
        var index = Array.FindIndex(weights, range => range.Low <= roll && roll < range.High);
        return index < 0 ? default : tuples[index].Item;
    }

    public List<(T Item, int Weight)> GetTuples() => tuples;

    public override string ToString() => $"WeightedMap :tuples={string.Join(", ", tuples)}";

    void Recalculate()
    {
        ceil = 0;
        weights = new (int, int)[tuples.Count];
        // Weights 2 and 3 give the ranges (0, 2) and (2, 5) and a ceil of 5; a weight of 0 gives
        // an empty range, which no roll can hit.
        for (var i = 0; i < weights.Length; i++)
            weights[i] = (ceil, ceil += tuples[i].Weight);
    }
}
