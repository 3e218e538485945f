using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// A picture of the layers that lie still under one that moves, as a window's backdrop and panels do under the rays that
/// turn over them: painted once at the window's size, it is laid in place of those layers, in one copy, in every frame
/// until one of them changes. It belongs to the window's thread.
/// </summary>
sealed class StillLayers : IDisposable
{
    RenderTexture2D texture;

    /// <summary>The size of the picture; empty while there is none.</summary>
    public PixelSize Size { get; private set; }

    /// <summary>Has what is drawn from now on go into the picture, made anew at the window's size if it has another.</summary>
    public void Target(PixelSize window)
    {
        if (Size != window)
        {
            Dispose();
            texture = Raylib.LoadRenderTexture(window.Width, window.Height);
            Size = window;
        }
        Rlgl.EnableFramebuffer(texture.Id);
    }

    /// <summary>
    /// Copies a part of the picture onto what is being drawn, pixel for pixel, in place of clearing it: the picture is opaque,
    /// so it hides whatever was there.
    /// </summary>
    public void CopyTo(Rect part)
    {
        var (width, height) = (Size.Width, (float)Size.Height);
        var (min, max) = (part.Min, part.Max);
        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        // Its rows run bottom up, as the window's do.
        Corner(min.X, min.Y);
        Corner(min.X, max.Y);
        Corner(max.X, max.Y);
        Corner(max.X, min.Y);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();

        void Corner(float x, float y)
        {
            Rlgl.TexCoord2f(x / width, 1 - y / height);
            Rlgl.Vertex2f(x, y);
        }
    }

    public void Dispose()
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        (texture, Size) = (default, default);
    }
}
