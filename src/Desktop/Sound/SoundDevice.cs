using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Desktop.Sound;

/// <summary>
/// Plays a mixer on the system's sound, if there is any. On Linux a thread of the game's own plays it on the sound server where
/// one answers, else on the device, and when the one it plays on goes away it turns to the other, or waits for either to
/// answer again, looking once a second; elsewhere the window library's device plays it. A process has at most one of these.
/// </summary>
sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>How often the thread looks again for a server or a device while it has neither.</summary>
    internal const int LookAgainMilliseconds = 1000;

    const string BufferVariable = "PULSE_LATENCY_MSEC";
    // Once the fade is in buffers, this many more filled with silence show that the device has played it.
    const int PlayedOut = 3;
    const int MaxFadeWaitMilliseconds = 300;
    const int MaxCloseWaitMilliseconds = 2000;

    static volatile AudioMixer? heard;

    readonly AudioMixer mixer;
    readonly string? serverAddress;
    readonly string deviceName;
    readonly Thread? thread;
    readonly Task<AudioStream?>? opening;
    readonly Lock serving = new();
    readonly ManualResetEventSlim closed = new();
    readonly Func<bool> isClosing;
    // The player's own buffer for the device, in milliseconds, which is kept as it is; 0 where they set none.
    readonly int setByPlayer = PlayersBuffer();
    PulseOutput? server;
    volatile bool closing;
    bool everPlayed;

    // Finding a device can take a good part of a second, which the first frame should not wait for.
    public SoundDevice(AudioMixer mixer) : this(mixer, PulseOutput.NamedServer, AlsaOutput.UsualDevice) { }

    /// <param name="server">The sound server's address, or null for the one where the user's runs.</param>
    /// <param name="device">The sound device's name.</param>
    internal SoundDevice(AudioMixer mixer, string? server, string device)
    {
        (this.mixer, serverAddress, deviceName) = (mixer, server, device);
        isClosing = () => closing;
        if (OperatingSystem.IsLinux())
        {
            mixer.Changed += Wake;
            thread = new Thread(Run) { IsBackground = true, Name = "Sound" };
            thread.Start();
        }
        else
        {
            heard = mixer;
            opening = Task.Run(OpenDevice);
        }
    }

    /// <summary>While paused, the output fades out and the voices wait; when resumed, they fade back in where they were.</summary>
    public bool Paused
    {
        set => mixer.Held = value;
    }

    /// <summary>Fades the output out where the speaker is, lets that be played, and closes.</summary>
    public void Dispose()
    {
        mixer.Held = true;
        if (thread is not null)
        {
            // After the hold, so that the thread that sees this sees the hold too.
            closing = true;
            closed.Set();
            Wake();
            // A device that stopped taking samples holds its writer, which the process then leaves behind as it ends.
            thread.Join(MaxCloseWaitMilliseconds);
            mixer.Changed -= Wake;
        }
        else if (opening!.Result is { } stream)
            CloseDevice(stream);
        heard = null;
    }

    void Wake()
    {
        lock (serving)
            server?.Wake();
    }

    void Run()
    {
        RaisePriority();
        var (lost, silent) = (false, false);
        while (!closing)
        {
            var began = Stopwatch.GetTimestamp();
            bool played;
            if (PulseOutput.TryOpen(mixer, serverAddress) is { } output)
            {
                if (!(played = PlayOn(output)))
                    Log.Warning("[Desktop] The sound server went away; the sound comes back on the device, or when the server "
                        + "answers again");
            }
            else if (OpenOnDevice(setByPlayer > 0 ? setByPlayer : BufferGrowth.FirstMilliseconds) is { } device)
                played = PlayOn(device);
            else
            {
                if (!silent)
                    Log.Warning(lost ? "[Desktop] Neither a sound server nor a sound device answers, so the game plays silently "
                        + "until one does" : "[Desktop] There is no sound device, so the game plays silently");
                silent = true;
                closed.Wait(LookAgainMilliseconds);
                continue;
            }
            (lost, silent) = (lost || !played, false);
            // One that answers and fails at once is not asked again at once.
            if (!played && Stopwatch.GetElapsedTime(began).TotalMilliseconds < LookAgainMilliseconds)
                closed.Wait(LookAgainMilliseconds);
        }
    }

    bool PlayOn(PulseOutput output)
    {
        Log.Info(everPlayed ? "[Desktop] The sound server answers again" : $"[Desktop] The sound keeps "
            + $"{output.AheadMilliseconds} ms ahead of the speaker, and a sound that starts is mixed in "
            + $"{PulseOutput.SoonMilliseconds} ms ahead of it");
        if (!output.Replaces)
            Log.Info("[Desktop] The sound server does not take samples in place of those it holds, so a sound that starts "
                + $"is heard up to {output.AheadMilliseconds} ms after its frame");
        everPlayed = true;
        lock (serving)
            server = output;
        var played = output.Play(isClosing);
        lock (serving)
            server = null;
        if (output.Underflows > 0)
            Log.Info($"[Desktop] The sound server ran short {output.Underflows} times");
        output.Dispose();
        return played;
    }

    AlsaOutput? OpenOnDevice(int milliseconds, bool fadesIn = false)
    {
        Alsa.KeepQuiet();
        var device = AlsaOutput.TryOpen(mixer, deviceName, milliseconds, setByPlayer > 0, fadesIn);
        if (device is not null && !fadesIn)
            Log.Info(everPlayed ? "[Desktop] The sound device answers" : $"[Desktop] The sound keeps {milliseconds} ms ahead of "
                + "the speaker");
        everPlayed |= device is not null;
        return device;
    }

    /// <summary>Plays on the device until closing or until it fails, opening it again with a larger buffer as it asks.</summary>
    bool PlayOn(AlsaOutput opened)
    {
        var (device, late, end) = ((AlsaOutput?)opened, 0, AlsaOutput.End.Grows);
        while (device is not null && (end = device.Play(isClosing)) == AlsaOutput.End.Grows)
        {
            late += device.Late;
            var milliseconds = device.Wanted;
            device.Dispose();
            device = OpenOnDevice(milliseconds, fadesIn: true);
            if (device is not null)
                Log.Info($"[Desktop] The sound device came late, so the sound now keeps {milliseconds} ms ahead of the speaker");
        }
        late += device?.Late ?? 0;
        device?.Dispose();
        if (late > 0)
            Log.Info($"[Desktop] The sound device ran short {late} times");
        if (end != AlsaOutput.End.Closed)
            Log.Warning("[Desktop] The sound device went away; the sound comes back when a device or a server answers");
        return end == AlsaOutput.End.Closed;
    }

    /// <summary>
    /// A buffer the player set for the sound server, which the device is given too, and never grown. The server's own library
    /// reads the variable as the stream opens; the game sets none of its own.
    /// </summary>
    static int PlayersBuffer() =>
        int.TryParse(Environment.GetEnvironmentVariable(BufferVariable), out var milliseconds) && milliseconds > 0
            ? Math.Min(milliseconds, 2000) : 0;

    /// <summary>Where the system lets a user's thread come before others, this one does; elsewhere it stays as it is.</summary>
    static void RaisePriority()
    {
        const int RoundRobin = 2;
        var lowest = 1;
        _ = sched_setscheduler(0, RoundRobin, &lowest);
    }

    [DllImport("libc")]
    static extern int sched_setscheduler(int thread, int policy, int* priority);

    AudioStream? OpenDevice()
    {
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

    // Closing mid-wave would click: the output fades out first, and the buffers that carry the fade are played out.
    void CloseDevice(AudioStream stream)
    {
        for (var waited = 0; mixer.SilentBuffers < PlayedOut && waited < MaxFadeWaitMilliseconds; waited += 5)
            Thread.Sleep(5);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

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
