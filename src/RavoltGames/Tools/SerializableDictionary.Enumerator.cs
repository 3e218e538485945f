/*
 * Enumerates the map by stepping through its slot arrays up to slotsTaken, so entries no longer
 * come in order of adding once freed slots are reused. It copies the map's version when created
 * and compares it on MoveNext and Reset, so adding, overwriting or removing an entry during a walk
 * makes the next step throw.
 */
using System.Collections;

namespace RavoltGames.Tools;

public sealed partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Walks the slots in use in slot order, and fails once the dictionary has changed.</summary>
    public struct Enumerator(SerializableDictionary<TKey, TValue> dictionary) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        readonly int version = dictionary.version;
        int index;

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            ThrowIfChanged();
            while (index < dictionary.slotsTaken)
            {
                var slot = index++;
                // Freed slots carry None as their hash; real hashes are not negative, so the two
                // cannot be confused.
                if (dictionary.hashCodes[slot] == None)
                    continue;
                Current = new(dictionary.keys[slot], dictionary.values[slot]);
                return true;
            }
            Current = default;
            return false;
        }

        public void Reset()
        {
            ThrowIfChanged();
            (index, Current) = (0, default);
        }

        public readonly void Dispose()
        {
        }

        readonly void ThrowIfChanged()
        {
            if (version != dictionary.version)
                throw new InvalidOperationException($"Enumerator version {version} != Dictionary version {dictionary.version}");
        }
    }
}
