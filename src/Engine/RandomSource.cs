namespace Engine;

/// <summary>The host's one source of chance. With the same seed, a run repeats exactly.</summary>
public sealed class RandomSource(int seed) : Random(seed)
{
    /// <summary>A value from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> if there is none.</summary>
    public int Range(int min, int max) => max > min ? Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * NextSingle();

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        NextBytes(bytes);
        return new Guid(bytes);
    }
}
