namespace Engine;

/// <summary>The host's one source of chance. With the same seed, a run repeats exactly.</summary>
public sealed class RandomSource(int seed) : Random(seed)
{
    /// <summary>A value from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> if there is none.</summary>
    public int Range(int min, int max) => max > min ? Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * NextSingle();

    /// <summary>A version 4 UUID.</summary>
    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
