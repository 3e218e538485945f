namespace Desktop.Drawing;

/// <summary>One picture at one size, on the graphics card.</summary>
sealed class PictureTexture(object picture, PixelSize size)
{
    /// <summary>Clear texels around the picture, which give a turned quad smooth edges.</summary>
    public const int Margin = 1;

    TextureAtlas.Place? place;

    public object Picture => picture;
    public PixelSize Size => size;

    /// <summary>Zero until it is uploaded, and for good if the picture could not be drawn.</summary>
    public uint Id => place?.Id ?? 0;

    public long LastUsed { get; set; }

    /// <summary>Made ahead of the frame that first shows it, which has not come yet.</summary>
    public bool IsForeseen { get; set; }

    /// <summary>Uploaded, or found unable to be drawn.</summary>
    public bool IsMade { get; set; }

    public long Bytes => 4L * (size.Width + 2 * Margin) * (size.Height + 2 * Margin);

    /// <summary>The texture coordinates of a point of the picture, which is given as fractions of it from the top left.</summary>
    public Vector2 Coordinates(Vector2 fraction) => place is null ? default
        : (place.Corner.ToVector() + new Vector2(Margin) + fraction * size.ToVector()) / place.TextureSize.ToVector();

    /// <summary>What of it hides all beneath, as fractions of it from the top left; empty if nothing is sure to.</summary>
    public Rect Opaque { get; private set; }

    /// <summary>
    /// How far from its middle it shows, as a share of its half size: what of it is not clear lies in the ellipse of that size
    /// about its middle. Infinite until it is uploaded.
    /// </summary>
    public float Reach { get; private set; } = float.PositiveInfinity;

    public void Upload(Raster raster, TextureAtlas atlas)
    {
        place = atlas.Add(raster);
        Opaque = Opacity.OpaqueMiddle(raster);
        Reach = Opacity.Reach(raster, Margin);
    }

    public void Unload()
    {
        place?.Free();
        place = null;
    }
}
