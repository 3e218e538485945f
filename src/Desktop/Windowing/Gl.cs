using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// What of OpenGL and of its X extension the game calls itself, beside the window library's binding: the names of the
/// framebuffers and of what is asked about them and about a drawable, and the functions that ask and copy.
/// </summary>
static class Gl
{
    public const string Library = "libGL.so.1";

    public const int Renderer = 0x1F01;
    public const int ColorBufferBit = 0x4000;
    public const int Framebuffer = 0x8D40, DrawFramebuffer = 0x8CA9, ReadFramebuffer = 0x8CA8;
    public const int DrawFramebufferBinding = 0x8CA6, ReadFramebufferBinding = 0x8CAA;
    public const int ScreenAttribute = 0x800C, DrawableWidth = 0x801D, DrawableHeight = 0x801E;

    /// <summary>The name that the current graphics context's driver gives the renderer; empty where it gives none.</summary>
    public static string RendererName()
    {
        try
        {
            return Marshal.PtrToStringUTF8(glGetString(Renderer)) ?? "";
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    /// <summary>What the graphics extension says of one attribute of a drawable.</summary>
    public static uint Query(nint display, nuint drawable, int attribute)
    {
        var value = 0u;
        glXQueryDrawable(display, drawable, attribute, ref value);
        return value;
    }

    [DllImport(Library, ExactSpelling = true)]
    public static extern nint glGetString(int name);

    [DllImport(Library, ExactSpelling = true)]
    public static extern void glGetIntegerv(int name, ref int value);

    [DllImport(Library, ExactSpelling = true)]
    public static extern void glClear(uint buffers);

    [DllImport(Library, ExactSpelling = true)]
    public static extern nint glXGetCurrentContext();

    [DllImport(Library, ExactSpelling = true)]
    public static extern void glXQueryDrawable(nint display, nuint drawable, int attribute, ref uint value);

    [DllImport(Library, ExactSpelling = true)]
    public static extern int glXQueryContext(nint display, nint context, int attribute, ref int value);

    [DllImport(Library, ExactSpelling = true)]
    public static extern nint glXQueryExtensionsString(nint display, int screen);

    // The binding leaves out this function's arguments. Its sizes are the far corner.
    [DllImport("raylib", ExactSpelling = true)]
    public static extern void rlBlitFramebuffer(int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight,
        int toTop, int buffers);
}
