/*
 * Draws from the map again and again until an item turns up that is not excluded.
 */
namespace RavoltGames.Tools;

/// <summary>Draws from a weighted map, skipping the excluded items.</summary>
public sealed class RandomPicker<T>(WeightedMap<T> map)
{
    readonly List<T> excluded = [];

    public void Exclude(T item) => excluded.Add(item);

    public void Reset() => excluded.Clear();

    public T Get()
    {
        // Without a drawable item left, the loop below would not end.
        if (!map.GetTuples().Exists(entry => entry.Weight > 0 && !excluded.Contains(entry.Item)))
            throw new InvalidOperationException("Every item that could be drawn is excluded");
        T item;
        do
            item = map.Get()!;
        while (excluded.Contains(item));
        return item;
    }
}
