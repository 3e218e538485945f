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

    // Antialiased edges and a turned picture's clear margin reach this far beyond a quad.
    const float Bleed = 2;

    readonly TextureCache textures = new(rasterizer);
    readonly MaskShader maskShader = new();
    readonly IPresenter presenter = graphics.NewPresenter();
    readonly StillLayers stillLayers = new();
    readonly Covers covers = new();
    readonly Changes changes = new();
    readonly CounterGlyphs counters = new();
    readonly List<(Quad, GlyphPicture)> letters = [];
    List<Laid> laid = [];

    // The places that quads had in the last frame and have in this one. A quad that is in both holds still.
    HashSet<int> lastPlaces = [], places = [];

    // What the kept picture shows, quad by quad.
    List<Laid> shown = [];
    int framesHeld;

    // The parts of the window that this frame draws anew.
    readonly Rect[] regions = new Rect[16];
    float redrawnPixels;

    /// <summary>Whether the screen is calm, only what idles moving on it, which has a frame drawn in more parts.</summary>
    public bool IsCalm
    {
        get => changes.IsCalm;
        set => changes.IsCalm = value;
    }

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
    /// <param name="foreseen">What is not drawn yet but soon will be, whose pictures are made ahead.</param>
    /// <returns>Whether there is a new picture to present; if not, the screen still shows the last one.</returns>
    public bool Draw(ReadOnlySpan<Quad> quads, Screen screen, ReadOnlySpan<Quad> foreseen = default)
    {
        Prepare(quads, screen, foreseen);
        return Paint(quads, screen);
    }

    /// <summary>The first half of <see cref="Draw"/>: drops the textures long unused and makes the new ones.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads, Screen screen, ReadOnlySpan<Quad> foreseen = default)
    {
        (lastPlaces, places) = (places, lastPlaces);
        places.Clear();
        textures.BeginFrame();
        Lay(quads, screen.Scale, isSnapshot: false);
        MakeAhead(foreseen, screen.Scale);

        // Only in a frame that brings no picture of its own, and one at a time, so that the pool stays free for the frames.
        if (textures.IsIdle && screen.TryTakeForeseen(out var told, out var size))
            textures.MakeAhead(told, size);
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
        PaintLaid(quads, size, Changes.Whole(size), 0, laid.Count);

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

    // Sized as what is about to move, which they will as they come in: the frame that shows them finds them made, and neither
    // waits nor is held for them.
    void MakeAhead(ReadOnlySpan<Quad> foreseen, float canvasScale)
    {
        if (foreseen.IsEmpty)
            return;
        foreach (ref readonly var quad in foreseen)
        {
            if (!quad.Rect.IsEmpty && quad.Rect.Transform(quad.Transform).Overlaps(quad.Clip))
                Surface.Of(quad, isStill: false, canvasScale, textures);
        }
        textures.MakeRequested(wait: false, isWanted: false);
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
        covers.LeaveOut(laid, quads);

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
        var changed = changes.Find(CollectionsMarshal.AsSpan(laid), CollectionsMarshal.AsSpan(shown), window, regions,
            out var lowestChange);
        (DrawCalls, Redrawn, redrawnPixels, LaidFromPicture) = (0, default, 0, 0);
        if (changed == 0)
            return ShowKept(window);

        LaidFromPicture = stillLayers.Follow(CollectionsMarshal.AsSpan(laid), lowestChange, IsCalm, window, changes, out var stale);
        if (!stale.IsEmpty)
        {
            stillLayers.Target();
            foreach (var part in stale)
                PaintLaid(quads, window, part, 0, LaidFromPicture);
            Rlgl.DisableFramebuffer();
        }
        presenter.Target();
        foreach (var region in regions.AsSpan(0, changed))
        {
            if (LaidFromPicture > 0)
                CopyUnder(window, region);
            PaintLaid(quads, window, region, LaidFromPicture, laid.Count);
            redrawnPixels += region.Width * region.Height;
            Redrawn = Redrawn.IsEmpty ? region : Redrawn.Union(region);
        }
        Rlgl.DisableFramebuffer();
        (shown, laid) = (laid, shown);
        presenter.Show(window, regions.AsSpan(0, changed));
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
        var items = CollectionsMarshal.AsSpan(laid);
        var hidden = covers.Hidden(items, quads, region, from, to);
        (Rect Clip, QuadMask? Mask) state = default;
        uint? batched = null;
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
}
