/*
 * Implements the map over parallel arrays indexed by slot, with buckets holding the first slot of
 * each chain. FindIndex serves lookups, Insert and Remove; Insert gets a slot from TakeSlot, fills
 * in its hash and key, and only then calls Link, which puts it in its chain. Removed slots go on a
 * free list and are reused before the table grows. The arrays share one length, and Resize must
 * replace them together.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace RavoltGames.Tools;

/// <summary>
/// A chained hash map whose whole state is five arrays and four counters, so a stored one is live without a rebuild
/// (given keys whose hash is the same in every run, as integers' are). An asset may also give it as a plain JSON object.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    const int None = -1;

    /// <summary>
    /// Not stored, so a map read from JSON compares keys with the type's default comparer.
    /// </summary>
    readonly IEqualityComparer<TKey> comparer;

    [JsonProperty("_Buckets")] int[] buckets = [];
    [JsonProperty("_HashCodes")] int[] hashCodes = [];
    /// <summary>
    /// For a slot in use, the next slot in its chain; for a freed one, the next free slot. None
    /// ends both.
    /// </summary>
    [JsonProperty("_Next")] int[] next = [];
    /// <summary>
    /// Counts slots handed out so far, freed ones included, so Count subtracts freeCount.
    /// </summary>
    [JsonProperty("_Count")] int slotsTaken;
    [JsonProperty("_Version")] int version;
    [JsonProperty("_FreeList")] int freeList = None;
    [JsonProperty("_FreeCount")] int freeCount;
    [JsonProperty("_Keys")] TKey[] keys = [];
    [JsonProperty("_Values")] TValue[] values = [];

    public SerializableDictionary() : this(0)
    {
    }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer) : this(0, comparer)
    {
    }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        this.comparer = comparer ?? EqualityComparer<TKey>.Default;
        // A capacity of 0 still gives 3 slots, the smallest prime in the table.
        Resize(PrimeHelper.GetPrime(capacity));
    }

    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        foreach (var pair in dictionary)
            Add(pair);
    }

    public int Count => slotsTaken - freeCount;
    public bool IsReadOnly => false;
    /// <summary>
    /// A fresh array on each read, so it does not follow later changes, and reading it in a loop
    /// costs a full walk each time.
    /// </summary>
    public ICollection<TKey> Keys => this.Select(pair => pair.Key).ToArray();
    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();
    public Dictionary<TKey, TValue> AsDictionary => new(this, comparer);

    internal int Capacity => buckets.Length;

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => FindIndex(key) != None;

    public bool ContainsValue(TValue value) => this.Any(pair => EqualityComparer<TValue>.Default.Equals(pair.Value, value));

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, item.Value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindIndex(key);
        value = slot == None ? default : values[slot];
        return slot != None;
    }

    public bool Remove(TKey key)
    {
        var slot = FindIndex(key);
        if (slot == None)
            return false;
        // The reference points at the array element that leads to the slot, be it a bucket or an
        // entry of next, so one write unlinks the slot wherever it stands in the chain.
        ref var link = ref buckets[hashCodes[slot] % buckets.Length];
        while (link != slot)
            link = ref next[link];
        // Must come before the next statement, which reuses next[slot] for the free list.
        link = next[slot];

        (hashCodes[slot], next[slot], keys[slot], values[slot]) = (None, freeList, default!, default!);
        freeList = slot;
        freeCount++;
        version++;
        return true;
    }

    /// <summary>Removes the key's entry whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        if (slotsTaken == 0)
            return;
        // Buckets need None because 0 is a real slot; the other arrays can be zeroed, as slots
        // from slotsTaken up are not read.
        Array.Fill(buckets, None);
        foreach (var table in (Array[])[hashCodes, next, keys, values])
            Array.Clear(table);
        (slotsTaken, freeList, freeCount) = (0, None, 0);
        version++;
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        if (array.Length - index < Count)
        {
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the available "
                + $"space from index to the end of the destination array {array.Length}.");
        }
        foreach (var pair in this)
            array[index++] = pair;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Clearing the sign bit keeps the remainder from being negative and the hash from equalling
    /// None; -5 becomes 2147483643.
    /// </summary>
    int HashOf(TKey key) => key is null ? throw new ArgumentNullException(nameof(key)) : comparer.GetHashCode(key) & int.MaxValue;

    int FindIndex(TKey key)
    {
        var hash = HashOf(key);
        var slot = buckets.Length == 0 ? None : buckets[hash % buckets.Length];
        while (slot != None && !(hashCodes[slot] == hash && comparer.Equals(keys[slot], key)))
            slot = next[slot];
        return slot;
    }

    void Insert(TKey key, TValue value, bool add)
    {
        var slot = FindIndex(key);
        if (slot == None)
        {
            slot = TakeSlot();
            (hashCodes[slot], keys[slot]) = (HashOf(key), key);
            Link(slot);
        }
        else if (add)
        {
            throw new ArgumentException($"Key already exists: {key}");
        }
        values[slot] = value;
        version++;
    }

    int TakeSlot()
    {
        if (freeCount > 0)
        {
            var slot = freeList;
            freeList = next[slot];
            freeCount--;
            return slot;
        }
        if (slotsTaken == Capacity)
            Resize(PrimeHelper.ExpandPrime(slotsTaken));
        // Counted only after any resize, because Resize relinks each counted slot and this one has
        // no key yet.
        return slotsTaken++;
    }

    void Link(int slot)
    {
        ref var head = ref buckets[hashCodes[slot] % buckets.Length];
        // New slots go to the front: with 3 buckets, hashes 2 and 5 added in turn give buckets[2]
        // = 1, next[1] = 0 and next[0] = None.
        next[slot] = head;
        head = slot;
    }

    // The table grows only when no slot is free, so every taken slot is in use here.
    void Resize(int size)
    {
        buckets = new int[size];
        Array.Fill(buckets, None);
        Array.Resize(ref hashCodes, size);
        Array.Resize(ref next, size);
        Array.Resize(ref keys, size);
        Array.Resize(ref values, size);
        // Slots keep their numbers, but a bucket depends on the table's length, so the chains are
        // rebuilt from the stored hashes: 5 moves from bucket 2 of 3 to bucket 5 of 7.
        for (var slot = 0; slot < slotsTaken; slot++)
            Link(slot);
    }
}
