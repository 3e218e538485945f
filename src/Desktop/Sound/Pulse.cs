/*
 * Binds the client library's C functions, constants and structs that PulseOutput drives. A loop
 * comes first, its API makes a context, and a stream is made on the connected context; they are
 * released in the reverse order. Connecting, timing answers and state changes progress only while
 * the loop is run, so PulseOutput keeps running it and reads the states between turns. Handles are
 * plain nint values that the caller must release, and failures come back as return values, not
 * exceptions.
 */
using System.Runtime.InteropServices;

namespace Desktop.Sound;

/// <summary>The few calls of the Linux sound server's client library that the game's own output makes.</summary>
static unsafe partial class Pulse
{
    const string Library = "libpulse.so.0";

    /// <summary>
    /// These numbers are the library's own enum values. States below ready mean that connecting is
    /// still under way, so PulseOutput.Await keeps looping on them.
    /// </summary>
    public const int ContextReady = 4, ContextFailed = 5, ContextTerminated = 6;
    public const int StreamReady = 2, StreamFailed = 3, StreamTerminated = 4;
    public const int Float32LittleEndian = 5;
    public const int SeekRelative = 0;
    public const uint NoAutoSpawn = 1;
    /// <summary>
    /// Together these let Latency estimate the speaker's position between the server's regular
    /// timing updates, which MixAgain relies on.
    /// </summary>
    public const uint InterpolateTiming = 0x2, AutoTimingUpdate = 0x8;
    public const uint Default = uint.MaxValue;
    public const int OperationRunning = 0;

    /// <summary>
    /// Order and widths must match the C struct: 4 + 4 + 1 bytes, padded to 12.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct BufferAttributes
    {
        /// <summary>
        /// All are in bytes. The server may settle on other values than those asked, so PulseOutput
        /// reads TargetLength back through Attributes.
        /// </summary>
        public uint MaxLength, TargetLength, PreBuffer, MinimumRequest, FragmentSize;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct TimingInfo
    {
        /// <summary>
        /// The C timeval, with both parts 64 bits wide as on 64-bit Linux; a narrower field would
        /// shift all that follow.
        /// </summary>
        public long Seconds, Microseconds;
        public int SynchronizedClocks;
        public ulong SinkMicroseconds, SourceMicroseconds, TransportMicroseconds;
        public int Playing;
        public int WriteIndexCorrupt;
        /// <summary>
        /// A byte position, meaningful only while WriteIndexCorrupt is 0. Sending two blocks, then
        /// one placed a block back, moves it by 2 - 1 + 1 = 2 blocks where the server replaces
        /// samples.
        /// </summary>
        public long WriteIndex;
        public int ReadIndexCorrupt;
        public long ReadIndex;
        public ulong ConfiguredSinkMicroseconds, ConfiguredSourceMicroseconds;
        public long SinceUnderrun;
    }

    public static bool IsInstalled => NativeLibrary.TryLoad(Library, out _);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_new")]
    public static partial nint MainloopNew();

    [LibraryImport(Library, EntryPoint = "pa_mainloop_get_api")]
    public static partial nint MainloopApi(nint mainloop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_iterate")]
    public static partial int Iterate(nint mainloop, int block, nint returned);

    /// <summary>
    /// Prepare, Poll and Dispatch make one turn of the loop and must run in that order; a negative
    /// result from any means the turn failed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_mainloop_prepare")]
    public static partial int Prepare(nint mainloop, int timeoutMicroseconds);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_poll")]
    public static partial int Poll(nint mainloop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_dispatch")]
    public static partial int Dispatch(nint mainloop);

    /// <summary>Ends the loop's wait at once; any thread may call it.</summary>
    [LibraryImport(Library, EntryPoint = "pa_mainloop_wakeup")]
    public static partial void Wakeup(nint mainloop);

    [LibraryImport(Library, EntryPoint = "pa_mainloop_free")]
    public static partial void MainloopFree(nint mainloop);

    [LibraryImport(Library, EntryPoint = "pa_context_new", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint ContextNew(nint api, string name);

    /// <param name="server">Null for the one that the environment and the user's settings name.</param>
    [LibraryImport(Library, EntryPoint = "pa_context_connect", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Connect(nint context, string? server, uint flags, nint spawn);

    [LibraryImport(Library, EntryPoint = "pa_context_get_state")]
    public static partial int ContextState(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_disconnect")]
    public static partial void Disconnect(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_unref")]
    public static partial void ContextUnref(nint context);

    [LibraryImport(Library, EntryPoint = "pa_stream_new", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint StreamNew(nint context, string name, SampleSpec* spec, nint channelMap);

    [LibraryImport(Library, EntryPoint = "pa_stream_connect_playback")]
    public static partial int ConnectPlayback(nint stream, nint device, BufferAttributes* attributes, uint flags, nint volume,
        nint syncWith);

    [LibraryImport(Library, EntryPoint = "pa_stream_get_state")]
    public static partial int StreamState(nint stream);

    /// <summary>
    /// In bytes. Failure gives the largest nuint, which becomes -1 as a long, so Play's loop writes
    /// nothing.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_writable_size")]
    public static partial nuint WritableSize(nint stream);

    /// <summary>
    /// With free null the library copies the data, so the array need be pinned only during the
    /// call. The offset is in bytes from the write position: 0 appends, a negative one goes back
    /// over queued samples.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_write")]
    public static partial int Write(nint stream, void* data, nuint bytes, nint free, long offset, int seek);

    [LibraryImport(Library, EntryPoint = "pa_stream_get_latency")]
    public static partial int Latency(nint stream, ulong* microseconds, int* negative);

    /// <summary>Asks the server where it stands; the answer is read with <see cref="Timing"/> once the operation is done.</summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_update_timing_info")]
    public static partial nint UpdateTiming(nint stream, nint callback, nint user);

    /// <summary>
    /// The stream owns the result, which is null until timing has arrived; don't free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_get_timing_info")]
    public static partial TimingInfo* Timing(nint stream);

    [LibraryImport(Library, EntryPoint = "pa_operation_get_state")]
    public static partial int OperationState(nint operation);

    [LibraryImport(Library, EntryPoint = "pa_operation_unref")]
    public static partial void OperationUnref(nint operation);

    [LibraryImport(Library, EntryPoint = "pa_stream_get_buffer_attr")]
    public static partial BufferAttributes* Attributes(nint stream);

    /// <summary>
    /// The callback runs inside Dispatch, on the thread that turns the loop.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_set_underflow_callback")]
    public static partial void OnUnderflow(nint stream, delegate* unmanaged[Cdecl]<nint, nint, void> callback, nint user);

    [LibraryImport(Library, EntryPoint = "pa_stream_disconnect")]
    public static partial int StreamDisconnect(nint stream);

    [LibraryImport(Library, EntryPoint = "pa_stream_unref")]
    public static partial void StreamUnref(nint stream);
}
