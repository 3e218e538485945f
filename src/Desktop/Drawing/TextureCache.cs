namespace Desktop.Drawing;

/// <summary>
/// Keeps each picture at the sizes it is drawn in. What holds still gets a texture of exactly its size, so it is sharp at any
/// scale; what moves makes do with one of about its size, so a scale tween does not draw it anew in every frame.
/// </summary>
sealed class TextureCache(Rasterizer rasterizer) : IDisposable
{
    const float MostMagnified = 1.3f, MostMinified = 2.5f;

    // A size that stands in for one in making may be blurrier than a served one, since it shows for a frame or two.
    const float MostMagnifiedStandIn = 2, MostMinifiedStandIn = 4;

    // How long a frame waits for the pictures that it brings before it is held back. Most take a millisecond or two on
    // all cores; held back, a frame costs the screen a whole interval.
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(6);

    // A frame's new pictures up to this size in all are drawn on the calling thread, where a round through the pool would
    // cost more: on a busy machine a small batch waits there for a thread longer than it takes to draw.
    const long SmallBytes = 64 << 10;

    const float LongestSide = 4094;
    const int SweepInterval = 30;

    // Over this budget, whatever has not been drawn lately goes. A text seldom returns, so it always goes.
    const long BudgetBytes = 24 << 20;
    const int SpriteLifetime = 120 * 60;

    readonly Dictionary<object, List<PictureTexture>> byPicture = [];
    readonly List<PictureTexture> unmade = [];
    readonly List<Batch> inMaking = [];
    readonly Stack<Batch> spare = [];
    readonly HashSet<string> reported = [];
    long frame;

    public TextureAtlas Atlas { get; } = new();

    /// <summary>Whether a frame may show another size of a picture while its own is made; a snapshot may not.</summary>
    public bool MayStandIn { get; set; }

    public int Count { get; private set; }
    public long Bytes { get; private set; }

    /// <summary>How many textures have ever been made.</summary>
    public long Made { get; private set; }

