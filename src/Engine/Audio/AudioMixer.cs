using System.Collections.Concurrent;

namespace Engine.Audio;

public enum AudioChannel
{
    Sound,
    Music,
}

/// <summary>
/// Mixes the playing voices into one mono stream. Only <see cref="Mix"/>, or a <see cref="MixAhead"/> of it, may be used off
/// the main thread, and only one of them.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>A channel at or below this level, in decibels, is silent.</summary>
    public const float Silence = -80;

    /// <summary>How many samples the master bus holds back, so that it can turn down a peak before it sounds.</summary>
    public const int Latency = Limiter.Lookahead;

    /// <summary>The master bus turns the sum down so that it never goes over this, as a fraction of full scale.</summary>
    public const float Ceiling = Limiter.Ceiling;

    const float TailSeconds = 0.25f;

    // The whole output is faded over this time when it is held or let go, because a step would click.
    const float FadeSeconds = 0.005f;

    /// <summary>
    /// How many voices may wait to be taken before those that have ended meanwhile are dropped: only a device that has not
    /// asked for samples for a long while, or none at all, leaves this many.
    /// </summary>
    internal const int MostHandedOver = 256;

    // The device's thread never waits for the main thread, which may be held up in a frame or off its core: a voice is
    // handed over through a queue, and each side keeps its own list. The main thread retires a voice by the frame clock; the
    // device drops it at its next buffer.
    readonly ConcurrentQueue<Voice> handedOver = new();
    int handedOverCount;
    readonly List<Voice> playing = [];
    readonly List<Voice> sounding = new(capacity: 64);
    readonly float[] decibels = new float[Enum.GetValues<AudioChannel>().Length];
    readonly Limiter limiter = new();
    float fade = 1;
    readonly Action change;
    volatile bool held;
    volatile int silentBuffers;
    volatile int changes;

    public AudioMixer() => change = Change;

    public event Action<Voice>? Started;

    /// <summary>
    /// Raised, on the thread that makes it, by a change that the output should follow at once: a voice that starts or stops, a
    /// channel's volume, or the hold.
    /// </summary>
    public event Action? Changed;

    /// <summary>How many such changes there have been.</summary>
    internal int Changes => changes;

    /// <summary>
    /// While true, the output fades to silence and the voices then wait where they are; when false again, they fade back in.
    /// </summary>
    public bool Held
    {
        get => held;
        set
        {
            held = value;
            silentBuffers = 0;
            Change();
        }
    }

    /// <summary>How many buffers have been filled with silence since a hold faded the output out.</summary>
    public int SilentBuffers => silentBuffers;

    /// <summary>False sums the voices as they are, even past full scale, to show what the master bus keeps off.</summary>
    public bool Limits { get; init; } = true;

    public float GetVolume(AudioChannel channel) => decibels[(int)channel];

    public void SetVolume(AudioChannel channel, float decibels)
    {
        if (this.decibels[(int)channel] == decibels)
            return;
        this.decibels[(int)channel] = decibels;
        Change();
    }

    public Voice Play(AudioClip clip, AudioChannel channel, float volume = 1, float pitch = 1, bool loop = false, float delay = 0)
    {
        var voice = new Voice(clip, channel, volume, pitch, loop, delay, change);
        playing.Add(voice);
        HandOver(voice);
        Started?.Invoke(voice);
        Change();
        return voice;
    }

    /// <summary>Fills the device's buffer with the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (FadedOut())
            return;
        TakeStarted();
        Sum(output);
        RemoveRetired();
        Finish(output);
    }

    /// <summary>True while held and faded out, when the voices wait where they are; counts the buffer as silent.</summary>
    internal bool FadedOut()
    {
        if (!held || fade != 0)
            return false;
        silentBuffers++;
        return true;
    }

    /// <summary>How many voices wait to be taken by the device.</summary>
    internal int HandedOver => Volatile.Read(ref handedOverCount);

    /// <summary>
    /// Queues a voice for the device. Where the device has taken none for a long while, as when it has gone away, the oldest
    /// that have ended by the clock meanwhile are dropped, since the device would only drop them too; those that still sound,
    /// such as a theme, wait on for the device's return.
    /// </summary>
    void HandOver(Voice voice)
    {
        handedOver.Enqueue(voice);
        if (Interlocked.Increment(ref handedOverCount) <= MostHandedOver)
            return;
        for (var looked = 0; looked < MostHandedOver / 2 && handedOver.TryDequeue(out var waiting); looked++)
        {
            if (waiting.IsRetired)
                Interlocked.Decrement(ref handedOverCount);
            else
                handedOver.Enqueue(waiting);
        }
    }

    /// <summary>
    /// Takes in the voices that the main thread has started since, as first mixed into the given block. One that has ended by
    /// the clock before it was taken, as while the device was away, is not heard at all, rather than as a burst of its start.
    /// </summary>
    internal void TakeStarted(long block = 0)
    {
        while (handedOver.TryDequeue(out var started))
        {
            Interlocked.Decrement(ref handedOverCount);
            if (started.IsRetired)
                continue;
            started.EnteredAt = block;
            sounding.Add(started);
        }
    }

    /// <summary>The voices the device's thread mixes; only that thread touches the list.</summary>
    internal List<Voice> Sounding => sounding;

    void Change()
    {
        Interlocked.Increment(ref changes);
        Changed?.Invoke();
    }

    /// <summary>Adds the voices into the output, before the master bus.</summary>
    internal void Sum(Span<float> output)
    {
        foreach (var voice in sounding)
        {
            var level = GetVolume(voice.Channel);
            voice.AddTo(output, level <= Silence ? 0 : MathF.Pow(10, level / 20));
        }
    }

    internal void RemoveRetired() => sounding.RemoveAll(static voice => voice.IsRetired);

    /// <summary>The master bus: keeps the sum under the ceiling, then fades it as a hold wants.</summary>
    internal void Finish(Span<float> output)
    {
        if (Limits)
            limiter.Process(output);

        const float step = 1 / (FadeSeconds * SampleRate);
        var target = held ? 0 : 1;
        foreach (ref var sample in output)
        {
            fade += Math.Clamp(target - fade, -step, step);
            sample = Limits ? Math.Clamp(sample * fade, -1, 1) : sample * fade;
        }
    }

    /// <summary>Keeps the master bus's state, so that what follows can be mixed again from here.</summary>
    internal void SaveBus(BusState into)
    {
        into.Limiter.CopyFrom(limiter);
        into.Fade = fade;
    }

    internal void RestoreBus(BusState from)
    {
        limiter.CopyFrom(from.Limiter);
        fade = from.Fade;
    }

    internal sealed class BusState
    {
        public Limiter Limiter { get; } = new();
        public float Fade { get; set; }
    }

    internal void Advance(float unscaledSeconds)
    {
        foreach (var voice in playing)
        {
            voice.Advance(unscaledSeconds);
            if (voice.Overdue > TailSeconds)
                voice.Retire();
        }
        playing.RemoveAll(static voice => voice.IsRetired);
    }
}
