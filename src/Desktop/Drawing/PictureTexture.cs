using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>One picture at one size, on the graphics card.</summary>
sealed class PictureTexture(object picture, PixelSize size)
{
    /// <summary>Clear texels around the picture, which give a turned quad smooth edges.</summary>
    public const int Margin = 1;

    public object Picture => picture;
    public PixelSize Size => size;

    /// <summary>Zero until it is uploaded, and for good if the picture could not be drawn.</summary>
    public uint Id { get; private set; }

    public long LastUsed { get; set; }

    public long Bytes => 4L * (size.Width + 2 * Margin) * (size.Height + 2 * Margin);

    /// <summary>The texture coordinates of a point of the picture, which is given as fractions of it from the top left.</summary>
    public Vector2 Coordinates(Vector2 fraction) =>
        (fraction * size.ToVector() + new Vector2(Margin)) / (size.ToVector() + new Vector2(2 * Margin));

    public unsafe void Upload(Raster raster)
    {
        fixed (byte* pixels = raster.Pixels)
            Id = Rlgl.LoadTexture(pixels, raster.Size.Width, raster.Size.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public void Unload()
    {
        if (Id != 0)
            Rlgl.UnloadTexture(Id);
        Id = 0;
    }
}
