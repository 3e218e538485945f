/*
 * Picks table sizes for the hash map: the first listed prime that is large enough, or a searched
 * one beyond the list. ExpandPrime doubles a full table's size, so 3 grows to 7 and 7 to 17.
 */
namespace RavoltGames.Tools;

/// <summary>The table sizes of <see cref="SerializableDictionary{TKey,TValue}"/>.</summary>
static class PrimeHelper
{
    const int LargestSize = 2146435069;

    /// <summary>
    /// Must stay in ascending order, since GetPrime returns the first entry that is not below min.
    /// </summary>
    public static ReadOnlySpan<int> Primes =>
    [
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103, 1327, 1597,
        1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519, 21023, 25229, 30293, 36353, 43627,
        52361, 62851, 75431, 90523, 108631, 130363, 156437, 187751, 225307, 270371, 324449, 389357, 467237, 560689, 672827,
        807403, 968897, 1162687, 1395263, 1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471, 7199369,
    ];

    public static bool IsPrime(int candidate)
    {
        if (candidate % 2 == 0)
            return candidate == 2;
        var limit = (int)Math.Sqrt(candidate);
        for (var divisor = 3; divisor <= limit; divisor += 2)
        {
            if (candidate % divisor == 0)
                return false;
        }
        return true;
    }

    public static int GetPrime(int min)
    {
        if (min < 0)
            throw new ArgumentException("min < 0");
        foreach (var prime in Primes)
        {
            if (prime >= min)
                return prime;
        }
        // Setting the lowest bit makes an even start odd, as 7199370 becomes 7199371, and steps of
        // 2 then pass over the even numbers.
        for (var candidate = min | 1; candidate < int.MaxValue; candidate += 2)
        {
            if (IsPrime(candidate) && (candidate - 1) % 101 != 0)
                return candidate;
        }
        return min;
    }

    /// <summary>
    /// Doubling as a long keeps the comparison from overflowing.
    /// </summary>
    public static int ExpandPrime(int oldSize) => 2L * oldSize > LargestSize ? LargestSize : GetPrime(2 * oldSize);
}
