namespace Desktop.Drawing;

/// <summary>
/// Keeps each picture at the sizes it is drawn in. What holds still gets a texture of exactly its size, so it is sharp at any
/// scale; what moves makes do with one of about its size, so a scale tween does not draw it anew in every frame.
/// </summary>
sealed class TextureCache(Rasterizer rasterizer) : IDisposable
{
    const float MostMagnified = 1.3f, MostMinified = 2.5f;
    const float LongestSide = 4094;
    const int SweepInterval = 30;

    // Over this budget, whatever has not been drawn lately goes. A text seldom returns, so it always goes.
    const long BudgetBytes = 24 << 20;
    const int SpriteLifetime = 120 * 60;

    readonly Dictionary<object, List<PictureTexture>> byPicture = [];
    List<PictureTexture> unmade = [], inMaking = [];
    (Raster? Raster, ResourceException? Failure)[] results = [];
    Task? making;
    readonly HashSet<string> reported = [];
    long frame;

    public TextureAtlas Atlas { get; } = new();

    public int Count { get; private set; }
    public long Bytes { get; private set; }

    /// <summary>How many textures have ever been made.</summary>
    public long Made { get; private set; }

    /// <summary>A new texture is empty until <see cref="MakeRequested"/>.</summary>
    /// <param name="picture">A <see cref="Sprite"/> or a <see cref="TextLayout"/>.</param>
    /// <param name="wanted">Its size in pixels in this frame.</param>
    /// <param name="atRest">The size that it will probably have when it stops, or null if it has stopped.</param>
    public PictureTexture Request(object picture, Vector2 wanted, Vector2? atRest)
    {
        if (!byPicture.TryGetValue(picture, out var sizes))
            byPicture[picture] = sizes = [];

        var exact = Fit(wanted);
        PictureTexture? best = null;
        foreach (var candidate in sizes)
        {
            if (candidate.Size == exact)
            {
                best = candidate;
                break;
            }
            if (atRest is not null && Serves(candidate.Size, exact) && !(best?.Bytes > candidate.Bytes))
                best = candidate;
        }

        if (best is null)
        {
            var size = atRest is not { } rest ? exact
                : Serves(Fit(rest), exact) ? Fit(rest)
                : sizes.Count == 0 ? exact
                : Fit(wanted * MostMagnified);
            best = new PictureTexture(picture, size);
            sizes.Add(best);
            unmade.Add(best);
        }
        best.LastUsed = frame;
        return best;
    }

    /// <summary>
    /// Draws the new textures on all cores, since a window that opens brings dozens in one frame. Without waiting, they are
    /// drawn behind the frames, and each is uploaded in the first call after it is done.
    /// </summary>
    /// <returns>Whether every texture requested so far is made.</returns>
    public bool MakeRequested(bool wait = true)
    {
        if (making is { } drawing && (wait || drawing.IsCompleted))
        {
            drawing.Wait();
            Upload();
        }
        if (unmade.Count == 0 || making is not null)
            return making is null && unmade.Count == 0;

        (inMaking, unmade) = (unmade, inMaking);
        results = new (Raster?, ResourceException?)[inMaking.Count];
        // A lone picture, such as the next second of a countdown, is drawn here, without the cost of sharing out the work.
        if (wait || inMaking.Count == 1)
        {
            DrawAll();
            Upload();
            return unmade.Count == 0;
        }
        making = Task.Run(DrawAll);
        return false;
    }

    public void BeginFrame()
    {
        if (++frame % SweepInterval != 0)
            return;
        var isOverBudget = Bytes > BudgetBytes;
        foreach (var (picture, sizes) in byPicture)
        {
            var lifetime = isOverBudget || picture is TextLayout ? SweepInterval : SpriteLifetime;
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (frame - sizes[i].LastUsed <= lifetime || !sizes[i].IsMade)
                    continue;
                (Count, Bytes) = (Count - 1, Bytes - sizes[i].Bytes);
                sizes[i].Unload();
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0)
                byPicture.Remove(picture);
        }
    }

    public void Dispose()
    {
        making?.Wait();
        foreach (var texture in byPicture.Values.SelectMany(sizes => sizes))
            texture.Unload();
        Atlas.Dispose();
    }

    static PixelSize Fit(Vector2 size) => PixelSize.Nearest(Vector2.Clamp(size, Vector2.One, new Vector2(LongestSide)));

    static bool Serves(PixelSize texture, PixelSize drawn)
    {
        var ratio = texture.ToVector() / drawn.ToVector();
        return Math.Min(ratio.X, ratio.Y) >= 1 / MostMagnified && Math.Min(ratio.X, ratio.Y) <= MostMinified;
    }

    void DrawAll()
    {
        if (inMaking.Count == 1)
            Draw(0);
        else
            Parallel.For(0, inMaking.Count, Draw);

        void Draw(int i)
        {
            try
            {
                results[i].Raster = rasterizer.Draw(inMaking[i].Picture, inMaking[i].Size, PictureTexture.Margin);
            }
            catch (ResourceException failure)
            {
                results[i].Failure = failure;
            }
        }
    }

    void Upload()
    {
        for (var i = 0; i < inMaking.Count; i++)
        {
            var (texture, (raster, failure)) = (inMaking[i], results[i]);
            (Count, Bytes, Made) = (Count + 1, Bytes + texture.Bytes, Made + 1);
            if (raster is not null)
                texture.Upload(raster, Atlas);
            else if (reported.Add(failure!.Message))
                Log.Exception(failure);
            texture.IsMade = true;
            raster?.Dispose();
        }
        inMaking.Clear();
        results = [];
        making = null;
    }
}
