namespace Engine.Audio;

public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)samples.Length / sampleRate;

    internal short[] Samples => samples;
    internal int SampleRate => sampleRate;

    public override string ToString() => name;
}
