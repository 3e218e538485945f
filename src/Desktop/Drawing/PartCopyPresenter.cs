namespace Desktop.Drawing;

/// <summary>
/// Presents where the graphics are drawn in software and only the changed parts can be copied onto the screen: there, filling
/// the whole back buffer and swapping it costs more than the rest of a frame. The back buffer is swapped only once after the
/// window changes size, for it to take the new size, and from then on it keeps the picture itself: the frames draw into it,
/// and only what changed is copied from it onto the screen. Till then a texture keeps the picture, and parts of it are
/// copied into the back buffer and from there onto the screen.
/// </summary>
sealed class PartCopyPresenter(IScreenBuffers buffers) : IPresenter
{
    /// <summary>Where the kept picture lives.</summary>
    public KeptPicture Place { get; private set; }

    /// <summary>The size of the kept picture, which is the window's unless the window has changed size since.</summary>
    public PixelSize Size { get; private set; }

    /// <summary>Whether the screen shows the kept picture at the window's size.</summary>
    public bool IsOnScreen { get; private set; }

    /// <summary>The size that the back buffer took when it was last swapped.</summary>
    public PixelSize BackBuffer { get; private set; }

    // The window's size when the back buffer was last swapped, which it may not have taken.
    PixelSize swappedFor;

    public bool ShowsChanges => true;

    /// <summary>The screen lost what it showed, as a window does when it is uncovered: it is to be shown again whole.</summary>
    public void Refresh() => IsOnScreen = false;

    /// <summary>
    /// Readies the kept picture to be painted over at the window's size, where only the texture may stand in for a window
    /// that has changed size.
    /// </summary>
    /// <returns>False if it is new, and to be painted whole.</returns>
    public bool Ready(PixelSize window)
    {
        Follow(window);
        if (Place != KeptPicture.Nowhere && Size == window)
            return true;
        buffers.MakeTexture(window);
        (Place, Size, IsOnScreen) = (KeptPicture.Texture, window, false);
        return false;
    }

    /// <summary>
    /// Leaves the back buffer for the texture when the window changes size: the back buffer takes the new size only when it
    /// is swapped, which loses its picture, and the texture keeps it meanwhile, to stand in for the new one until that is
    /// painted.
    /// </summary>
    public void Follow(PixelSize window)
    {
        if (Place != KeptPicture.BackBuffer || Size == window)
            return;
        buffers.BackBufferToTexture(Size);
        Place = KeptPicture.Texture;
    }

    /// <summary>Has what is drawn or read from now on go to the kept picture.</summary>
    public void Target() => buffers.DrawInto(texture: Place != KeptPicture.BackBuffer);

    /// <summary>Shows the kept picture once parts of it are painted anew.</summary>
    public void Show(PixelSize window, ReadOnlySpan<Rect> parts)
    {
        if (Place == KeptPicture.BackBuffer)
        {
            buffers.ToScreen(Size, IsOnScreen ? parts : [Whole(window)]);
            IsOnScreen = true;
        }
        // Parts of the texture are enough where the screen shows the rest, and the back buffer was swapped for this size.
        else if (IsOnScreen && swappedFor == window)
            ShowTexture(window, parts);
        else
            ShowTexture(window, [Whole(window)]);
    }

    /// <summary>Puts the kept picture on the screen again if it has lost it, or if the window has another size now.</summary>
    /// <returns>Whether it did.</returns>
    public bool ShowAgain(PixelSize window)
    {
        if ((IsOnScreen && Size == window) || Place == KeptPicture.Nowhere)
            return false;
        if (Place == KeptPicture.BackBuffer)
        {
            buffers.ToScreen(Size, [Whole(window)]);
            IsOnScreen = true;
            return true;
        }
        ShowTexture(window, [Whole(window)]);
        return true;
    }

    public void Dispose() => buffers.Dispose();

    /// <summary>
    /// Copies parts of the texture onto the window. Once the screen shows all of it, the back buffer keeps it from then on
    /// where that has the window's size and is not swapped.
    /// </summary>
    void ShowTexture(PixelSize window, ReadOnlySpan<Rect> parts)
    {
        IsOnScreen = FromTexture(window, parts) && Size == window;
        if (IsOnScreen && BackBuffer == window)
            Place = KeptPicture.BackBuffer;
    }

    /// <summary>Copies parts of the texture into the back buffer, and onto the screen.</summary>
    /// <returns>
    /// False if the screen may not show them yet: a window of a new size gets a back buffer of that size only once it has
    /// been swapped, and the window system may not have given the window its new size by then.
    /// </returns>
    /// <remarks>
    /// Every part is copied into the back buffer before any goes to the screen. A software driver draws what it is given all
    /// at once on every core, when it must, so the parts cost it one such round and not one each.
    /// </remarks>
    bool FromTexture(PixelSize window, ReadOnlySpan<Rect> parts)
    {
        var any = false;
        foreach (var part in parts)
            any |= !IsEmpty(part);
        if (!any)
            return true;
        if (IsSwapDue(window))
        {
            // The swap shows what the back buffer holds, which is what the screen shows already, and gives it the new size,
            // losing its picture: the whole of the new one goes into it. Copied into the old one first, that would show a
            // corner of it for a frame, out of place.
            (BackBuffer, swappedFor) = (buffers.Swap(), window);
            if (BackBuffer != window)
                return false;
            Copy(window, [Whole(window)]);
            return true;
        }
        Copy(window, parts);
        return true;
    }

    void Copy(PixelSize window, ReadOnlySpan<Rect> parts)
    {
        buffers.TextureToBackBuffer(Size, window, parts);
        buffers.ToScreen(window, parts);
    }

    /// <summary>
    /// Whether the back buffer is to be swapped for it to take the window's size: once for each new size, and again if a swap
    /// left it at another size that the drawable has changed from since, as when the window system gave the window its size
    /// only after that swap. A drawable that keeps a size of its own, as a hidden window's does when it is drawn for at
    /// another, is not swapped again and again.
    /// </summary>
    bool IsSwapDue(PixelSize window) => BackBuffer != window && (swappedFor != window || buffers.Drawable != BackBuffer);

    static Rect Whole(PixelSize window) => new(Vector2.Zero, window.ToVector());

    static bool IsEmpty(Rect part) => (int)part.Max.X <= (int)part.Min.X || (int)part.Max.Y <= (int)part.Min.Y;
}

/// <summary>Where the picture of the window is kept between frames.</summary>
enum KeptPicture
{
    /// <summary>No picture has been painted yet.</summary>
    Nowhere,

    /// <summary>A texture off the screen, which is copied to the back buffer to be seen.</summary>
    Texture,

    /// <summary>The window's back buffer, from which the changed parts are copied onto the screen.</summary>
    BackBuffer,
}
