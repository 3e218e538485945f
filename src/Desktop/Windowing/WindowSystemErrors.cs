using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Takes the X server's error reports in place of the library's default, which ends the process with exit code 1.
/// A window that the window system destroys (as a task bar's "close" may) is then a request to quit, not a crash; an
/// error about anything else is no reason to end the game. A lost connection still ends it, but says so in the log first.
/// </summary>
static unsafe class WindowSystemErrors
{
    // The core protocol's codes for a window or a drawable that no longer exists.
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    // The graphics context's connection, and the X resources of the game's window and of the context's drawable on it.
    static nint display;
    static nuint window, drawable;

    // How far below the root a window manager may have put the window, in frames of its own.
    const int FrameDepth = 3;

    // Looks for the window again where it was not found as it opened.
    static WindowSearch? search;

    static volatile bool windowGone;
    static volatile int firstError;

    // The errors about anything else, which are no reason to stop: the first, and how many have come and been told.
    static int otherErrors, toldErrors;
    static volatile int firstOther;

    /// <summary>True once the server has said that the window is gone. Asked on the window's thread.</summary>
    public static bool WindowGone => windowGone;

    /// <summary>
    /// Looks for the window again if it was not found as it opened, and logs the first error about anything else that has
    /// come, once. Called on the window's thread, once a frame.
    /// </summary>
    public static void Follow()
    {
        if (search is not null && !windowGone)
        {
            if (search.Search())
                Warn("[Desktop] The game's window is not among the X server's windows; only its drawable tells when it is gone");
            window = search.Found;
        }
        if (toldErrors == 0 && Volatile.Read(ref otherErrors) > 0)
        {
            toldErrors = 1;
            var first = firstOther;
            Warn(FormattableString.Invariant(
                $"[Desktop] The X server reported error {first & 0xFF} of request {first >> 8} about something other than the game's window; the game goes on, and counts any more"));
        }
    }

    /// <summary>Logs how many errors about anything else came in all, if more than the first. Called as the window closes.</summary>
    public static void TellCount()
    {
        var count = Volatile.Read(ref otherErrors);
        if (count > 1 && count != toldErrors)
            Warn(FormattableString.Invariant($"[Desktop] The X server reported {count} errors about other things than the game's window"));
        toldErrors = count;
    }

    /// <summary>The game's own X window, once it has been found; 0 until then, and where windows are not X ones.</summary>
    public static nuint Window
    {
        get
        {
            _ = WindowGone;
            return window;
        }
    }

    /// <summary>
    /// Where a lost connection is told. The connection may be lost while the window opens, before any host runs on the
    /// window's thread to log it.
    /// </summary>
    public static Action<LogEntry>? LogTo { get; set; }

    /// <summary>The code of the error that said the window is gone, or 0.</summary>
    public static int FirstError => firstError;

    /// <summary>
    /// Where windows are X ones, has a lost connection end the game through <see cref="LogTo"/>, even before the window is
    /// open; elsewhere this does nothing. The library takes this handler for every connection, opened or still to come.
    /// </summary>
    public static void WatchConnection()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            XSetIOErrorHandler(&OnConnectionLost);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without X there is no connection to lose.
        }
    }

    /// <summary>
    /// Where the window is an X one; elsewhere this does nothing. Called on the window's thread once it is open, with the
    /// connection and drawable of its graphics context.
    /// </summary>
    public static void Take(GlxDrawable glx)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Taken first: another program's window may go away while the windows are searched.
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
            (display, drawable) = (glx.Display, glx.Drawable);
            if (display == 0)
                return;
            var (connection, root) = (display, XDefaultRootWindow(display));
            search = new WindowSearch(() => FindOwnWindow(connection, root, FrameDepth));
            search.Search();
            window = search.Found;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A window system without X has errors of its own, which do not end the process.
        }
    }

    /// <summary>Whether an error says that the game's own window or drawable is gone.</summary>
    internal static bool IsAboutTheWindow(byte code, nuint resource, nuint window, nuint drawable) =>
        resource != 0 && (resource == window || resource == drawable)
        // An extension's codes lie above the core's; the graphics extension's bad drawable is one of them.
        && code is BadWindow or BadDrawable or >= 128;

    // The window that says it belongs to this process, at the top or inside a window manager's frame.
    static nuint FindOwnWindow(nint display, nuint parent, int depth)
    {
        var pid = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (pid == 0 || XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (ProcessOf(display, children[i], pid) == Environment.ProcessId)
                    return children[i];
            }
            for (var i = 0; depth > 1 && i < count; i++)
            {
                if (FindOwnWindow(display, children[i], depth - 1) is not 0 and var found)
                    return found;
            }
            return 0;
        }
        finally
        {
            if (children != null)
                XFree(children);
        }
    }

    static long ProcessOf(nint display, nuint window, nuint pid)
    {
        const nuint Cardinal = 6;
        if (XGetWindowProperty(display, window, pid, 0, 1, 0, Cardinal, out _, out var format, out var items, out _,
                out var value) != 0 || value == null)
            return 0;
        var process = format == 32 && items == 1 ? (long)*(nuint*)value : 0;
        XFree(value);
        return process;
    }

    [DllImport("libX11.so.6")]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children,
        out uint count);

    [DllImport("libX11.so.6")]
    static extern int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, out nuint actualType, out int format, out nuint items, out nuint bytesAfter, out byte* value);

    [DllImport("libX11.so.6")]
    static extern int XFree(void* data);

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [DllImport("libX11.so.6")]
    static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, XErrorEvent* error)
    {
        if (!IsAboutTheWindow(error->ErrorCode, error->ResourceId, window, drawable))
        {
            // Told later, on the window's thread: this may run on any thread that talks to the server, in its midst.
            if (Interlocked.Increment(ref otherErrors) == 1)
                firstOther = error->ErrorCode | error->RequestCode << 8;
            return 0;
        }
        if (windowGone)
            return 0;
        firstError = error->ErrorCode;
        windowGone = true;
        return 0;
    }

    // Nothing can be drawn or read from the server any more, and the library would end the process as soon as this
    // returns, running the graphics driver's clean-up against the dead connection on the way, which may crash. The log is
    // written through, and a save is swapped in whole or not at all, so the process ends here, at once.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(nint display)
    {
        const string Lost = "[Desktop] The connection to the X server is lost; Stackvale stops";
        if (LogTo is { } log)
            Engine.Log.Guard(new LogEntry(LogLevel.Error, Lost), log);
        else
            Engine.Log.Error(Lost);
        Console.Error.WriteLine("Stackvale had to stop: the connection to the X server is lost.");
        _exit(1);
        return 0;
    }

    static void Warn(string text)
    {
        if (LogTo is { } log)
            Engine.Log.Guard(new LogEntry(LogLevel.Warning, text), log);
        else
            Engine.Log.Warning(text);
    }

    [DllImport("libc", ExactSpelling = true)]
    static extern void _exit(int code);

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
