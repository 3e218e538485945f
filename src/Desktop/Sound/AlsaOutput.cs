using System.Diagnostics;
using Engine.Audio;

namespace Desktop.Sound;

/// <summary>
/// The game's own output to the sound device, where no sound server answers. It asks for a small buffer, heard as at once, and
/// writes the mixer into it a period at a time. The device starts only once its buffer is full, so one that came late starts
/// again with a full buffer as soon as it has been refilled, which takes a few milliseconds, rather than anew on an empty one
/// that runs short at once; and where it comes late twice within a few seconds (<see cref="BufferGrowth"/>), it is opened again
/// with twice the buffer. Used on the sound's thread alone.
/// </summary>
sealed unsafe class AlsaOutput : IDisposable
{
    /// <summary>The device that the user's settings make the usual one.</summary>
    public const string UsualDevice = "default";

    // Once the fade is in buffers, this many more filled with silence show that the device has it.
    const int PlayedOut = 3;
    const int MaxFadeWaitMilliseconds = 300;
    // A device that refuses this many writes in a row, each after it was set going again, has gone away.
    const int MostRefusals = 8;

    readonly AudioMixer mixer;
    readonly float[] period;
    readonly BufferGrowth growth;
    readonly int bufferFrames;
    nint pcm;
    bool fadesIn;

    AlsaOutput(AudioMixer mixer, nint pcm, int bufferFrames, int periodFrames, int milliseconds, bool setByPlayer, bool fadesIn)
    {
        (this.mixer, this.pcm, this.fadesIn, this.bufferFrames) = (mixer, pcm, fadesIn, bufferFrames);
        period = new float[periodFrames];
        growth = new BufferGrowth(milliseconds, setByPlayer);
        Milliseconds = milliseconds;
    }

    public enum End
    {
        Closed,
        Failed,
        Grows,
    }

    /// <summary>The buffer asked for.</summary>
    public int Milliseconds { get; }

    /// <summary>The buffer that the device should be opened with again, once <see cref="Play"/> has ended with <see cref="End.Grows"/>.</summary>
    public int Wanted => growth.Wanted;

    /// <summary>How often the device has run short.</summary>
    public int Late { get; private set; }

    /// <summary>How many samples the device has been given.</summary>
    public long Written { get; private set; }

    /// <param name="fadesIn">Whether the first samples fade in, as after a device closed mid-wave.</param>
    public static AlsaOutput? TryOpen(AudioMixer mixer, string device, int milliseconds, bool setByPlayer, bool fadesIn = false)
    {
        if (!Alsa.IsInstalled)
            return null;
        nint pcm;
        if (Alsa.Open(&pcm, device, Alsa.Playback, 0) < 0)
            return null;
        nuint buffer = 0, periodFrames = 0;
        if (Alsa.SetParameters(pcm, Alsa.FloatLittleEndian, Alsa.Interleaved, 1, AudioMixer.SampleRate, 1,
                (uint)milliseconds * 1000) < 0
            || Alsa.GetParameters(pcm, &buffer, &periodFrames) < 0 || periodFrames == 0 || periodFrames > buffer)
        {
            Alsa.Close(pcm);
            return null;
        }
        return new AlsaOutput(mixer, pcm, (int)buffer, (int)periodFrames, milliseconds, setByPlayer, fadesIn);
    }

    /// <summary>
    /// Writes the mixer to the device until <paramref name="closing"/> says so, which follows a hold of the mixer whose fade
    /// is then played out; until the device fails; or until it wants a larger buffer, when the output fades out first.
    /// </summary>
    public End Play(Func<bool> closing)
    {
        var (began, closeBy) = (Stopwatch.GetTimestamp(), 0L);
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            // A device that takes samples faster than it plays them, as a null one does, is kept to the clock rather than
            // have this thread spin; one that plays them never holds more than its buffer.
            if (Written - (now - began) * AudioMixer.SampleRate / Stopwatch.Frequency > 2 * bufferFrames)
            {
                Thread.Sleep(Math.Max(period.Length * 1000 / AudioMixer.SampleRate, 1));
                continue;
            }
            if (closeBy == 0 && closing())
                closeBy = now + MaxFadeWaitMilliseconds * Stopwatch.Frequency / 1000;
            if (closeBy != 0 && (mixer.SilentBuffers >= PlayedOut || now > closeBy))
            {
                Alsa.Drain(pcm);
                return End.Closed;
            }
            var grows = closeBy == 0 && growth.Wanted > 0;
            growth.Called(now);
            mixer.Mix(period);
            if (fadesIn || grows)
                Ramp(period, up: fadesIn);
            fadesIn = false;
            if (!Write())
                return End.Failed;
            if (grows)
            {
                Alsa.Drain(pcm);
                return End.Grows;
            }
        }
    }

    public void Dispose()
    {
        if (pcm == 0)
            return;
        Alsa.Close(pcm);
        pcm = 0;
    }

    /// <summary>
    /// Writes the period whole. Where the device has run short, it is set going again and the rest is written to it, and it
    /// starts once its buffer is full; false where it cannot be, or refuses the samples however often it is set going.
    /// </summary>
    bool Write()
    {
        fixed (float* samples = period)
            for (int done = 0, refusals = 0; done < period.Length;)
            {
                var written = (long)Alsa.Write(pcm, samples + done, (nuint)(period.Length - done));
                if (written > 0)
                {
                    (done, refusals) = (done + (int)written, 0);
                    Written += written;
                    continue;
                }
                if (++refusals > MostRefusals)
                    return false;
                if (written == Alsa.Broken)
                    Late++;
                if (written < 0 && Alsa.Recover(pcm, (int)written, 1) < 0)
                    return false;
            }
        return true;
    }

    static void Ramp(Span<float> samples, bool up)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var share = (float)i / samples.Length;
            samples[i] *= up ? share : 1 - share;
        }
    }
}
