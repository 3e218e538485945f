using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Draws a host's quads. It needs an open window, and belongs to that window's thread. The window's picture is kept off the
/// screen, and a frame draws only the part of it where a quad has changed, or nothing at all.
/// </summary>
/// <param name="graphics">How the window's pictures reach the screen, as the window chose it.</param>
/// <param name="waitsForPictures">
/// False lets a frame whose new pictures are still being drawn pass, for at most a few frames, while the screen keeps the last
/// one; so a window that brings many does not hold up its opening frame.
/// </param>
public sealed class Renderer(Rasterizer rasterizer, GraphicsBackEnd graphics, bool waitsForPictures = true) : IDisposable
{
    const int MostFramesHeld = 3;

    // A picture drawn fainter than this changes no pixel by a whole level of its colour, as a backdrop in the first frames of
    // its fade does not: a frame neither waits nor is held for it, and leaves it out until it is made.
    const float Faintest = 1 / 255f;

    static readonly Raylib_cs.Color Backdrop = new(14, 11, 40, 255);

    // Beyond this share of the window a frame of several parts is drawn whole, since culling would save little and the parts
    // may overlap; one part is drawn as it is.
    const float MostRedrawnShare = 0.6f;

    // Antialiased edges and a turned picture's clear margin reach this far beyond a quad.
    const float Bleed = 2;

    // What an opaque picture hides is looked for under a few of the largest ones, of at least this many pixels.
    const int MostCovers = 4;
    const float LeastCover = 64 * 64;

    readonly TextureCache textures = new(rasterizer);
    readonly MaskShader maskShader = new();
    readonly IPresenter presenter = graphics.NewPresenter();
    readonly StillLayers stillLayers = new();
    readonly CounterGlyphs counters = new();
    readonly List<(Quad, GlyphPicture)> letters = [];
    List<Laid> laid = [];

    // The places that quads had in the last frame and have in this one. A quad that is in both holds still.
    HashSet<int> lastPlaces = [], places = [];

    // What the kept picture shows, quad by quad.
    List<Laid> shown = [];
    int framesHeld;

    // The parts of the window that this frame draws anew. Each costs its draw calls, so a busy frame has a few; a calm one has
    // enough that small things far apart, as stars that rise around a waiting window, are each drawn in a box of their own
    // rather than in one that spans them all, whose pixels would cost more.
    const int BusyParts = 4;
    readonly Rect[] regions = new Rect[16];

    // What the opaque pictures laid so far hide, from the top of the order down.
    readonly Rect[] covers = new Rect[MostCovers];

    // What is laid but hidden in the part of the window being drawn, by the index of what is laid.
    bool[] hidden = [];
    int changes;
    float redrawnPixels;

    // Where in what is laid the lowest change is, and the lowest that spans much of the window, as turning rays do; -1 where
    // there is none.
    (int Any, int Large) lowestChange;

    // What the picture of the still layers shows, quad by quad from the bottom of the order; empty while there is none. Where
    // the lowest change moves, what comes into the picture or leaves it is drawn into it as into the kept picture.
    readonly List<Laid> under = [];
    readonly Rect[] underParts = new Rect[16];

    // How many calm frames in a row have had a change that spans much of the window.
    int framesLarge;

    // The layers under the lowest change are pictured once changes of at least this share of the window have come in this
    // many calm frames in a row: the picture costs a whole window of their pixels, and pays only while the frames cost many
    // and what lies under them changes little, as where a window waits. A busy screen, which changes under them often, has
    // none.
    const int FramesBeforePicturing = 8;
    const float LargeShare = 0.2f;

    // For matching what is laid with what is shown: by look, the first shown of each, the next shown alike, and the match.
    readonly Dictionary<Laid, int> firstShown = new(new LooksAlike());
    int[] nextShown = [], matched = [], runEnds = [], runBefore = [];

    /// <summary>Whether the screen is calm, only what idles moving on it, which has a frame drawn in more parts.</summary>
    public bool IsCalm { get; set; }

    /// <summary>How the window's pictures reach the screen.</summary>
    public GraphicsBackEnd Graphics => graphics;

