namespace Desktop.Drawing;

/// <summary>
/// Presents as a graphics card does: a texture keeps the window's picture, and each new one is copied from it into the back
/// buffer whole, for the window to swap in. A window of a new size is shown its last picture stretched over it until one of
/// that size is painted.
/// </summary>
sealed class SwapPresenter(IPictureBuffers buffers) : IPresenter
{
    bool isMade;

    public PixelSize Size { get; private set; }

    /// <summary>Whether the back buffer holds the kept picture at the window's size, to be swapped in.</summary>
    public bool IsOnScreen { get; private set; }

    public bool ShowsChanges => false;

    public void Refresh() => IsOnScreen = false;

    public bool Ready(PixelSize window)
    {
        if (isMade && Size == window)
            return true;
        buffers.MakeTexture(window);
        (isMade, Size, IsOnScreen) = (true, window, false);
        return false;
    }

    // The texture keeps the picture at every size.
    public void Follow(PixelSize window) { }

    public void Target() => buffers.DrawInto(texture: true);

    public void Show(PixelSize window, ReadOnlySpan<Rect> parts) => ShowWhole(window);

    public bool ShowAgain(PixelSize window)
    {
        if ((IsOnScreen && Size == window) || !isMade)
            return false;
        ShowWhole(window);
        return true;
    }

    public void Dispose() => buffers.Dispose();

    void ShowWhole(PixelSize window)
    {
        buffers.TextureToBackBuffer(Size, window, [new Rect(Vector2.Zero, window.ToVector())]);
        IsOnScreen = Size == window;
    }
}
