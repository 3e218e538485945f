using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Hears on a connection of its own when the window system says that the window lost some of its picture, or mapped it
/// again. On the library's connection such a report can come in between a look at the queue and the library's own reading
/// of it, which drops it; the server sends every connection that asks its own copy, and nothing else reads this one.
/// </summary>
sealed unsafe class ExposureWatch : IDisposable
{
    const nint ExposureMask = 1 << 15, StructureNotifyMask = 1 << 17;
    const int Expose = 12, MapNotify = 19;

    // An event of the window system is a union of this many longs.
    const int XEventLength = 24;

    readonly nint display;

    ExposureWatch(nint display) => this.display = display;

    /// <summary>Starts to watch the X window, or gives null where there is no connection to be had.</summary>
    public static ExposureWatch? Open(nuint window)
    {
        if (window == 0 || XOpenDisplay(null) is var display && display == 0)
            return null;
        XSelectInput(display, window, ExposureMask | StructureNotifyMask);
        XFlush(display);
        return new ExposureWatch(display);
    }

    /// <summary>Whether the window lost some of its picture, or was mapped, since the last time this was asked.</summary>
    public bool TakeExposed()
    {
        var exposed = false;
        var report = stackalloc nint[XEventLength];
        while (XPending(display) != 0)
        {
            XNextEvent(display, report);
            exposed |= (int)report[0] is Expose or MapNotify;
        }
        return exposed;
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern nint XOpenDisplay(byte* name);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XSelectInput(nint display, nuint window, nint mask);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XPending(nint display);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XNextEvent(nint display, nint* report);
}