    public int TextureCount => textures.Count;
    public long TexturesMade => textures.Made;

    /// <summary>The draw calls of the last frame: a run of quads ends where the texture, the clip or the mask changes.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>What holds the parts of the window that the last frame drew anew, in window pixels; empty when it drew nothing.</summary>
    public Rect Redrawn { get; private set; }

    /// <summary>
    /// The share of the window that the last frame drew anew, its parts added up, which is what it cost where it is drawn in
    /// software. Where each new picture is swapped in whole, that is all of the window.
    /// </summary>
    public float RedrawnShare(Screen screen) => redrawnPixels == 0 ? 0
        : ShowsChanges ? redrawnPixels / Math.Max(1, screen.WindowSize.X * screen.WindowSize.Y)
        : 1;

    /// <summary>How many of the last frame's layers, from the bottom of the order, came from the picture of the still ones.</summary>
    internal int LaidFromPicture { get; private set; }

    /// <summary>Whether the last frame was held back, the screen keeping the one before, while its new pictures are drawn.</summary>
    public bool IsHolding => framesHeld > 0;

    /// <summary>Whether every picture of the quads last prepared is made, so that a frame would not be held for them.</summary>
    public bool ArePicturesMade => AreMade();

    /// <summary>Draws the next frame of the window.</summary>
    /// <returns>Whether there is a new picture to present; if not, the screen still shows the last one.</returns>
    public bool Draw(ReadOnlySpan<Quad> quads, Screen screen)
    {
        Prepare(quads, screen);
        return Paint(quads, screen);
    }

    /// <summary>The first half of <see cref="Draw"/>: drops the textures long unused and makes the new ones.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads, Screen screen)
    {
        (lastPlaces, places) = (places, lastPlaces);
        places.Clear();
        textures.BeginFrame();
        Lay(quads, screen.Scale, isSnapshot: false);

        // Only in a frame that brings no picture of its own, and one at a time, so that the pool stays free for the frames.
        if (textures.IsIdle && screen.TryTakeForeseen(out var foreseen))
            textures.MakeAhead(foreseen, screen.WindowSize);
    }

    /// <summary>The screen lost what it showed, as a window does when it is uncovered: the next frame shows it again.</summary>
    public void Refresh() => presenter.Refresh();

    /// <summary>Draws the host's present state off the screen, with everything sharp.</summary>
    public unsafe Raster Capture(Host host)
    {
        var size = PixelSize.Nearest(host.Screen.WindowSize);
        var target = Raylib.LoadRenderTexture(size.Width, size.Height);
        Rlgl.EnableFramebuffer(target.Id);
        var quads = host.Draw();
        textures.BeginFrame();
        Lay(quads, host.Screen.Scale, isSnapshot: true);
        PaintLaid(quads, size, Whole(size), 0, laid.Count);

        var raster = new Raster(size);
        var pixels = Rlgl.ReadScreenPixels(size.Width, size.Height);
        new Span<byte>(pixels, raster.Pixels.Length).CopyTo(raster.Pixels);
        Raylib.MemFree(pixels);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);

