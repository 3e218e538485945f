using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Sound;

static unsafe class Alsa
{
    /// <summary>
    /// On a Linux machine with no sound card, ALSA prints a page of complaints unless they have somewhere to go.
    /// </summary>
    public static void KeepQuiet()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
