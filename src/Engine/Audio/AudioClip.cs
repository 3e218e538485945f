namespace Engine.Audio;

public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)samples.Length / sampleRate;

    internal short[] Samples => samples;
    internal int SampleRate => sampleRate;

    public static AudioClip Load(string path) => Host.Current.Resources.Load(path, ".wav", file =>
    {
        var (samples, sampleRate) = WaveFile.Decode(File.ReadAllBytes(file));
        return new AudioClip(path, samples, sampleRate);
    });

    public override string ToString() => name;
}