        // The next frame compares itself with what the kept picture shows, not with the snapshot.
        laid.Clear();
        return raster;
    }

    /// <summary>The kept picture of the window, which the screen shows.</summary>
    internal unsafe Raster Kept()
    {
        var size = presenter.Size;
        presenter.Target();
        var raster = new Raster(size);
        var pixels = Rlgl.ReadScreenPixels(size.Width, size.Height);
        new Span<byte>(pixels, raster.Pixels.Length).CopyTo(raster.Pixels);
        Raylib.MemFree(pixels);
        Rlgl.DisableFramebuffer();
        return raster;
    }

    public void Dispose()
    {
        textures.Dispose();
        maskShader.Dispose();
        presenter.Dispose();
        stillLayers.Dispose();
    }

    void Lay(ReadOnlySpan<Quad> quads, float canvasScale, bool isSnapshot)
    {
        laid.Clear();
        textures.MayStandIn = !waitsForPictures && !isSnapshot;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (quad.Rect.IsEmpty || !quad.Rect.Transform(quad.Transform).Overlaps(quad.Clip))
                continue;
            var look = new Look(quad.Tint, quad.Fill, quad.FillAmount, quad.Clip, quad.Mask);
            letters.Clear();
            if (counters.TrySplit(quad, canvasScale, letters))
            {
                // Its letters are laid out to whole pixels already, and hold still on them.
                foreach (var (letter, picture) in letters)
                    Add(i, Surface.Of(letter, isStill: true, canvasScale, textures, picture), default, look);
                continue;
            }
            Add(i, SurfaceOf(quad), quad.Mask is { } mask ? SurfaceOf(AsQuad(mask)) : default, look);
        }
        // A frame waits a moment only for what it shows: not for a size that another stands in for, nor for what is too faint.
        textures.MakeRequested(wait: waitsForPictures || isSnapshot, isWanted: !AreMade());
        LeaveOutCovered(quads);

        // A calm frame, which may be drawn in many parts, redraws only what a turned picture shows on; a busy one, which has a
        // few parts for their draw calls, the whole box that it turns in, which more often spans the rest of what changed.
        void Add(int quad, in Surface surface, in Surface mask, in Look look)
        {
            var bounds = IsCalm ? surface.Shown : surface.Bounds;
            laid.Add(new Laid(quad, surface, mask, bounds.Grow(Bleed).Intersect(look.Clip), look));
        }

        Surface SurfaceOf(in Quad quad)
        {
            var place = HashCode.Combine(quad.Transform, quad.Rect);
            places.Add(place);
            return Surface.Of(quad, isSnapshot || lastPlaces.Contains(place), canvasScale, textures);
        }
    }

    /// <summary>
    /// Leaves out what lies wholly under an opaque picture laid after it, as a board does under a window: it is neither drawn
    /// nor compared with what is shown, so that its changes cost nothing.
    /// </summary>
    void LeaveOutCovered(ReadOnlySpan<Quad> quads)
    {
        var items = CollectionsMarshal.AsSpan(laid);
        var (count, kept) = (0, items.Length);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var item = items[i];
            if (IsCovered(item.Bounds, count))
                continue;
            items[--kept] = item;
            var cover = CoverOf(item, quads[item.Quad]);
            Keep(cover, ref count);
        }
        if (kept == 0)
            return;
        items[kept..].CopyTo(items);
        CollectionsMarshal.SetCount(laid, items.Length - kept);
    }

    /// <summary>
    /// Keeps an opaque picture's cover among those that hide what lies below, in the place of the smallest once they are full;
    /// one too small to hide much is not worth the test.
    /// </summary>
    void Keep(Rect cover, ref int count)
    {
        var area = cover.Width * cover.Height;
        if (cover.IsEmpty || area < LeastCover)
            return;
        if (count < MostCovers)
        {
            covers[count++] = cover;
            return;
        }
        var smallest = 0;
        for (var k = 1; k < count; k++)
        {
            if (covers[k].Width * covers[k].Height < covers[smallest].Width * covers[smallest].Height)
                smallest = k;
        }
        if (covers[smallest].Width * covers[smallest].Height < area)
            covers[smallest] = cover;
    }

    /// <summary>
    /// Finds what an opaque picture above hides within a part of the window, as a backdrop hides the scenery behind it where
    /// neither ends in that part: drawing it there would cost a layer of pixels that no one sees.
    /// </summary>
    void FindHidden(ReadOnlySpan<Quad> quads, Rect region, int from, int to)
    {
        var items = CollectionsMarshal.AsSpan(laid);
        if (hidden.Length < items.Length)
            hidden = new bool[2 * items.Length];
        var count = 0;
        for (var i = to - 1; i >= from; i--)
        {
            var part = items[i].Bounds.Intersect(region);
            hidden[i] = part.IsEmpty || IsCovered(part, count);
            if (hidden[i])
                continue;
            var cover = CoverOf(items[i], quads[items[i].Quad]).Intersect(region);
            Keep(cover, ref count);
        }
    }

    bool IsCovered(Rect bounds, int count)
    {
        for (var k = 0; k < count; k++)
        {
            if (bounds.Min.X >= covers[k].Min.X && bounds.Min.Y >= covers[k].Min.Y && bounds.Max.X <= covers[k].Max.X
                && bounds.Max.Y <= covers[k].Max.Y)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The pixels that a quad is sure to paint over whole, in the window: those of an untouched plain colour or of the opaque
    /// middle of its picture, short of the pixel at its edge that it may cover only in part.
    /// </summary>
    static Rect CoverOf(in Laid item, in Quad quad)
    {
        if (quad.Tint.A < 1 || quad.Fill != FillMethod.None || quad.Mask is not null || item.Surface.IsTurned)
            return default;
        var surface = item.Surface;
        var inside = new Rect(Vector2.Zero, surface.Size);
        if (surface.Texture is { } texture)
        {
            if (!texture.IsMade || texture.Id == 0)
                return default;
            var (opaque, fractions, borders) = (texture.Opaque, surface.SourceBorders, surface.Borders);
            inside = Rect.Between(
                new Vector2(Place(opaque.Min.X, fractions.Left, fractions.Right, borders.Left, borders.Right, surface.Size.X),
                    Place(opaque.Min.Y, fractions.Top, fractions.Bottom, borders.Top, borders.Bottom, surface.Size.Y)),
                new Vector2(Place(opaque.Max.X, fractions.Left, fractions.Right, borders.Left, borders.Right, surface.Size.X),
                    Place(opaque.Max.Y, fractions.Top, fractions.Bottom, borders.Top, borders.Bottom, surface.Size.Y)));
        }
        return inside.Transform(surface.ToWindow).Grow(-1).Intersect(quad.Clip);

        // Where a fraction of the picture falls along one side of the surface, whose borders keep their size as the part
        // between them stretches.
        static float Place(float fraction, float low, float high, float lowPixels, float highPixels, float size) =>
            fraction <= low ? (low > 0 ? fraction / low * lowPixels : 0)
            : fraction >= 1 - high ? (high > 0 ? size - (1 - fraction) / high * highPixels : size)
            : lowPixels + (fraction - low) / (1 - low - high) * (size - lowPixels - highPixels);
    }

    /// <summary>
    /// Whether a new picture is on the screen once it is drawn, so that the window is not to present it: presenting would
    /// lose the picture that the next frame changes.
    /// </summary>
    public bool ShowsChanges => presenter.ShowsChanges;

    /// <summary>The second half of <see cref="Draw"/>, for the quads that were last prepared.</summary>
    /// <returns>Whether there is a new picture to present.</returns>
    public bool Paint(ReadOnlySpan<Quad> quads, Screen screen)
    {
        var window = PixelSize.Nearest(screen.WindowSize);
        presenter.Follow(window);
        if (!AreMade())
        {
            // The kept picture stays, of the window's last size if it has just changed, until the new one can be painted.
            if (++framesHeld <= MostFramesHeld)
                return ShowKept(window);
            textures.MakeRequested(wait: true);
        }
        framesHeld = 0;

        if (!presenter.Ready(window))
            shown.Clear();
        changes = FindChanges(CollectionsMarshal.AsSpan(laid), CollectionsMarshal.AsSpan(shown), window, regions,
            out lowestChange);
        (DrawCalls, Redrawn, redrawnPixels, LaidFromPicture) = (0, default, 0, 0);
        if (changes == 0)
            return ShowKept(window);

        LaidFromPicture = Under(quads, window);
        presenter.Target();
        foreach (var region in regions.AsSpan(0, changes))
        {
            if (LaidFromPicture > 0)
                CopyUnder(window, region);
            PaintLaid(quads, window, region, LaidFromPicture, laid.Count);
            redrawnPixels += region.Width * region.Height;
            Redrawn = Redrawn.IsEmpty ? region : Redrawn.Union(region);
        }
        Rlgl.DisableFramebuffer();
        (shown, laid) = (laid, shown);
        presenter.Show(window, regions.AsSpan(0, changes));
        DrawCalls++;
        return true;
    }

    /// <summary>Puts the kept picture on the screen again if it has lost it, or if the window has another size now.</summary>
    bool ShowKept(PixelSize window)
    {
        (DrawCalls, Redrawn, redrawnPixels, LaidFromPicture) = (0, default, 0, 0);
        if (!presenter.ShowAgain(window))
            return false;
        DrawCalls++;
        return true;
    }

    /// <summary>Whether every picture that the laid quads show is made.</summary>
    bool AreMade()
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(laid))
        {
            if ((item.Surface.Texture is { IsMade: false } || item.Mask.Texture is { IsMade: false }) && item.Look.Tint.A >= Faintest)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Finds where what is laid differs from what the kept picture shows, as a few rectangles of whole pixels, which may
    /// overlap: each is drawn whole.
    /// </summary>
    /// <param name="lowest">
    /// Where in what is laid now the lowest change is, and the lowest that spans much of the window; -1 where there is none.
    /// </param>
    /// <returns>How many parts it found.</returns>
    int FindChanges(
        ReadOnlySpan<Laid> now, ReadOnlySpan<Laid> then, PixelSize window, Rect[] parts, out (int Any, int Large) lowest)
    {
        var (count, whole) = (0, Whole(window));
        lowest = (-1, -1);
        if (then.Length == 0)
        {
            parts[0] = whole;
            return 1;
        }

        // What is alike at both ends is most of a frame, and cheap to tell.
        var (first, last) = (0, 0);
        var common = Math.Min(now.Length, then.Length);
        while (first < common && now[first].Looks(then[first]))
            first++;
        while (last < common - first && now[^(last + 1)].Looks(then[^(last + 1)]))
            last++;
        if (first + last < now.Length || first + last < then.Length)
        {
            var (any, large) = ChangesBetween(now[first..^last], then[first..^last],
                LargeShare * window.Width * window.Height, whole, parts, ref count);
            lowest = (any < 0 ? any : first + any, large < 0 ? large : first + large);
        }

        var area = 0f;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var region = parts[i];
            var pixels = Rect.Between(new Vector2(MathF.Floor(region.Min.X), MathF.Floor(region.Min.Y)),
                new Vector2(MathF.Ceiling(region.Max.X), MathF.Ceiling(region.Max.Y))).Intersect(whole);
            if (pixels.IsEmpty)
                continue;
            parts[kept++] = pixels;
            area += pixels.Width * pixels.Height;
        }
        if (kept <= 1 || area <= MostRedrawnShare * window.Width * window.Height)
            return kept;
        parts[0] = whole;
        return 1;
    }

    static float Area(ReadOnlySpan<Rect> parts)
    {
        var area = 0f;
        foreach (var part in parts)
            area += part.Width * part.Height;
        return area;
    }

    /// <summary>
    /// Finds what changed between what is laid and what is shown, where quads may have come, gone or moved in the order, as
    /// a ball does that leaves its bottle. The quads that look as they did and keep their order among themselves, as many as
    /// can, hold still: beyond the rest the two pictures are alike.
    /// </summary>
    /// <returns>
    /// Where in what is laid now the lowest change is, and the lowest that covers at least so many pixels of the window; -1
    /// where there is none.
    /// </returns>
    (int Any, int Large) ChangesBetween(
        ReadOnlySpan<Laid> now, ReadOnlySpan<Laid> then, float large, Rect window, Rect[] parts, ref int count)
    {
        if (matched.Length < now.Length)
            (matched, runEnds, runBefore) = (new int[2 * now.Length], new int[2 * now.Length], new int[2 * now.Length]);
        if (nextShown.Length < then.Length)
            nextShown = new int[2 * then.Length];

        firstShown.Clear();
        for (var i = then.Length - 1; i >= 0; i--)
        {
            nextShown[i] = firstShown.TryGetValue(then[i], out var next) ? next : -1;
            firstShown[then[i]] = i;
        }
        for (var i = 0; i < now.Length; i++)
        {
            matched[i] = -1;
            if (!firstShown.TryGetValue(now[i], out var shownAt))
                continue;
            matched[i] = shownAt;
            if (nextShown[shownAt] < 0)
                firstShown.Remove(now[i]);
            else
                firstShown[now[i]] = nextShown[shownAt];
        }

        // The longest run of matches in the order shown: runEnds[k] ends the best run of k + 1 found so far.
        var runs = 0;
        for (var i = 0; i < now.Length; i++)
        {
            if (matched[i] < 0)
                continue;
            var (low, high) = (0, runs);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (matched[runEnds[middle]] < matched[i])
                    low = middle + 1;
                else
                    high = middle;
            }
            runBefore[i] = low > 0 ? runEnds[low - 1] : -1;
            runEnds[low] = i;
            runs = Math.Max(runs, low + 1);
        }

        // What holds still is marked by its match turned negative, after which unmatched quads of either picture change.
        for (var i = runs > 0 ? runEnds[runs - 1] : -1; i >= 0; i = runBefore[i])
        {
            nextShown[matched[i]] = int.MinValue;
            matched[i] = int.MinValue;
        }
        var lowest = (Any: -1, Large: -1);
        for (var i = 0; i < now.Length; i++)
        {
            if (matched[i] == int.MinValue)
                continue;
            Change(now[i].Bounds, parts, ref count);
            var inside = now[i].Bounds.Intersect(window);
            if (lowest.Large < 0 && inside.Width * inside.Height >= large)
                lowest.Large = i;
            if (lowest.Any < 0)
                lowest.Any = i;
        }
        for (var i = 0; i < then.Length; i++)
        {
            if (nextShown[i] != int.MinValue)
                Change(then[i].Bounds, parts, ref count);
        }
        return lowest;
    }

    /// <summary>Joins the bounds to the region that grows least by them, or makes them a region of their own.</summary>
    void Change(Rect bounds, Rect[] parts, ref int count)
    {
        if (bounds.IsEmpty)
            return;
        var (best, growth) = (-1, float.PositiveInfinity);
        for (var i = 0; i < count; i++)
        {
            var joined = parts[i].Union(bounds);
            var grows = joined.Width * joined.Height - parts[i].Width * parts[i].Height;
            if (grows < growth)
                (best, growth) = (i, grows);
        }
        if (best >= 0 && (count == (IsCalm ? parts.Length : BusyParts) || growth <= bounds.Width * bounds.Height))
            parts[best] = parts[best].Union(bounds);
        else
            parts[count++] = bounds;
    }

    /// <summary>
    /// How much of what is laid, from the bottom of the order, the picture of the still layers shows: those under the lowest
    /// change, once changes that span much of the window have come in a row on a calm screen, so that a frame lays that
    /// picture and what is above it rather than every layer under what moves. The picture is first brought up to date where
    /// its layers differ from what it shows, as when the lowest change has moved. It is dropped once the screen is busy or
    /// its frames no longer change much of the window, or where keeping it up would cost as much as the layers it stands for.
    /// </summary>
    int Under(ReadOnlySpan<Quad> quads, PixelSize window)
    {
        framesLarge = IsCalm && lowestChange.Large > 0 ? framesLarge + 1 : 0;
        if (framesLarge == 0)
            under.Clear();
        if (framesLarge < FramesBeforePicturing || lowestChange.Any <= 0)
            return 0;

        var items = CollectionsMarshal.AsSpan(laid)[..lowestChange.Any];
        var whole = Whole(window);
        int count;
        if (under.Count == 0 || stillLayers.Size != window)
            (underParts[0], count) = (whole, 1);
        else if ((count = FindChanges(items, CollectionsMarshal.AsSpan(under), window, underParts, out _)) > 0
            && Area(underParts.AsSpan(0, count)) > MostRedrawnShare * window.Width * window.Height)
        {
            (framesLarge, count) = (0, 0);
            under.Clear();
            return 0;
        }

        if (count > 0)
        {
            stillLayers.Target(window);
            foreach (var part in underParts.AsSpan(0, count))
                PaintLaid(quads, window, part, 0, items.Length);
            Rlgl.DisableFramebuffer();
        }
        under.Clear();
        under.AddRange(items);
        return items.Length;
    }

    void CopyUnder(PixelSize window, Rect region)
    {
        BeginFrame(window);
        Scissor(region, window);
        stillLayers.CopyTo(region);
        DrawCalls++;
    }

    /// <summary>Paints what is laid from one place in the order to another, within a part of the window.</summary>
    /// <param name="from">Above the bottom of the order, what is under it is on the picture already, and is not cleared.</param>
    void PaintLaid(ReadOnlySpan<Quad> quads, PixelSize window, Rect region, int from, int to)
    {
        BeginFrame(window);
        Scissor(region, window);
        if (from == 0)
            Raylib.ClearBackground(Backdrop);
        FindHidden(quads, region, from, to);
        (Rect Clip, QuadMask? Mask) state = default;
        uint? batched = null;
        var items = CollectionsMarshal.AsSpan(laid);
        for (var i = from; i < to; i++)
        {
            ref readonly var item = ref items[i];
            ref readonly var quad = ref quads[item.Quad];
            if (item.Surface.Texture is { Id: 0 } || item.Mask.Texture is { IsMade: false } || hidden[i])
                continue;
            if (state != (quad.Clip, quad.Mask))
            {
                state = (quad.Clip, quad.Mask);
                Rlgl.DrawRenderBatchActive();
                batched = null;
                Scissor(quad.Clip.Intersect(region), window);
                if (quad.Mask is { } mask)
                    maskShader.Begin(item.Mask, mask.IsInverted, window.Height);
                else
                    MaskShader.End();
            }
            var plain = item.Surface.Texture is not null ? default
                : (batched ?? textures.Atlas.FirstPage) is { } page && textures.Atlas.Shares(page) ? (page, TextureAtlas.WhiteTexel)
                : (Rlgl.GetTextureIdDefault(), Vector2.Zero);
            var texture = item.Surface.Texture?.Id ?? plain.Item1;
            if (batched != texture)
                (batched, DrawCalls) = (texture, DrawCalls + 1);
            new SurfacePainter(in item.Surface, quad.Fill, quad.FillAmount, plain).Paint(quad.Tint);
        }
        Rlgl.DrawRenderBatchActive();
        MaskShader.End();
        Rlgl.DisableScissorTest();
    }

    static Rect Whole(PixelSize window) => new(Vector2.Zero, window.ToVector());

    static void Scissor(Rect region, PixelSize window)
    {
        var (min, max) = (PixelSize.Nearest(region.Min), PixelSize.Nearest(region.Max));
        Rlgl.Scissor(min.Width, window.Height - max.Height, Math.Max(0, max.Width - min.Width), Math.Max(0, max.Height - min.Height));
    }

    static void BeginFrame(PixelSize window)
    {
        Rlgl.Viewport(0, 0, window.Width, window.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, window.Width, window.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, window.Width, window.Height);
    }

    static Quad AsQuad(in QuadMask mask) => new()
    {
        Sprite = mask.Sprite,
        Rect = mask.Rect,
        Transform = mask.Transform,
        Slice = mask.Slice,
        SliceScale = mask.SliceScale,
    };

    /// <summary>What a quad is drawn with, besides its surfaces.</summary>
    readonly record struct Look(Color Tint, FillMethod Fill, float FillAmount, Rect Clip, QuadMask? Mask);

    readonly struct Laid(int quad, Surface surface, Surface mask, Rect bounds, Look look)
    {
        public readonly int Quad = quad;
        public readonly Surface Surface = surface, Mask = mask;

        /// <summary>What it can cover, in window pixels.</summary>
        public readonly Rect Bounds = bounds;

        public readonly Look Look = look;

        public bool Looks(in Laid other) => Surface == other.Surface && Mask == other.Mask && Look == other.Look;
    }

    sealed class LooksAlike : IEqualityComparer<Laid>
    {
        public bool Equals(Laid one, Laid other) => one.Looks(other);

        public int GetHashCode(Laid laid) => HashCode.Combine(laid.Surface, laid.Mask, laid.Look);
    }
}
