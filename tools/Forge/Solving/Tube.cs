using System.Numerics;

namespace Forge.Solving;

/// <summary>A bottle as the solver sees it: an immutable stack of colours, packed four bits to a ball.</summary>
public readonly record struct Tube
{
    public const int Unlimited = short.MaxValue;
    public const int MaxColors = 16;
    const int MaxCapacity = 15;
    const ulong LowBitOfEachBall = 0x1111_1111_1111_1111;

    readonly ulong balls;
    readonly byte count, capacity, target;
    readonly short poursLeft;

    /// <param name="colors">Colours from the bottom up; negative entries are empty slots.</param>
    /// <param name="capacity">The number of slots.</param>
    /// <param name="target">
    /// How many balls of one colour complete it, when that is not its capacity: the extra bottle's is the level's
    /// height once it is open, and 0 until then.
    /// </param>
    /// <param name="poursLeft">Pours out of a limited-moves bottle before it locks.</param>
    public Tube(IEnumerable<int> colors, int capacity, int? target = null, int poursLeft = Unlimited)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(capacity, MaxCapacity);
        foreach (var color in colors.Where(color => color >= 0))
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(color, MaxColors);
            balls |= (ulong)color << (4 * count++);
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, count);
        (this.capacity, this.target) = ((byte)capacity, (byte)(target ?? capacity));
        this.poursLeft = (short)Math.Clamp(poursLeft, 0, Unlimited);
    }

    Tube(in Tube before, ulong balls, int count, int poursLeft)
    {
        this = before;
        (this.balls, this.count, this.poursLeft) = (balls & Mask(count), (byte)count, (short)poursLeft);
    }

    public int Count => count;
    public int Capacity => capacity;
    public int Target => target;
    public int Room => capacity - count;
    public int Top => this[count - 1];
    public bool IsEmpty => count == 0;
    public bool IsComplete => count > 0 && count == target && Seams == 0;
    public bool IsLocked => poursLeft == 0;

    /// <summary>The number of stretches of one colour.</summary>
    public int Runs => IsEmpty ? 0 : BitOperations.PopCount(Seams) + 1;

    public int BottomRun => Math.Min(count, BitOperations.TrailingZeroCount(Seams) / 4 + 1);
    public int TopRun => Seams == 0 ? count : count - 1 - BitOperations.Log2(Seams) / 4;

    /// <summary>Colours slot by slot as a level record holds them, with -1 for an empty slot.</summary>
    public int[] Slots
    {
        get
        {
            var slots = new int[capacity];
            for (var slot = 0; slot < slots.Length; slot++)
                slots[slot] = slot < count ? this[slot] : -1;
            return slots;
        }
    }

    /// <summary>Equal for tubes that can stand in for each other, and well mixed, so that keys can be summed.</summary>
    internal ulong Key => Mix(Mix(balls) + (count | (ulong)capacity << 8 | (ulong)target << 16 | (ulong)(ushort)poursLeft << 24));

    /// <summary>One bit for each ball that lies under a ball of another colour.</summary>
    ulong Seams
    {
        get
        {
            var differences = balls ^ (balls >> 4);
            differences |= differences >> 2;
            return count < 2 ? 0 : (differences | differences >> 1) & LowBitOfEachBall & Mask(count - 1);
        }
    }

    public int this[int slot] => (int)(balls >> (4 * slot)) & 0xF;

    /// <summary>A complete bottle is corked, and a locked one takes no taps at all.</summary>
    public bool CanGive => !IsEmpty && !IsLocked && !IsComplete;

    public bool CanTake(int color, bool anyColor) =>
        Room > 0 && target > 0 && !IsLocked && (IsEmpty || anyColor || Top == color);

    /// <summary>Both tubes after as much of this one's top run as fits has moved into the other.</summary>
    public (Tube Source, Tube Receiver) PourInto(in Tube receiver)
    {
        var moved = Math.Min(TopRun, receiver.Room);
        var run = balls >> (4 * (count - moved));
        return (
            new Tube(this, balls, count - moved, poursLeft == Unlimited ? Unlimited : poursLeft - 1),
            new Tube(receiver, receiver.balls | run << (4 * receiver.count), receiver.count + moved, receiver.poursLeft));
    }

    public override string ToString() => string.Concat(Slots.Select(color => color < 0 ? '.' : "0123456789abcdef"[color]));

    static ulong Mask(int count) => (1UL << (4 * count)) - 1;

    static ulong Mix(ulong value)
    {
        value = (value ^ value >> 30) * 0xBF58_476D_1CE4_E5B9;
        value = (value ^ value >> 27) * 0x94D0_49BB_1331_11EB;
        return value ^ value >> 31;
    }
}