    /// <summary>
    /// A new texture is empty until <see cref="MakeRequested"/>. Meanwhile one of the picture's other sizes that is made stands
    /// in for it, if one is near enough, so that the frame need not wait for a picture that it shows already.
    /// </summary>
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
        (best.LastUsed, best.IsForeseen) = (frame, false);
        if (!best.IsMade && MayStandIn && StandIn(sizes, exact) is { } standIn)
        {
            (standIn.LastUsed, standIn.IsForeseen) = (frame, false);
            return standIn;
        }
        return best;
    }

    /// <summary>Whether no picture waits to be made or is in making.</summary>
    public bool IsIdle => unmade.Count == 0 && inMaking.Count == 0;

    /// <summary>
    /// Makes a picture that no frame shows yet, at the size that it will be drawn, on one thread of the pool: a frame neither
    /// waits for it nor is held, and its first showing finds it made. It stays until then, however long the cache has been over
    /// its budget.
    /// </summary>
    public void MakeAhead(object picture, Vector2 size)
    {
        if (!byPicture.TryGetValue(picture, out var sizes))
            byPicture[picture] = sizes = [];
        var exact = Fit(size);
        if (sizes.Exists(texture => texture.Size == exact))
            return;
        var texture = new PictureTexture(picture, exact) { LastUsed = frame, IsForeseen = true };
        sizes.Add(texture);
        var batch = spare.TryPop(out var done) ? done : new Batch(rasterizer);
        batch.Take([texture]);
        batch.IsAhead = true;
        batch.Drawing = Task.Run(batch.DrawAll);
        inMaking.Add(batch);
    }

    /// <summary>The made size nearest to the one drawn, if it is near enough to look alike for the few frames it stands in.</summary>
    static PictureTexture? StandIn(List<PictureTexture> sizes, PixelSize drawn)
    {
        PictureTexture? nearest = null;
        var (bestRatio, wanted) = (float.PositiveInfinity, drawn.ToVector());
        foreach (var candidate in sizes)
        {
            if (!candidate.IsMade || candidate.Id == 0)
                continue;
            var ratio = candidate.Size.ToVector() / wanted;
            var (magnified, minified) = (1 / Math.Min(ratio.X, ratio.Y), Math.Max(ratio.X, ratio.Y));
            var off = Math.Max(magnified, minified);
            if (magnified <= MostMagnifiedStandIn && minified <= MostMinifiedStandIn && off < bestRatio)
                (nearest, bestRatio) = (candidate, off);
        }
        return nearest;
    }

    /// <summary>
    /// Draws the new textures on all cores, since a window that opens brings dozens in one frame. Without waiting, they are
    /// drawn behind the frames and waited for only a moment; the pictures of a later frame do not queue behind those, and
    /// each batch is uploaded in the first call after it is done.
    /// </summary>
    /// <param name="wait">Whether to wait until all are made.</param>
    /// <param name="isWanted">
    /// Whether the caller shows one that is still to be made, and so waits a moment for it; if not, what is in making is only
    /// taken as far as it is done.
    /// </param>
    /// <returns>Whether every texture requested so far is made.</returns>
    public bool MakeRequested(bool wait = true, bool isWanted = true)
    {
        if (unmade.Count > 0)
        {
            // The largest go first, so that none of them begins last and keeps the others waiting.
            if (unmade.Count > 1)
                unmade.Sort(static (one, other) => other.Bytes.CompareTo(one.Bytes));
            var batch = spare.TryPop(out var done) ? done : new Batch(rasterizer);
            batch.Take(unmade);
            // Such as the next second of a countdown, or a counter's new digits; a large one goes to the pool, where a size may
            // stand in for it meanwhile.
            if (wait || batch.Bytes <= SmallBytes)
                batch.DrawAll();
            else
                batch.Drawing = Task.Run(batch.DrawAll);
            inMaking.Add(batch);
        }
        if (inMaking.Count == 0)
            return true;

        // A frame that waits only a moment does not wait for what is made ahead, which it probably does not show yet; one that
        // waits for all may show it.
        if (wait && inMaking.Exists(static batch => batch.Drawing is { IsCompleted: false }))
            Task.WaitAny(Task.WhenAll(inMaking.Select(static batch => batch.Drawing).OfType<Task>()));
        else if (isWanted && inMaking.Exists(static batch => batch is { Drawing.IsCompleted: false, IsAhead: false }))
        {
            var shown = inMaking.Where(static batch => !batch.IsAhead).Select(static batch => batch.Drawing).OfType<Task>();
            Task.WaitAny([Task.WhenAll(shown)], Patience);
        }
        for (var i = 0; i < inMaking.Count; i++)
        {
            var batch = inMaking[i];
            if (batch.Drawing is { IsCompleted: false })
                continue;
            inMaking.RemoveAt(i--);
            if (batch.Drawing is { IsCompletedSuccessfully: false } failed)
            {
                // What failed other than a picture of its own fails the frame, once.
                batch.Clear();
                failed.GetAwaiter().GetResult();
            }
            Upload(batch);
        }
        return inMaking.Count == 0;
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
                // One made ahead stays for the window that it was made for, even where the launch's large pictures, which
                // the sweep lets go of, have put the cache over its budget meanwhile.
                if (frame - sizes[i].LastUsed <= lifetime || !sizes[i].IsMade || sizes[i].IsForeseen)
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
        foreach (var batch in inMaking)
        {
            if (batch.Drawing is { } drawing)
                Task.WaitAny(drawing);
            batch.Clear();
        }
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

    void Upload(Batch batch)
    {
        for (var i = 0; i < batch.Textures.Count; i++)
        {
            var (texture, (raster, failure)) = (batch.Textures[i], batch.Results[i]);
            (Count, Bytes, Made) = (Count + 1, Bytes + texture.Bytes, Made + 1);
            if (raster is not null)
                texture.Upload(raster, Atlas);
            else if (reported.Add(failure!.Message))
                Log.Exception(failure);
            texture.IsMade = true;
        }
        batch.Clear();
        spare.Push(batch);
    }

    /// <summary>Textures that are drawn together, on the pool or here. It is used again once they are uploaded.</summary>
    sealed class Batch(Rasterizer rasterizer)
    {
        (Raster? Raster, ResourceException? Failure)[] results = [];

        public List<PictureTexture> Textures { get; } = [];
        public long Bytes { get; private set; }
        public ReadOnlySpan<(Raster? Raster, ResourceException? Failure)> Results => results.AsSpan(0, Textures.Count);
        public Task? Drawing { get; set; }

        /// <summary>Made ahead of any frame that shows it, alone on one thread so as to leave the others to the frames.</summary>
        public bool IsAhead { get; set; }

        /// <summary>Takes the textures out of the list.</summary>
        public void Take(List<PictureTexture> textures)
        {
            Textures.AddRange(textures);
            textures.Clear();
            Bytes = 0;
            foreach (var texture in Textures)
                Bytes += texture.Bytes;
            if (results.Length < Textures.Count)
                results = new (Raster?, ResourceException?)[Textures.Count];
        }

        public void DrawAll()
        {
            if (Textures.Count == 1)
                Draw(0);
            else
                Parallel.For(0, Textures.Count, Draw);
        }

        /// <summary>Lets go of the pixels, which are uploaded or no longer wanted.</summary>
        public void Clear()
        {
            for (var i = 0; i < Textures.Count; i++)
            {
                results[i].Raster?.Dispose();
                results[i] = default;
            }
            Textures.Clear();
            Drawing = null;
            IsAhead = false;
        }

        void Draw(int i)
        {
            try
            {
                var (picture, size) = (Textures[i].Picture, Textures[i].Size);
                results[i].Raster = rasterizer.Draw(picture, size, PictureTexture.Margin, inBands: !IsAhead);
            }
            catch (ResourceException failure)
            {
                results[i].Failure = failure;
            }
        }
    }
}
