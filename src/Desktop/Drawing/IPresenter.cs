namespace Desktop.Drawing;

/// <summary>
/// Keeps the window's picture, and puts it on the screen: it alone knows where that picture lives, its size, whether the
/// screen shows it and when to swap.
/// </summary>
interface IPresenter : IDisposable
{
    /// <summary>The size of the kept picture, which is the window's unless the window has changed size since.</summary>
    PixelSize Size { get; }

    /// <summary>
    /// Whether a new picture is on the screen once it is shown, so that the window is not to swap it in: a swap would lose
    /// the picture that the next frame changes.
    /// </summary>
    bool ShowsChanges { get; }

    /// <summary>The screen lost what it showed, as a window does when it is uncovered: it is to be shown again whole.</summary>
    void Refresh();

    /// <summary>Readies the kept picture to be painted over at the window's size.</summary>
    /// <returns>False if it is new, and to be painted whole.</returns>
    bool Ready(PixelSize window);

    /// <summary>Keeps the picture where it can stand in for a window that has changed size.</summary>
    void Follow(PixelSize window);

    /// <summary>Has what is drawn or read from now on go to the kept picture.</summary>
    void Target();

    /// <summary>Shows the kept picture once parts of it are painted anew.</summary>
    void Show(PixelSize window, ReadOnlySpan<Rect> parts);

    /// <summary>Puts the kept picture on the screen again if it has lost it, or if the window has another size now.</summary>
    /// <returns>Whether it did.</returns>
    bool ShowAgain(PixelSize window);
}
