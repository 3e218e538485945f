using Desktop.Windowing;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>The texture that keeps the window's picture and the back buffer of its graphics context, through OpenGL.</summary>
class PictureBuffers : IPictureBuffers
{
    RenderTexture2D texture;

    protected uint Texture => texture.Id;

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
        Rlgl.BindFramebuffer(Gl.Framebuffer, 0);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, texture.Id);
        if (picture != window)
            Gl.rlBlitFramebuffer(0, 0, picture.Width, picture.Height, 0, rise, window.Width, window.Height + rise, Gl.ColorBufferBit);
        else
        {
            foreach (var part in parts)
            {
                if (IsEmpty(part))
                    continue;
                var (left, low, right, high) = Rows(part, window);
                Gl.rlBlitFramebuffer(left, low, right, high, left, low + rise, right, high + rise, Gl.ColorBufferBit);
            }
        }
        Rlgl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public void Dispose()
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        texture = default;
    }

    /// <summary>
    /// How far up the back buffer a picture for a window of this size is put, for the screen to show it at the window's top
    /// left corner: nowhere where the back buffer has the window's size.
    /// </summary>
    protected virtual int Rise(PixelSize window) => 0;

    protected static bool IsEmpty(Rect part) => (int)part.Max.X <= (int)part.Min.X || (int)part.Max.Y <= (int)part.Min.Y;

    /// <summary>A part's columns, and its rows counted up from the bottom as the window's are.</summary>
    protected static (int Left, int Low, int Right, int High) Rows(Rect part, PixelSize window) =>
        ((int)part.Min.X, window.Height - (int)part.Max.Y, (int)part.Max.X, window.Height - (int)part.Min.Y);
}
