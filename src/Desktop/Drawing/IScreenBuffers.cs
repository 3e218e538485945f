namespace Desktop.Drawing;

/// <summary>
/// The buffers that a picture of the window goes through where the graphics are drawn in software and parts of the back
/// buffer can go onto the screen on their own: besides the texture and the back buffer, the screen itself.
/// </summary>
/// <remarks>Parts are in whole window pixels, down from the top left.</remarks>
interface IScreenBuffers : IPictureBuffers
{
    /// <summary>The size that the window's drawable has now, as the graphics driver tells it.</summary>
    PixelSize Drawable { get; }

    /// <summary>Swaps the back buffer onto the screen, and gives the size that the back buffer took for the next picture.</summary>
    PixelSize Swap();

    /// <summary>Copies the whole back buffer into the texture, which has its size.</summary>
    void BackBufferToTexture(PixelSize size);

    /// <summary>Copies parts of the back buffer onto the screen.</summary>
    void ToScreen(PixelSize backBuffer, ReadOnlySpan<Rect> parts);
}
