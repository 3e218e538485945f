using Desktop.Windowing;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// The buffers of the window's graphics context where the graphics are drawn in software: through OpenGL, and through GLX
/// for the parts of the back buffer that go onto the screen on their own, where the driver can copy them.
/// </summary>
/// <param name="copyPart">Null where every picture is swapped in whole.</param>
sealed unsafe class SoftwareScreen(
    GlxDrawable glx, SoftwareDrawable drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copyPart)
    : PictureBuffers, IScreenBuffers
{
    public PixelSize Drawable => new((int)Gl.Query(glx.Display, glx.Drawable, Gl.DrawableWidth),
        (int)Gl.Query(glx.Display, glx.Drawable, Gl.DrawableHeight));

    public PixelSize Swap()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        // What follows draws into the back buffer at once.
        drawable.Confirm();
        return drawable.BackBuffer;
    }

    public void BackBufferToTexture(PixelSize size)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, Texture);
        Gl.rlBlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, Gl.ColorBufferBit);
        Rlgl.BindFramebuffer(Gl.Framebuffer, 0);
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

    /// <summary>
    /// Where every picture is swapped in whole, the back buffer has the size that the driver took for it after the last
    /// swap, which may be one that the window has taken but not yet told: its rows, counted up from the bottom, are then more
    /// than the picture's. The size asked now would not do: the window may have changed size again since the driver took
    /// it, and the picture would lie that much out of place. Where parts are copied, the back buffer keeps the size that it
    /// was swapped for.
    /// </summary>
    protected override int Rise(PixelSize window) => copyPart != null ? 0 : drawable.BackBuffer.Height - window.Height;
}
