using System.Runtime.InteropServices;
using Desktop.Windowing;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// The buffers of the window's graphics context, through OpenGL and, where the graphics are drawn in software and the
/// window system lets parts of the back buffer go onto the screen, through GLX.
/// </summary>
sealed unsafe class ScreenCopy : IScreenBuffers
{
    const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColorBufferBit = 0x4000;
    const int Renderer = 0x1F01, ScreenAttribute = 0x800C, DrawableWidth = 0x801D, DrawableHeight = 0x801E;
    const string GlLibrary = GlxDrawable.GlLibrary, PartCopying = "GLX_MESA_copy_sub_buffer";
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe"];

    readonly GlxDrawable glx;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copyPart;
    RenderTexture2D texture;

    /// <summary>Finds out what the current graphics context allows. It needs the window's context to be current.</summary>
    /// <param name="mayCopyParts">False swaps whole pictures wherever the graphics are drawn.</param>
    public ScreenCopy(bool mayCopyParts = true)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(GlLibrary, out var gl))
            return;
        try
        {
            var renderer = Marshal.PtrToStringUTF8(glGetString(Renderer)) ?? "";
            var current = GlxDrawable.Current();
            if (current.Display == 0 || current.Drawable == 0 || !SoftwareRenderers.Any(renderer.Contains))
                return;
            glx = current;
            if (!mayCopyParts)
                return;
            var screen = 0;
            glXQueryContext(glx.Display, glXGetCurrentContext(), ScreenAttribute, ref screen);
            var extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(glx.Display, screen)) ?? "";
            if (extensions.Split(' ').Contains(PartCopying) && NativeLibrary.TryGetExport(gl, "glXCopySubBufferMESA", out var copy))
                copyPart = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        }
        catch (EntryPointNotFoundException)
        {
            // A library of the window system without these, which is left to swap whole pictures.
        }
    }

    public bool CopiesParts => copyPart != null;

    public PixelSize Drawable
    {
        get
        {
            uint width = 0, height = 0;
            glXQueryDrawable(glx.Display, glx.Drawable, DrawableWidth, ref width);
            glXQueryDrawable(glx.Display, glx.Drawable, DrawableHeight, ref height);
            return new((int)width, (int)height);
        }
    }

    public PixelSize Swap()
    {
        Rlgl.DrawRenderBatchActive();
        glXSwapBuffers(glx.Display, glx.Drawable);
        // What follows draws into the back buffer at once.
        WindowSystemErrors.Confirm();
        return Drawable;
    }

    public void MakeTexture(PixelSize size)
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        texture = Raylib.LoadRenderTexture(size.Width, size.Height);
    }

    public void DrawInto(bool texture)
    {
        if (texture)
            Rlgl.EnableFramebuffer(this.texture.Id);
        else
            Rlgl.DisableFramebuffer();
    }

    public void TextureToBackBuffer(PixelSize picture, PixelSize window, ReadOnlySpan<Rect> parts)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        var rise = Rise(window);
        // The kept picture's rows run as the window's do, bottom up, so a straight copy shows it upright.
        Rlgl.BindFramebuffer(Framebuffer, 0);
        Rlgl.BindFramebuffer(ReadFramebuffer, texture.Id);
        if (picture != window)
            rlBlitFramebuffer(0, 0, picture.Width, picture.Height, 0, rise, window.Width, window.Height + rise, ColorBufferBit);
        else
        {
            foreach (var part in parts)
            {
                if (IsEmpty(part))
                    continue;
                var (left, low, right, high) = Rows(part, window);
                rlBlitFramebuffer(left, low, right, high, left, low + rise, right, high + rise, ColorBufferBit);
            }
        }
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    public void BackBufferToTexture(PixelSize size)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, texture.Id);
        rlBlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
    }

    public void ToScreen(PixelSize backBuffer, ReadOnlySpan<Rect> parts)
    {
        Rlgl.DrawRenderBatchActive();
        foreach (var part in parts)
        {
            if (IsEmpty(part))
                continue;
            var (left, low, right, high) = Rows(part, backBuffer);
            copyPart(glx.Display, glx.Drawable, left, low, right - left, high - low);
        }
    }

    public void Dispose()
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        texture = default;
    }

    /// <summary>
    /// How far up the back buffer a picture for a window of this size is put, for the screen to show it at the window's top
    /// left corner. Where every picture is swapped in whole, the graphics driver gives the back buffer the size that the
    /// window system says at the first drawing after a swap, which may be one that the window has taken but not yet told:
    /// its rows, counted up from the bottom, are then more than the picture's. Elsewhere the back buffer keeps the size
    /// that it was swapped for.
    /// </summary>
    int Rise(PixelSize window) => glx.Drawable == 0 || CopiesParts ? 0 : Drawable.Height - window.Height;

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
    static extern void glXSwapBuffers(nint display, nuint drawable);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern nint glXGetCurrentContext();

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern void glXQueryDrawable(nint display, nuint drawable, int attribute, ref uint value);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern int glXQueryContext(nint display, nint context, int attribute, ref int value);

    [DllImport(GlLibrary, ExactSpelling = true)]
    static extern nint glXQueryExtensionsString(nint display, int screen);
}
