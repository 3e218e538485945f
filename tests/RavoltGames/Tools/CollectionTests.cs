using CsCheck;
using Newtonsoft.Json;
using RavoltGames.Tools;

namespace Tests.RavoltGames.Tools;

public sealed class CollectionTests
{
    [Fact]
    public void The_dictionary_agrees_with_an_ordinary_one_through_any_edits_and_any_storing() =>
        Gen.Select(Gen.Int[0, 20], Gen.Int[-15, 15]).Array[0, 80].Sample(edits =>
        {
            var (actual, expected) = (new SerializableDictionary<int, int>(), new Dictionary<int, int>());
            foreach (var (edit, key) in edits)
            {
                // Of the 21 equally likely edits, 0 clears, 1 and 2 pass the map through JSON, 3
                // to 8 remove the key, and 9 to 20 store the edit itself as the value.
                if (edit == 0)
                    Array.ForEach<IDictionary<int, int>>([actual, expected], map => map.Clear());
                else if (edit < 3)
                    actual =
                        JsonConvert.DeserializeObject<SerializableDictionary<int, int>>(JsonConvert.SerializeObject(actual))!;
                else if (edit < 9)
                    Assert.Equal(expected.Remove(key), actual.Remove(key));
                else
                    actual[key] = expected[key] = edit;
            }
            Assert.Equal(expected.OrderBy(pair => pair.Key), actual.OrderBy(pair => pair.Key));
            // Stored values lie between 9 and 20, so -1 can only mean a missing key.
            Assert.All(Enumerable.Range(-15, 31), key => Assert.Equal(expected.GetValueOrDefault(key, -1), actual[key, -1]));
        });

    [Fact]
    public void The_dictionary_reuses_freed_slots_grows_by_primes_and_refuses_misuse()
    {
        var map = JsonConvert.DeserializeObject<SerializableDictionary<int, string>>("""{ "1": "a", "2": "b", "3": "c" }""")!;
        Assert.Equal(3, map.Capacity);
        map.Add(4, "d");
        map.Remove(2);
        // Three loaded entries, one add and one removal make version 5; the add below makes it 6
        // and so invalidates this enumerator.
        var stale = map.GetEnumerator();
        map.Add(6, "f");

        // Key 6 stands second because it took the slot that key 2 left.
        Assert.Equal([1, 6, 3, 4], map.Keys);
        Assert.Equal(7, map.Capacity);
        Assert.Equal("Key already exists: 6", Assert.Throws<ArgumentException>(() => map.Add(6, "g")).Message);
        Assert.Equal(
            "Enumerator version 5 != Dictionary version 6",
            Assert.Throws<InvalidOperationException>(() => stale.MoveNext()).Message);
    }

    [Fact]
    public void Each_entry_of_a_weighted_map_owns_as_many_rolls_as_its_weight()
    {
        var map = new WeightedMap<string>(new CountingRandom());
        foreach (var (item, weight) in ((string, int)[])[("a", 1), ("never", 0), ("b", 3), ("a", 5)])
            map.Add(item, weight);
        map.Remove("a");
        // Remove took the later "a" of weight 5, so the weights total 4: roll 0 gives "a", rolls 1
        // to 3 give "b", and eight rolls go round twice.
        Assert.Equal("abbbabbb", string.Concat(Enumerable.Range(0, 8).Select(_ => map.Get())));
        Assert.Equal("a", map.Where(item => item != "b").Get());

        var picker = new RandomPicker<string>(map);
        picker.Exclude("b");
        Assert.Equal("a", picker.Get());
        picker.Exclude("a");
        // Only "never" is left, and its weight of 0 can't be picked, so the picker throws where an
        // emptied map returns null.
        Assert.Throws<InvalidOperationException>(picker.Get);

        map.Clear();
        Assert.Null(map.Get());
    }

    sealed class CountingRandom : Random
    {
        int draws;

        /// <summary>
        /// The lower limit of 1 keeps the remainder defined when the total weight is 0.
        /// </summary>
        public override int Next(int maxValue) => draws++ % Math.Max(1, maxValue);
    }
}
