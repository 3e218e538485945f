using System.Diagnostics;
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

    const string BufferVariable = "PULSE_LATENCY_MSEC";

    static volatile AudioMixer? heard;
    static volatile BufferGrowth? growth;

    readonly AudioMixer mixer;
    // Only a sound server on Linux is asked for a buffer, and only where the player has not set one.
    readonly bool setByPlayer = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(BufferVariable) is not null;
    Task<AudioStream?> opening;
    // Where a sound server answers, the game's own output to it; the device below serves elsewhere.
    volatile PulseOutput? server;
    volatile bool paused;
    volatile int bufferMilliseconds;

    // Finding a device can take a good part of a second, which the first frame should not wait for.
    public SoundDevice(AudioMixer mixer)
    {
        heard = this.mixer = mixer;
        opening = Task.Run(() =>
        {
            if (PulseOutput.TryOpen(mixer) is { } output)
            {
                server = output;
                Log.Info($"[Desktop] The sound keeps {output.AheadMilliseconds} ms ahead of the speaker, and a sound that "
                    + $"starts is mixed in {PulseOutput.SoonMilliseconds} ms ahead of it");
                return null;
            }
            var stream = Open(BufferGrowth.FirstMilliseconds);
            if (stream is not null && !setByPlayer)
                Log.Info($"[Desktop] The sound keeps {BufferGrowth.FirstMilliseconds} ms ahead of the speaker");
            return stream;
        });
    }

    /// <summary>While paused, the output fades out and the voices wait; when resumed, they fade back in where they were.</summary>
    public bool Paused
    {
        set => mixer.Held = paused = value;
    }

    /// <summary>
    /// Called each frame: where the device has come late too often for its buffer, it is opened again with a larger one, off
    /// this thread, the output fading out before and back in after so that the change does not click.
    /// </summary>
    public void Tend()
    {
        if (!opening.IsCompleted || growth is not { Wanted: > 0 and var milliseconds })
            return;
        growth = null;
        opening = ReopenLater(opening, milliseconds);
    }

    // Apart from the check above, whose every frame would otherwise make the closure that only a reopening needs.
    Task<AudioStream?> ReopenLater(Task<AudioStream?> open, int milliseconds) => Task.Run(() => Reopen(open.Result, milliseconds));

    public void Dispose()
    {
        growth = null;
        if (opening.Result is { } stream)
            Close(stream);
        server?.Dispose();
        heard = null;
    }

    AudioStream? Reopen(AudioStream? stream, int milliseconds)
    {
        if (stream is { } open)
            Close(open);
        var reopened = Open(milliseconds);
        mixer.Held = paused;
        if (reopened is not null)
            Log.Info($"[Desktop] The sound device came late, so the sound now keeps {milliseconds} ms ahead of the speaker");
        return reopened;
    }

    // Closing mid-wave would click: the output fades out first, and the buffers that carry the fade are played out. The server
    // drops what it still holds when the stream closes, so the fade is given the buffer's length to reach the speaker.
    void Close(AudioStream stream)
    {
        mixer.Held = true;
        for (var waited = 0; mixer.SilentBuffers < PlayedOut && waited < MaxFadeWaitMilliseconds; waited += 5)
            Thread.Sleep(5);
        Thread.Sleep(bufferMilliseconds);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    AudioStream? Open(int milliseconds)
    {
        Alsa.KeepQuiet();
        AskForBuffer(milliseconds);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("[Desktop] There is no sound device, so the game plays silently");
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, sampleSize: 32, channels: 1);
        bufferMilliseconds = milliseconds;
        growth = new BufferGrowth(milliseconds, setByPlayer);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>
    /// A sound server asks for the next samples a buffer ahead, and plays silence when they come later than that. The device's
    /// own default, under 20 ms, is outlasted by the waits of a thread on a desktop whose every core is busy; 40 ms is heard
    /// as at once, little more than two frames, and outlasts most of them, and a machine busier still is given more as it
    /// shows it. A player's own setting is kept. The server reads the variable each time the device opens.
    /// </summary>
    void AskForBuffer(int milliseconds)
    {
        if (!setByPlayer)
            setenv(BufferVariable, $"{milliseconds}", 1);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        growth?.Called(Stopwatch.GetTimestamp());
        var samples = new Span<float>(buffer, (int)frames);
        if (heard is { } mixer)
            mixer.Mix(samples);
        else
            samples.Clear();
    }
}
