using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// The window's drawable as a software graphics driver takes it after each swap. Only software needs this: a graphics card
/// keeps the drawable's buffers on the server's side, and the window system tells it of a window that goes.
/// </summary>
/// <remarks>
/// At its first drawing after a swap, the software driver asks the server for the drawable's size and takes whatever a
/// failed answer leaves behind, on which it draws and copies out of bounds, where the window was destroyed in between; and it
/// keeps the size that it took until the next swap, however the window changes meanwhile. So after each swap, before
/// anything is drawn, the server is held for this connection alone from a question about the drawable until the driver has
/// taken its size: no other program's request, as the one that destroys the window or gives it a new size, comes in
/// between, and the size that the question gets is the one that the driver took. Held for three round trips, once a
/// swapped frame. The drawable, not the window itself, which may be gone before it is found, as when the window system
/// destroys it as soon as it shows. A window found gone ends the game instead of crashing it.
/// </remarks>
sealed class SoftwareDrawable(GlxDrawable glx)
{
    /// <summary>The size that the driver took for the back buffer after the last swap.</summary>
    public PixelSize BackBuffer { get; private set; }

    /// <summary>Has the driver take the drawable's size, if it is still there. Called after a swap, before anything is drawn.</summary>
    public void Confirm()
    {
        if (WindowSystemErrors.WindowGone)
            return;
        XGrabServer(glx.Display);
        try
        {
            var size = new PixelSize((int)Gl.Query(glx.Display, glx.Drawable, Gl.DrawableWidth),
                (int)Gl.Query(glx.Display, glx.Drawable, Gl.DrawableHeight));
            if (!WindowSystemErrors.WindowGone)
            {
                TakeSize();
                BackBuffer = size;
            }
        }
        finally
        {
            XUngrabServer(glx.Display);
            XFlush(glx.Display);
        }
    }

    /// <summary>
    /// The driver takes the size of the window's buffers at the first clear or drawing into them after a swap, even a clear
    /// of none of them, which changes nothing; a framebuffer of the game's own that is bound in their place is put back.
    /// </summary>
    static void TakeSize()
    {
        int drawn = 0, read = 0;
        Gl.glGetIntegerv(Gl.DrawFramebufferBinding, ref drawn);
        Gl.glGetIntegerv(Gl.ReadFramebufferBinding, ref read);
        if ((drawn | read) != 0)
            Rlgl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.glClear(0);
        if (drawn != 0)
            Rlgl.BindFramebuffer(Gl.DrawFramebuffer, (uint)drawn);
        if (read != 0)
            Rlgl.BindFramebuffer(Gl.ReadFramebuffer, (uint)read);
    }

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XGrabServer(nint display);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XUngrabServer(nint display);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XFlush(nint display);
}
