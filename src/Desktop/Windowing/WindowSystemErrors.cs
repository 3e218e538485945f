using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Takes the X server's error reports in place of the library's default, which ends the process with exit code 1.
/// A window that the window system destroys (as a task bar's "close" may) is then a request to quit, not a crash.
/// </summary>
static unsafe class WindowSystemErrors
{
    // The core protocol's codes for a window or a drawable that no longer exists.
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    static volatile bool windowGone;
    static volatile int firstError;

    /// <summary>True once the server has said that the window is gone.</summary>
    public static bool WindowGone => windowGone;

    /// <summary>The code of the first error reported, or 0.</summary>
    public static int FirstError => firstError;

    /// <summary>Where the window is an X one; elsewhere this does nothing.</summary>
    public static void Take()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            XSetErrorHandler(&OnError);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A window system without X has errors of its own, which do not end the process.
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, XErrorEvent* error)
    {
        if (firstError == 0)
            firstError = error->ErrorCode;
        // An extension's codes lie above the core's; the graphics extension's bad drawable is one of them.
        if (error->ErrorCode is BadWindow or BadDrawable or >= 128)
            windowGone = true;
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
