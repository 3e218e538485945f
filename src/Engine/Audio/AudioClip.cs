namespace Engine.Audio;

public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)samples.Length / sampleRate;

    internal short[] Samples => samples;
    public int SampleRate => sampleRate;

    public static AudioClip Load(string path) =>
        Host.Current.Resources.Load(path, ".wav", file => Decode(path, File.ReadAllBytes(file)));

    /// <summary>A clip from the bytes of a WAV file, which the game ships as 16-bit mono PCM.</summary>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        var (samples, sampleRate) = WaveFile.Decode(file);
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>The samples as fractions of full scale.</summary>
    public float[] ToFloats() => Array.ConvertAll(samples, static sample => sample / 32768f);

    public override string ToString() => name;
}
