namespace Engine.Audio;

public enum AudioChannel
{
    Sound,
    Music,
}

/// <summary>Mixes the playing voices into one mono stream. Only <see cref="Mix"/> may be called off the main thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>A channel at or below this level, in decibels, is silent.</summary>
    public const float Silence = -80;

    const float TailSeconds = 0.25f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly float[] decibels = new float[Enum.GetValues<AudioChannel>().Length];

    public event Action<Voice>? Started;

    public float GetVolume(AudioChannel channel) => decibels[(int)channel];

    public void SetVolume(AudioChannel channel, float decibels) => this.decibels[(int)channel] = decibels;

    public Voice Play(AudioClip clip, AudioChannel channel, float volume = 1, float pitch = 1, bool loop = false, float delay = 0)
    {
        var voice = new Voice(clip, channel, volume, pitch, loop, delay);
        lock (gate)
            voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    /// <summary>Fills the device's buffer with the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                var level = GetVolume(voice.Channel);
                voice.AddTo(output, level <= Silence ? 0 : MathF.Pow(10, level / 20));
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Advance(float unscaledSeconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Advance(unscaledSeconds);
            voices.RemoveAll(static voice => voice.Overdue > TailSeconds);
        }
    }
}
