using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// A picture of the layers that lie still under one that moves, as a window's backdrop and panels do under the rays that
/// turn over them: painted once at the window's size, it is laid in place of those layers, in one copy, in every frame
/// until one of them changes, and brought up to date where they change. It belongs to the window's thread.
/// </summary>
/// <remarks>
/// The picture costs a whole window of their pixels, and pays only while the frames cost many and what lies under them
/// changes little, as where a window waits. A busy screen, which changes under them often, has none.
/// </remarks>
sealed class StillLayers : IDisposable
{
    // The layers under the lowest change are pictured once changes that span much of the window have come in this many calm
    // frames in a row.
    const int FramesBeforePicturing = 8;

    RenderTexture2D texture;

    // What the picture shows, quad by quad from the bottom of the order; empty while there is none. Where the lowest change
    // moves, what comes into the picture or leaves it is drawn into it as into the kept picture.
    readonly List<Laid> shows = [];
    readonly Rect[] stale = new Rect[16];

    // How many calm frames in a row have had a change that spans much of the window.
    int framesLarge;

    /// <summary>The size of the picture; empty while there is none.</summary>
    public PixelSize Size { get; private set; }

    /// <summary>
    /// How much of what is laid, from the bottom of the order, the picture shows in this frame: the layers under the lowest
    /// change, once changes that span much of the window have come in a row on a calm screen, so that the frame lays the
    /// picture and what is above it rather than every layer under what moves. It is dropped once the screen is busy or its
    /// frames no longer change much of the window, or where keeping it up would cost as much as the layers it stands for.
    /// </summary>
    /// <param name="lowestChange">Where in what is laid the lowest change is, and the lowest that spans much of the window.</param>
    /// <param name="paint">
    /// The parts of the picture to be painted anew, into <see cref="Target"/>, before it is laid: where its layers differ from
    /// what it shows, as when the lowest change has moved, or the whole of it where it is new.
    /// </param>
    /// <returns>How many of what is laid the picture stands for; none where it is not to be laid.</returns>
    public int Follow(ReadOnlySpan<Laid> laid, (int Any, int Large) lowestChange, bool isCalm, PixelSize window, Changes changes,
        out ReadOnlySpan<Rect> paint)
    {
        paint = default;
        framesLarge = isCalm && lowestChange.Large > 0 ? framesLarge + 1 : 0;
        if (framesLarge == 0)
            shows.Clear();
        if (framesLarge < FramesBeforePicturing || lowestChange.Any <= 0)
            return 0;

        var items = laid[..lowestChange.Any];
        int count;
        if (shows.Count == 0 || Size != window)
            (stale[0], count, Size) = (Changes.Whole(window), 1, window);
        else if ((count = changes.Find(items, CollectionsMarshal.AsSpan(shows), window, stale, out _)) > 0
            && Changes.Area(stale.AsSpan(0, count)) > Changes.MostRedrawnShare * window.Width * window.Height)
        {
            framesLarge = 0;
            shows.Clear();
            return 0;
        }
        paint = stale.AsSpan(0, count);
        shows.Clear();
        shows.AddRange(items);
        return items.Length;
    }

    /// <summary>Has what is drawn from now on go into the picture, made anew at its size if it has another.</summary>
    public void Target()
    {
        if (texture.Id == 0 || texture.Texture.Width != Size.Width || texture.Texture.Height != Size.Height)
        {
            if (texture.Id != 0)
                Raylib.UnloadRenderTexture(texture);
            texture = Raylib.LoadRenderTexture(Size.Width, Size.Height);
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
        shows.Clear();
    }
}
