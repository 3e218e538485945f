using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Puts the kept picture of the window on the screen. Where the graphics are drawn in software, filling the whole back
/// buffer and swapping it costs more than the rest of a frame, so there the back buffer is swapped only once after the
/// window changes size, for it to take the new size: it keeps the picture, and only the parts that changed are copied into
/// it and from it onto the screen.
/// </summary>
sealed unsafe class ScreenCopy
{
    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColorBufferBit = 0x4000;
    const int Renderer = 0x1F01, ScreenAttribute = 0x800C;
    const string GlLibrary = "libGL.so.1", PartCopying = "GLX_MESA_copy_sub_buffer";
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe"];

    readonly nint display, drawable;

    // The window's size when it was last swapped.
    PixelSize backBuffer;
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

    /// <summary>Copies a part of the kept picture into the back buffer, and onto the screen if it copies parts.</summary>
    /// <param name="picture">
    /// The kept picture's size. One of a size that the window no longer has stands in, stretched over the whole window, until
    /// one of the new size is painted.
    /// </param>
    /// <param name="part">In whole window pixels, down from the top left.</param>
    /// <returns>
    /// False if the screen may not show it yet: a window of a new size gets a back buffer of that size only once it has
    /// been swapped, after which the whole picture is to be shown again.
    /// </returns>
    public bool Show(uint framebuffer, PixelSize picture, PixelSize window, Rect part)
    {
        var (left, top) = ((int)part.Min.X, (int)part.Min.Y);
        var (right, bottom) = ((int)part.Max.X, (int)part.Max.Y);
        if (right <= left || bottom <= top)
            return true;

        // The kept picture's rows run as the window's do, bottom up, so a straight copy shows it upright.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(Framebuffer, 0);
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        var (low, high) = (window.Height - bottom, window.Height - top);
        if (picture == window)
            rlBlitFramebuffer(left, low, right, high, left, low, right, high, ColorBufferBit);
        else
            rlBlitFramebuffer(0, 0, picture.Width, picture.Height, 0, 0, window.Width, window.Height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
        if (copyPart == null)
            return true;
        if (window != backBuffer)
        {
            glXSwapBuffers(display, drawable);
            backBuffer = window;
            return false;
        }
        copyPart(display, drawable, left, low, right - left, bottom - top);
        return true;
    }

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
    static extern int glXQueryContext(nint display, nint context, int attribute, ref int value);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern nint glXQueryExtensionsString(nint display, int screen);
}
