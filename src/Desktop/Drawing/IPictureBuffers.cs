namespace Desktop.Drawing;

/// <summary>
/// The texture off the screen that keeps the window's picture, and the window's back buffer that it is copied into, for the
/// window to swap in. It does what it is told, and keeps no account of what they hold.
/// </summary>
/// <remarks>Parts are in whole window pixels, down from the top left.</remarks>
interface IPictureBuffers : IDisposable
{
    /// <summary>Makes a new texture of a size in place of the last one, whose picture is lost with it.</summary>
    void MakeTexture(PixelSize size);

    /// <summary>Has what is drawn from now on go into the texture, or into the back buffer if false.</summary>
    void DrawInto(bool texture);

    /// <summary>
    /// Copies parts of the texture into the back buffer; a texture of a size that the window no longer has is stretched over
    /// the whole of it instead.
    /// </summary>
    void TextureToBackBuffer(PixelSize texture, PixelSize window, ReadOnlySpan<Rect> parts);
}
