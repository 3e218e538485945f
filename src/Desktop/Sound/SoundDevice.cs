using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Desktop.Sound;

/// <summary>Plays a mixer on the system's sound device, if there is one. A process has at most one of these.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    // Once the fade is in buffers, this many more filled with silence show that the device has played it.
    const int PlayedOut = 3;
    const int MaxFadeWaitMilliseconds = 300;

    /// <summary>How far ahead of the speaker the mixer is asked to be.</summary>
    public const int BufferMilliseconds = 40;

    static volatile AudioMixer? heard;

    readonly AudioMixer mixer;
    readonly Task<AudioStream?> opening;

    // Finding a device can take a good part of a second, which the first frame should not wait for.
    public SoundDevice(AudioMixer mixer)
    {
        heard = this.mixer = mixer;
        opening = Task.Run(Open);
    }

    /// <summary>While paused, the output fades out and the voices wait; when resumed, they fade back in where they were.</summary>
    public bool Paused
    {
        set => mixer.Held = value;
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream)
        {
            heard = null;
            return;
        }

        // Closing mid-wave would click: the output fades out first, and the buffers that carry the fade are played out.
        mixer.Held = true;
        for (var waited = 0; mixer.SilentBuffers < PlayedOut && waited < MaxFadeWaitMilliseconds; waited += 5)
            Thread.Sleep(5);
        heard = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open()
    {
        Alsa.KeepQuiet();
        AskForBuffer();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("[Desktop] There is no sound device, so the game plays silently");
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>
    /// A sound server asks for the next samples a buffer ahead, and plays silence when they come later than that. The device's
    /// own default, under 20 ms, is outlasted by the waits of a thread on a desktop whose every core is busy; this much is
    /// heard as at once, little more than two frames, and outlasts them. A player's own setting is kept.
    /// </summary>
    static void AskForBuffer()
    {
        const string Variable = "PULSE_LATENCY_MSEC";
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Variable) is null)
            setenv(Variable, $"{BufferMilliseconds}", 0);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames);
        if (heard is { } mixer)
            mixer.Mix(samples);
        else
            samples.Clear();
    }
}
