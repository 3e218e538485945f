using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Puts the kept picture of the window on the screen. Where the graphics are drawn in software, filling the whole back
/// buffer and swapping it costs more than the rest of a frame, so there the back buffer is swapped only once after the
/// window changes size, for it to take the new size: from then on it keeps the picture itself, the frames draw into it,
/// and only the parts that changed are copied from it onto the screen.
/// </summary>
sealed unsafe class ScreenCopy
{
    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColorBufferBit = 0x4000;
    const int Renderer = 0x1F01, ScreenAttribute = 0x800C, DrawableWidth = 0x801D, DrawableHeight = 0x801E;
    const string GlLibrary = "libGL.so.1", PartCopying = "GLX_MESA_copy_sub_buffer";
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe"];

    readonly nint display, drawable;

    // The window's size when it was last swapped, and whether the back buffer then took that size.
    PixelSize backBuffer;
    bool isBackBufferWhole;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copyPart;

    /// <summary>Finds out what the current graphics context allows. It needs the window's context to be current.</summary>
    /// <param name="mayCopyParts">False swaps whole pictures wherever the graphics are drawn.</param>
    public ScreenCopy(bool mayCopyParts = true)
    {
        if (!mayCopyParts || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(GlLibrary, out var gl))
            return;
        try
        {
            var renderer = Marshal.PtrToStringUTF8(glGetString(Renderer)) ?? "";
            (display, drawable) = (glXGetCurrentDisplay(), glXGetCurrentDrawable());
            if (display == 0 || drawable == 0 || !SoftwareRenderers.Any(renderer.Contains))
                return;
            var screen = 0;
            glXQueryContext(display, glXGetCurrentContext(), ScreenAttribute, ref screen);
            var extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, screen)) ?? "";
            if (extensions.Split(' ').Contains(PartCopying) && NativeLibrary.TryGetExport(gl, "glXCopySubBufferMESA", out var copy))
                copyPart = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
        }
        catch (EntryPointNotFoundException)
        {
            // A library of the window system without these, which is left to swap whole pictures.
        }
    }

    /// <summary>Whether only changed parts go to the screen; if so, the window is swapped only when it changes size.</summary>
    public bool CopiesParts => copyPart != null;

    /// <summary>Copies parts of the kept picture into the back buffer, and onto the screen if it copies parts.</summary>
    /// <param name="picture">
    /// The kept picture's size. One of a size that the window no longer has stands in, stretched over the whole window, until
    /// one of the new size is painted.
    /// </param>
    /// <param name="parts">In whole window pixels, down from the top left.</param>
    /// <returns>
    /// False if the screen may not show them yet: a window of a new size gets a back buffer of that size only once it has
    /// been swapped, and the window system may not have given the window its new size by then.
    /// </returns>
    /// <remarks>
    /// Every part is copied into the back buffer before any goes to the screen. A software driver draws what it is given all
    /// at once on every core, when it must, so the parts cost it one such round and not one each.
    /// </remarks>
    public bool Show(uint framebuffer, PixelSize picture, PixelSize window, ReadOnlySpan<Rect> parts)
    {
        var any = false;
        foreach (var part in parts)
            any |= !IsEmpty(part);
        if (!any)
            return true;

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (copyPart != null && window != backBuffer)
        {
            // The swap shows what the back buffer holds, which is what the screen shows already, and gives it the new size,
            // losing its picture: the whole of the new one goes into it. Copied into the old one first, that would show a
            // corner of it for a frame, out of place.
            if (!TakeWindowSize(window))
                return false;
            parts = new[] { new Rect(Vector2.Zero, window.ToVector()) };
        }

        // The kept picture's rows run as the window's do, bottom up, so a straight copy shows it upright.
        Rlgl.BindFramebuffer(Framebuffer, 0);
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        if (picture != window)
            rlBlitFramebuffer(0, 0, picture.Width, picture.Height, 0, 0, window.Width, window.Height, ColorBufferBit);
        else
        {
            foreach (var part in parts)
            {
                if (IsEmpty(part))
                    continue;
                var (left, low, right, high) = Rows(part, window);
                rlBlitFramebuffer(left, low, right, high, left, low, right, high, ColorBufferBit);
            }
        }
        Rlgl.BindFramebuffer(Framebuffer, 0);
        if (copyPart == null)
            return true;
        foreach (var part in parts)
        {
            if (IsEmpty(part))
                continue;
            var (left, low, right, high) = Rows(part, window);
            copyPart(display, drawable, left, low, right - left, high - low);
        }
        return true;
    }

    /// <summary>Swaps the back buffer for it to take the window's size, and says whether it has.</summary>
    bool TakeWindowSize(PixelSize window)
    {
        glXSwapBuffers(display, drawable);
        backBuffer = window;
        uint width = 0, height = 0;
        glXQueryDrawable(display, drawable, DrawableWidth, ref width);
        glXQueryDrawable(display, drawable, DrawableHeight, ref height);
        isBackBufferWhole = width == window.Width && height == window.Height;
        return isBackBufferWhole;
    }

    /// <summary>The size of the window when it was last swapped.</summary>
    public PixelSize BackBuffer => backBuffer;

    /// <summary>
    /// Whether the back buffer holds the whole of a picture of the window's size, as it does unless the window is drawn for
    /// at a size that it does not have, as a hidden one for pictures is.
    /// </summary>
    public bool IsBackBufferWhole => copyPart != null && isBackBufferWhole;

    /// <summary>Copies parts of the back buffer, which is to have the window's size, onto the screen.</summary>
    /// <param name="parts">In whole window pixels, down from the top left.</param>
    public void CopyToScreen(ReadOnlySpan<Rect> parts)
    {
        Rlgl.DrawRenderBatchActive();
        foreach (var part in parts)
        {
            if (IsEmpty(part))
                continue;
            var (left, low, right, high) = Rows(part, backBuffer);
            copyPart(display, drawable, left, low, right - left, high - low);
        }
    }

    /// <summary>Copies the whole back buffer into a framebuffer of its size.</summary>
    public void KeepBackBuffer(uint framebuffer)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, framebuffer);
        rlBlitFramebuffer(0, 0, backBuffer.Width, backBuffer.Height, 0, 0, backBuffer.Width, backBuffer.Height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    static bool IsEmpty(Rect part) => (int)part.Max.X <= (int)part.Min.X || (int)part.Max.Y <= (int)part.Min.Y;

    /// <summary>A part's columns, and its rows counted up from the bottom as the window's are.</summary>
    static (int Left, int Low, int Right, int High) Rows(Rect part, PixelSize window) =>
        ((int)part.Min.X, window.Height - (int)part.Max.Y, (int)part.Max.X, window.Height - (int)part.Min.Y);

    // The binding leaves out this function's arguments. Its sizes are the far corner.
    [DllImport("raylib", ExactSpelling = true)]
    static extern void rlBlitFramebuffer(int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight,
        int toTop, int buffers);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern nint glGetString(int name);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern void glXSwapBuffers(nint display, nint drawable);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern nint glXGetCurrentDisplay();

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern nint glXGetCurrentDrawable();

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern nint glXGetCurrentContext();

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern void glXQueryDrawable(nint display, nint drawable, int attribute, ref uint value);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern int glXQueryContext(nint display, nint context, int attribute, ref int value);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern nint glXQueryExtensionsString(nint display, int screen);
}
