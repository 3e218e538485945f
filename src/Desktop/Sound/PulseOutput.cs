using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;

namespace Desktop.Sound;

/// <summary>
/// The game's own output to the Linux sound server. On a desktop whose every core is busy, a thread can wait well over 100 ms
/// for its turn, and a server that holds less than that plays silence meanwhile. So this output keeps the server 300 ms ahead
/// of the speaker, and when the mixer changes (a voice starts or stops, a volume, the hold), it mixes again what the server has
/// not yet played from just ahead of the speaker and sends that in place of it: a tap is heard about 20 ms after the frame that
/// plays it, however far ahead the rest is queued. Whether the server takes samples in place of those it holds is tried as the
/// stream opens; one that does not is sent the samples as they come, and a change is then heard once what is queued has played.
/// Used on the sound's thread alone, but for <see cref="Wake"/>.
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
    readonly int underflowsBefore = underflows;
    // When the last change mixed in will have been heard, by the stopwatch.
    long changeHeardAt;

    PulseOutput(AudioMixer mixer, nint loop, nint context, nint stream, int aheadSamples, bool replaces)
    {
        (this.mixer, this.loop, this.context, this.stream, Replaces) = (mixer, loop, context, stream, replaces);
        // Room for all the server holds, its own buffer behind the stream's included.
        var kept = 2 * aheadSamples + AudioMixer.SampleRate / 2;
        ahead = new MixAhead(mixer, kept);
        again = new float[kept];
        AheadMilliseconds = aheadSamples * 1000 / AudioMixer.SampleRate;
    }

    /// <summary>The buffer the server keeps: this class's own, or the one the player set for the server.</summary>
    public int AheadMilliseconds { get; }

    /// <summary>Whether the server takes samples in place of those it has not yet played, as it was found to as it opened.</summary>
    public bool Replaces { get; }

    /// <summary>How often the server has run short since this output opened.</summary>
    public int Underflows => underflows - underflowsBefore;

    /// <summary>The server that the environment names, if it names one.</summary>
    public static string? NamedServer => Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 } named ? named : null;

    /// <summary>The output, or none where no sound server answers.</summary>
    /// <param name="server">The server's address; null for the one where the user's runs.</param>
    public static PulseOutput? TryOpen(AudioMixer mixer, string? server)
    {
        if (!OperatingSystem.IsLinux() || server is null && !MayAnswer() || !Pulse.IsInstalled)
            return null;
        var loop = Pulse.MainloopNew();
        var context = Pulse.ContextNew(Pulse.MainloopApi(loop), "Stackvale");
        nint stream = 0;
        if (Pulse.Connect(context, server, Pulse.NoAutoSpawn, 0) >= 0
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
                && Await(loop, () => Pulse.StreamState(stream), Pulse.StreamReady, Pulse.StreamFailed, Pulse.StreamTerminated)
                && FindWhetherReplaces(loop, stream) is { } replaces)
            {
                Pulse.OnUnderflow(stream, &Underflowed, 0);
                var held = (int)(Pulse.Attributes(stream)->TargetLength / Bytes);
                return new PulseOutput(mixer, loop, context, stream, held, replaces);
            }
        }
        Free(loop, context, stream);
        return null;
    }

    /// <summary>
    /// Sends a little silence, and then less of it in place of its end, and asks the server where its next sample goes: a
    /// server that takes samples in place of others has it after the first silence, one that adds them after the second. Null
    /// where the server does not answer.
    /// </summary>
    static bool? FindWhetherReplaces(nint loop, nint stream)
    {
        const int Sent = 2 * MixAhead.BlockSamples * Bytes, Replaced = MixAhead.BlockSamples * Bytes;
        if (WriteIndex(loop, stream) is not { } before)
            return null;
        var silence = new float[Sent / Bytes];
        fixed (float* samples = silence)
            if (Pulse.Write(stream, samples, Sent, 0, 0, Pulse.SeekRelative) < 0
                || Pulse.Write(stream, samples, Replaced, 0, -Replaced, Pulse.SeekRelative) < 0)
                return null;
        if (WriteIndex(loop, stream) is not { } after)
            return null;
        return after - before == Sent;
    }

    /// <summary>Where the server puts the next sample sent, as it says once asked; null where it does not say.</summary>
    static long? WriteIndex(nint loop, nint stream)
    {
        var asking = Pulse.UpdateTiming(stream, 0, 0);
        if (asking == 0)
            return null;
        for (var waited = Stopwatch.StartNew();
             Pulse.OperationState(asking) == Pulse.OperationRunning && waited.ElapsedMilliseconds < ConnectMilliseconds;)
            if (!Look(loop, 50_000))
                break;
        var answered = Pulse.OperationState(asking) != Pulse.OperationRunning;
        Pulse.OperationUnref(asking);
        var timing = Pulse.Timing(stream);
        return answered && timing != null && timing->WriteIndexCorrupt == 0 ? timing->WriteIndex : null;
    }

    /// <summary>Closes the stream and the connection; <see cref="Play"/> has faded the output out first.</summary>
    public void Dispose() => Free(loop, context, stream);

    /// <summary>Has <see cref="Play"/> look at once at what the main thread has changed; any thread may call it.</summary>
    public void Wake() => Pulse.Wakeup(loop);

    /// <summary>
    /// Whether a server has been named or has its socket where the user's runs; the client library is loaded only then, since
    /// loading it holds up the libraries that the launch loads meanwhile.
    /// </summary>
    static bool MayAnswer() =>
        Environment.GetEnvironmentVariable("PULSE_RUNTIME_PATH") is { Length: > 0 } own && File.Exists(Path.Combine(own, "native"))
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

    /// <summary>Waits for the server, the main thread or the time given, and handles what came; false where the loop failed.</summary>
    static bool Look(nint loop, int timeoutMicroseconds) =>
        Pulse.Prepare(loop, timeoutMicroseconds) >= 0 && Pulse.Poll(loop) >= 0 && Pulse.Dispatch(loop) >= 0;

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

    /// <summary>
    /// Keeps the server ahead until <paramref name="closing"/> says so, which follows a hold of the mixer: the fade is then
    /// played out. False where the server went away or refused the samples meanwhile.
    /// </summary>
    public bool Play(Func<bool> closing)
    {
        var block = new float[MixAhead.BlockSamples];
        long closeAt = 0;
        while (closeAt == 0 || Stopwatch.GetTimestamp() < closeAt)
        {
            // Closing holds the mixer first: the fade is mixed in here, and once it has been played the stream may close
            // with nothing but silence left in it, which the server drops.
            var closingNow = closeAt == 0 && closing();
            if (!Look(loop, LookMicroseconds) || Pulse.ContextState(context) != Pulse.ContextReady
                || Pulse.StreamState(stream) != Pulse.StreamReady)
                return false;
            if (ahead.IsBehind && !MixAgain())
                return false;
            if (closingNow)
                closeAt = Math.Max(changeHeardAt, Stopwatch.GetTimestamp()) + Ticks(SoonMilliseconds);
            for (var writable = (long)Pulse.WritableSize(stream); writable >= block.Length * Bytes; writable -= block.Length * Bytes)
            {
                ahead.Next(block);
                fixed (float* samples = block)
                    if (Pulse.Write(stream, samples, (nuint)(block.Length * Bytes), 0, 0, Pulse.SeekRelative) < 0)
                        return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Sends again, in place of what was sent before, all that lies more than a moment ahead of the speaker, mixed anew. The
    /// server's own estimate of how long until the last sample sent is heard says where the speaker is; without one, the
    /// change is mixed in where the next samples are, as it is where the server does not take samples in place of others.
    /// False where the server refused them.
    /// </summary>
    bool MixAgain()
    {
        ulong microseconds;
        int negative;
        var now = Stopwatch.GetTimestamp();
        if (Pulse.Latency(stream, &microseconds, &negative) < 0 || negative != 0)
        {
            ahead.Again(0, again);
            changeHeardAt = now + Ticks(2 * AheadMilliseconds);
            return true;
        }
        var queued = (long)microseconds * AudioMixer.SampleRate / 1_000_000;
        var count = ahead.Again(Replaces ? queued - SoonMilliseconds * AudioMixer.SampleRate / 1000 : 0, again);
        changeHeardAt = now + Ticks((int)((queued - count) * 1000 / AudioMixer.SampleRate));
        if (count == 0)
            return true;
        fixed (float* samples = again)
            return Pulse.Write(stream, samples, (nuint)(count * Bytes), 0, -(long)count * Bytes, Pulse.SeekRelative) >= 0;
    }

    static long Ticks(int milliseconds) => milliseconds * Stopwatch.Frequency / 1000;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Underflowed(nint stream, nint user) => Interlocked.Increment(ref underflows);
}
