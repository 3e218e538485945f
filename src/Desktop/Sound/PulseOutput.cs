using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;

namespace Desktop.Sound;

/// <summary>
/// The game's own output to the Linux sound server. On a desktop whose every core is busy, a thread can wait well over 100 ms
/// for its turn, and a server that holds less than that plays silence meanwhile. So a thread of this class keeps the server
/// 300 ms ahead of the speaker, and when the mixer changes (a voice starts or stops, a volume, the hold), it mixes again what
/// the server has not yet played from just ahead of the speaker and sends that in place of it: a tap is heard about 20 ms
/// after the frame that plays it, however far ahead the rest is queued.
/// </summary>
sealed unsafe class PulseOutput : IDisposable
{
    const int AskedMilliseconds = 300;

    /// <summary>What a voice that starts is mixed in after, ahead of the speaker: time for the server to take the samples.</summary>
    public const int SoonMilliseconds = 20;

    const int RequestMilliseconds = 10;
    const int ConnectMilliseconds = 3000;
    // The thread sleeps until the server asks for more, the mixer changes, or this long at the most.
    const int LookMicroseconds = 50_000;
    const int Bytes = sizeof(float);

    static int underflows;

    readonly AudioMixer mixer;
    readonly nint loop, context, stream;
    readonly MixAhead ahead;
    readonly float[] again;
    readonly Thread thread;
    volatile bool closing;
    // When the last change mixed in will have been heard, by the stopwatch.
    long changeHeardAt;

    PulseOutput(AudioMixer mixer, nint loop, nint context, nint stream, int aheadSamples)
    {
        (this.mixer, this.loop, this.context, this.stream) = (mixer, loop, context, stream);
        // Room for all the server holds, its own buffer behind the stream's included.
        var kept = 2 * aheadSamples + AudioMixer.SampleRate / 2;
        ahead = new MixAhead(mixer, kept);
        again = new float[kept];
        AheadMilliseconds = aheadSamples * 1000 / AudioMixer.SampleRate;
        thread = new Thread(Run) { IsBackground = true, Name = "Sound" };
        thread.Start();
        mixer.Changed += Wake;
    }

    /// <summary>The buffer the server keeps: this class's own, or the one the player set for the server.</summary>
    public int AheadMilliseconds { get; }

    /// <summary>The output, or none where no sound server answers.</summary>
    public static PulseOutput? TryOpen(AudioMixer mixer)
    {
        if (!OperatingSystem.IsLinux() || !MayAnswer() || !Pulse.IsInstalled)
            return null;
        var loop = Pulse.MainloopNew();
        var context = Pulse.ContextNew(Pulse.MainloopApi(loop), "Stackvale");
        nint stream = 0;
        if (Pulse.Connect(context, 0, Pulse.NoAutoSpawn, 0) >= 0
            && Await(loop, () => Pulse.ContextState(context), Pulse.ContextReady, Pulse.ContextFailed, Pulse.ContextTerminated))
        {
            var spec = new Pulse.SampleSpec { Format = Pulse.Float32LittleEndian, Rate = AudioMixer.SampleRate, Channels = 1 };
            stream = Pulse.StreamNew(context, "Stackvale", &spec, 0);
            // The server asks again once a little has been played, and starts anew at once after running short, rather
            // than first waiting for the whole buffer to fill.
            var attributes = new Pulse.BufferAttributes
            {
                MaxLength = Pulse.Default,
                TargetLength = BytesOf(AskedMilliseconds),
                PreBuffer = BytesOf(RequestMilliseconds),
                MinimumRequest = BytesOf(RequestMilliseconds),
                FragmentSize = Pulse.Default,
            };
            if (stream != 0
                && Pulse.ConnectPlayback(stream, 0, &attributes, Pulse.InterpolateTiming | Pulse.AutoTimingUpdate, 0, 0) >= 0
                && Await(loop, () => Pulse.StreamState(stream), Pulse.StreamReady, Pulse.StreamFailed, Pulse.StreamTerminated))
            {
                Pulse.OnUnderflow(stream, &Underflowed, 0);
                var held = (int)(Pulse.Attributes(stream)->TargetLength / Bytes);
                return new PulseOutput(mixer, loop, context, stream, held);
            }
        }
        Free(loop, context, stream);
        return null;
    }

    /// <summary>Fades the output out where the speaker is, lets the server play that, and closes.</summary>
    public void Dispose()
    {
        mixer.Changed -= Wake;
        mixer.Held = true;
        // After the hold, so that the thread that sees this sees the hold too.
        closing = true;
        Wake();
        thread.Join();
        Free(loop, context, stream);
        if (underflows > 0)
            Log.Info($"[Desktop] The sound server ran short {underflows} times");
    }

