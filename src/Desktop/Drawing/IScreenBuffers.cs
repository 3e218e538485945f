namespace Desktop.Drawing;

/// <summary>
/// The buffers that a picture of the window goes through on its way to the screen: a texture off the screen, the window's
/// back buffer and the screen itself. It does what it is told, and keeps no account of what they hold.
/// </summary>
/// <remarks>Parts are in whole window pixels, down from the top left.</remarks>
interface IScreenBuffers : IDisposable
{
    /// <summary>Whether parts of the back buffer can be copied onto the screen without a swap.</summary>
    bool CopiesParts { get; }

    /// <summary>The size that the window's drawable has now, as the graphics driver tells it.</summary>
    PixelSize Drawable { get; }

    /// <summary>Swaps the back buffer onto the screen, and gives the size that the drawable has afterwards.</summary>
    PixelSize Swap();

    /// <summary>Makes a new texture of a size in place of the last one, whose picture is lost with it.</summary>
    void MakeTexture(PixelSize size);

    /// <summary>Has what is drawn from now on go into the texture, or into the back buffer if false.</summary>
    void DrawInto(bool texture);

    /// <summary>
    /// Copies parts of the texture into the back buffer; a texture of a size that the window no longer has is stretched over
    /// the whole of it instead.
    /// </summary>
    void TextureToBackBuffer(PixelSize texture, PixelSize window, ReadOnlySpan<Rect> parts);

    /// <summary>Copies the whole back buffer into the texture, which has its size.</summary>
    void BackBufferToTexture(PixelSize size);

    /// <summary>Copies parts of the back buffer onto the screen.</summary>
    void ToScreen(PixelSize backBuffer, ReadOnlySpan<Rect> parts);
}
