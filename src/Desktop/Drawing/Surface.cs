namespace Desktop.Drawing;

/// <summary>
/// A picture laid on the window. Its own space is counted in pixels, right and down from the picture's top left corner.
/// </summary>
/// <param name="Texture">Null for a plain colour.</param>
/// <param name="Borders">The nine-slice borders, in its own space.</param>
/// <param name="SourceBorders">The same borders, as fractions of the picture.</param>
readonly record struct Surface(PictureTexture? Texture, Vector2 Size, Matrix3x2 ToWindow, Insets Borders, Insets SourceBorders)
{
    public bool IsTurned => ToWindow.M12 != 0 || ToWindow.M21 != 0;

    /// <summary>What it covers of the window.</summary>
    public Rect Bounds => new Rect(Vector2.Zero, Size).Transform(ToWindow);

    /// <summary>
    /// A turned picture of at least so many pixels, as rays behind a whole window, is looked at closer for where it shows.
    /// For smaller ones, as the rays behind a window's picture or turning confetti, the pixels saved are few, and a frame
    /// that redraws less of the window counts as less costly, though it costs as much for all it draws besides, and comes
    /// twice as often on a calm screen.
    /// </summary>
    public const float LeastTightPixels = 400 * 400;

    /// <summary>
    /// What it shows on of the window, which for a large turned picture is only the box of the ellipse about its middle that
    /// holds what of it is not clear: turning rays that fade towards their tips show on the circle that they sweep, not on
    /// the square around it.
    /// </summary>
    public Rect Shown => IsTurned ? TurnedShown() : Bounds;

    // Apart, so that the look at an upright picture, as most are, and every one is laid again in every frame, however still,
    // costs no more than its box.
    Rect TurnedShown()
    {
        var box = Bounds;
        if (Texture is not { IsMade: true } texture || Borders != default || texture.Reach >= MathF.Sqrt(2)
            || Size.X * Size.Y < LeastTightPixels)
            return box;
        var half = Size / 2 * texture.Reach;
        var extent = new Vector2(
            MathF.Sqrt(Square(half.X * ToWindow.M11) + Square(half.Y * ToWindow.M21)),
            MathF.Sqrt(Square(half.X * ToWindow.M12) + Square(half.Y * ToWindow.M22)));
        var middle = Vector2.Transform(Size / 2, ToWindow);
        return Rect.Between(middle - extent, middle + extent).Intersect(box);

        static float Square(float value) => value * value;
    }

    /// <summary>What holds still is moved onto whole pixels, so that each texel falls on one pixel.</summary>
    /// <param name="picture">In place of the quad's own text or sprite.</param>
    public static Surface Of(in Quad quad, bool isStill, float canvasScale, TextureCache textures, object? picture = null)
    {
        var (across, down) = (quad.Transform.X, -quad.Transform.Y);
        var scale = new Vector2(across.Length(), down.Length());
        (across, down) = (across / scale.X, down / scale.Y);
        var corner = Vector2.Transform(new Vector2(quad.Rect.Min.X, quad.Rect.Max.Y), quad.Transform);
        var size = quad.Rect.Size * scale;

        var isSliced = quad is { Sprite: not null, SliceScale: > 0 };
        var source = isSliced ? quad.Sprite!.Shape.Size : Vector2.One;
        var whole = isSliced ? source * quad.SliceScale : quad.Rect.Size;
        picture ??= quad.Text ?? (object?)quad.Sprite;
        var texture = picture is null ? null : textures.Request(picture, whole * scale, isStill ? null : whole * canvasScale);

        var wholePixels = whole * scale;
        if (isStill && across.Y == 0 && down.X == 0)
        {
            // Rounding both edges keeps neighbours touching; rounding the size lets equal pictures share a texture.
            var farCorner = Vector2.Round(corner + size * (across + down));
            corner = Vector2.Round(corner);
            size = Vector2.Max(Vector2.One, isSliced || texture is null ? Vector2.Abs(farCorner - corner) : Vector2.Round(size));
            wholePixels = Vector2.Round(wholePixels);
        }

        var fractions = Scaled(quad.Slice, Vector2.One / source);
        var borders = Scaled(fractions, wholePixels);
        borders = Scaled(borders, size / Vector2.Max(size, borders.Total));
        return new Surface(texture, size, Matrix3x2.Create(across, down, corner), borders, fractions);
    }

    static Insets Scaled(Insets insets, Vector2 by) =>
        new(insets.Left * by.X, insets.Top * by.Y, insets.Right * by.X, insets.Bottom * by.Y);
}
