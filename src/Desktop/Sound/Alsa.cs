/*
 * Binds the ALSA calls that AlsaOutput drives: it opens a device, sets its parameters, reads back
 * the buffer and period granted, writes, recovers after errors, and at last drains and closes.
 * Failures come back as negative numbers, not exceptions, so each caller must check them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Sound;

/// <summary>The few calls of the Linux sound library that the game's own output to the device makes.</summary>
static unsafe partial class Alsa
{
    const string Library = "libasound.so.2";

    public const int Playback = 0;
    public const int FloatLittleEndian = 14;
    public const int Interleaved = 3;
    /// <summary>
    /// Negative error codes as Write returns them; AlsaOutput counts Broken as the device having
    /// run short.
    /// </summary>
    public const int Broken = -32, Suspended = -86;

    public static bool IsInstalled => OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>
    /// On a Linux machine with no sound card, ALSA prints a page of complaints unless they have somewhere to go.
    /// </summary>
    public static void KeepQuiet()
    {
        // ALSA passes its handler arguments, but under Cdecl the caller clears them away, so
        // Ignore can declare none.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }

    [LibraryImport(Library, EntryPoint = "snd_pcm_open", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(nint* pcm, string name, int stream, int mode);

    [LibraryImport(Library, EntryPoint = "snd_pcm_set_params")]
    public static partial int SetParameters(nint pcm, int format, int access, uint channels, uint rate, int softResample,
        uint latencyMicroseconds);

    [LibraryImport(Library, EntryPoint = "snd_pcm_get_params")]
    public static partial int GetParameters(nint pcm, nuint* bufferFrames, nuint* periodFrames);

    /// <summary>
    /// Counts in frames, not bytes, and may take fewer than offered: if 200 of 480 are taken, the
    /// caller goes on from the 200th.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "snd_pcm_writei")]
    public static partial nint Write(nint pcm, void* samples, nuint frames);

    [LibraryImport(Library, EntryPoint = "snd_pcm_recover")]
    public static partial int Recover(nint pcm, int error, int silent);

    /// <summary>
    /// Blocks until what is buffered has been played, so a fade is heard before Close.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "snd_pcm_drain")]
    public static partial int Drain(nint pcm);

    [LibraryImport(Library, EntryPoint = "snd_pcm_close")]
    public static partial int Close(nint pcm);
}