    /// <summary>Has the thread look at once at what the main thread has changed.</summary>
    void Wake() => Pulse.Wakeup(loop);

    /// <summary>
    /// Whether a server has been named or has its socket where the user's runs; the client library is loaded only then, since
    /// loading it holds up the libraries that the launch loads meanwhile.
    /// </summary>
    static bool MayAnswer() =>
        Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("PULSE_RUNTIME_PATH") is { Length: > 0 } own && File.Exists(Path.Combine(own, "native"))
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } user
            && File.Exists(Path.Combine(user, "pulse", "native"));

    static uint BytesOf(int milliseconds) => (uint)(milliseconds * AudioMixer.SampleRate / 1000 * Bytes);

    static bool Await(nint loop, Func<int> state, int ready, int failed, int terminated)
    {
        for (var waited = Stopwatch.StartNew(); waited.ElapsedMilliseconds < ConnectMilliseconds;)
        {
            var now = state();
            if (now == ready)
                return true;
            if (now == failed || now == terminated)
                return false;
            Look(loop, 50_000);
        }
        return false;
    }

    static void Look(nint loop, int timeoutMicroseconds)
    {
        if (Pulse.Prepare(loop, timeoutMicroseconds) >= 0 && Pulse.Poll(loop) >= 0)
            Pulse.Dispatch(loop);
    }

    static void Free(nint loop, nint context, nint stream)
    {
        if (stream != 0)
        {
            Pulse.StreamDisconnect(stream);
            Pulse.StreamUnref(stream);
        }
        Pulse.Disconnect(context);
        Pulse.ContextUnref(context);
        Pulse.MainloopFree(loop);
    }

    void Run()
    {
        RaisePriority();
        var block = new float[MixAhead.BlockSamples];
        long closeAt = 0;
        while (closeAt == 0 || Stopwatch.GetTimestamp() < closeAt)
        {
            // Closing holds the mixer first: the fade is mixed in here, and once it has been played the stream may close
            // with nothing but silence left in it, which the server drops.
            var closingNow = closing && closeAt == 0;
            Look(loop, LookMicroseconds);
            if (Pulse.StreamState(stream) != Pulse.StreamReady)
            {
                Log.Warning("[Desktop] The sound server went away, so the game plays silently");
                return;
            }
            if (ahead.IsBehind)
                MixAgain();
            if (closingNow)
                closeAt = Math.Max(changeHeardAt, Stopwatch.GetTimestamp()) + Ticks(SoonMilliseconds);
            for (var writable = (long)Pulse.WritableSize(stream); writable >= block.Length * Bytes; writable -= block.Length * Bytes)
            {
                ahead.Next(block);
                fixed (float* samples = block)
                    Pulse.Write(stream, samples, (nuint)(block.Length * Bytes), 0, 0, Pulse.SeekRelative);
            }
        }
    }

    /// <summary>
    /// Sends again, in place of what was sent before, all that lies more than a moment ahead of the speaker, mixed anew. The
    /// server's own estimate of how long until the last sample sent is heard says where the speaker is; without one, the
    /// change is mixed in where the next samples are.
    /// </summary>
    void MixAgain()
    {
        ulong microseconds;
        int negative;
        var now = Stopwatch.GetTimestamp();
        if (Pulse.Latency(stream, &microseconds, &negative) < 0 || negative != 0)
        {
            changeHeardAt = now + Ticks(2 * AheadMilliseconds);
            return;
        }
        var queued = (long)microseconds * AudioMixer.SampleRate / 1_000_000;
        var count = ahead.Again(queued - SoonMilliseconds * AudioMixer.SampleRate / 1000, again);
        changeHeardAt = now + Ticks((int)((queued - count) * 1000 / AudioMixer.SampleRate));
        if (count == 0)
            return;
        fixed (float* samples = again)
            Pulse.Write(stream, samples, (nuint)(count * Bytes), 0, -(long)count * Bytes, Pulse.SeekRelative);
    }

    static long Ticks(int milliseconds) => milliseconds * Stopwatch.Frequency / 1000;

    /// <summary>Where the system lets a user's thread come before others, this one does; elsewhere it stays as it is.</summary>
    static void RaisePriority()
    {
        const int RoundRobin = 2;
        var lowest = 1;
        _ = sched_setscheduler(0, RoundRobin, &lowest);
    }

    [DllImport("libc")]
    static extern int sched_setscheduler(int thread, int policy, int* priority);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Underflowed(nint stream, nint user) => Interlocked.Increment(ref underflows);
}
