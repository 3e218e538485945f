namespace Engine.Audio;

/// <summary>
/// One playing of a clip. It runs on two clocks: the game's frames decide whether it counts as playing, so that play is the
/// same with no sound device, and the device's thread moves through the samples.
/// </summary>
public sealed class Voice
{
    // Changes of level are spread over this time, because a step would click.
    const float RampSeconds = 0.01f;

    // A clip that begins louder than this (about -60 dBFS) begins mid-wave, as a loop does, and is faded in.
    const int Quiet = 32;

    readonly bool loop;
    readonly bool fadesIn;
    float secondsLeft;
    double position;
    int silentFrames;
    float gain = float.NaN;
    volatile bool stopped;
    volatile bool retired;

    readonly Action? onStop;

    internal Voice(AudioClip clip, AudioChannel channel, float volume, float pitch, bool loop, float delay, Action? onStop = null)
    {
        this.onStop = onStop;
        Clip = clip;
        Channel = channel;
        Volume = volume;
        Pitch = Math.Clamp(pitch, 0.05f, 8);
        this.loop = loop;
        fadesIn = clip.Samples is [var first, ..] && Math.Abs((int)first) > Quiet;
        secondsLeft = loop ? float.PositiveInfinity : Math.Max(delay, 0) + clip.Length / Pitch;
        silentFrames = (int)(Math.Max(delay, 0) * AudioMixer.SampleRate);
    }

    public AudioClip Clip { get; }
    public AudioChannel Channel { get; }
    public float Volume { get; }
    public float Pitch { get; }

    /// <summary>Also true while it waits for its delay.</summary>
    public bool IsPlaying => !stopped && secondsLeft > 0;

    /// <summary>Seconds of frames since it ended, during which a lagging device may still sound its tail.</summary>
    internal float Overdue => -secondsLeft;

    public void Stop()
    {
        stopped = true;
        secondsLeft = Math.Min(secondsLeft, 0);
        onStop?.Invoke();
    }

    internal void Advance(float seconds) => secondsLeft -= seconds;

    /// <summary>Set by the main thread once the voice has ended and its tail has had time to sound.</summary>
    internal bool IsRetired => retired;

    internal void Retire() => retired = true;

    /// <summary>Where the device's thread is in the clip, so that it can go back there and mix the same samples again.</summary>
    internal readonly record struct Place(double Position, float Gain, int SilentFrames);

    /// <summary>The block of the device's output that it was first mixed into, where the device counts them.</summary>
    internal long EnteredAt { get; set; }

    internal Place Saved => new(position, gain, silentFrames);

    internal void GoBackTo(Place place) => (position, gain, silentFrames) = (place.Position, place.Gain, place.SilentFrames);

    internal void AddTo(Span<float> output, float channelGain)
    {
        var silent = Math.Min(silentFrames, output.Length);
        silentFrames -= silent;

        var target = stopped ? 0 : Volume * channelGain;
        if (float.IsNaN(gain) || silentFrames > 0)
            gain = fadesIn ? 0 : target;

        const float ramp = 1 / (RampSeconds * AudioMixer.SampleRate);
        var samples = Clip.Samples;
        var step = (double)Pitch * Clip.SampleRate / AudioMixer.SampleRate;
        for (var i = silent; i < output.Length && position < samples.Length; i++)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            gain += Math.Clamp(target - gain, -ramp, ramp);
            output[i] += float.Lerp(samples[index], next, (float)(position - index)) / 32768 * gain;

            position += step;
            if (loop && position >= samples.Length)
                position %= samples.Length;
        }
    }
}
