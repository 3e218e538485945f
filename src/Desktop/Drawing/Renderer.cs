using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>Draws a host's quads. It needs an open window, and belongs to that window's thread.</summary>
public sealed class Renderer(Rasterizer rasterizer) : IDisposable
{
    static readonly Raylib_cs.Color Backdrop = new(14, 11, 40, 255);

    readonly TextureCache textures = new(rasterizer);
    readonly MaskShader maskShader = new();
    readonly List<(int Quad, Surface Surface, Surface Mask)> laid = [];

    // The places that quads had in the last frame and have in this one. A quad that is in both holds still.
    HashSet<int> lastPlaces = [], places = [];

    public int TextureCount => textures.Count;
    public long TexturesMade => textures.Made;

    /// <summary>The draw calls of the last frame painted: a run of quads ends where the texture, the clip or the mask changes.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the next frame of the window.</summary>
    public void Draw(ReadOnlySpan<Quad> quads, Screen screen)
    {
        Prepare(quads, screen);
        Paint(quads, screen);
    }

    /// <summary>The first half of <see cref="Draw"/>: drops the textures long unused and makes the new ones.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads, Screen screen)
    {
        (lastPlaces, places) = (places, lastPlaces);
        places.Clear();
        textures.BeginFrame();
        Lay(quads, screen.Scale, isSnapshot: false);
    }

    /// <summary>Draws the host's present state off the screen, with everything sharp.</summary>
    public unsafe Raster Capture(Host host)
    {
        var size = PixelSize.Nearest(host.Screen.WindowSize);
        var target = Raylib.LoadRenderTexture(size.Width, size.Height);
        Rlgl.EnableFramebuffer(target.Id);
        var quads = host.Draw();
        textures.BeginFrame();
        Lay(quads, host.Screen.Scale, isSnapshot: true);
        Paint(quads, host.Screen);

        var raster = new Raster(size);
        var pixels = Rlgl.ReadScreenPixels(size.Width, size.Height);
        new Span<byte>(pixels, raster.Pixels.Length).CopyTo(raster.Pixels);
        Raylib.MemFree(pixels);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);
        return raster;
    }

    public void Dispose()
    {
        textures.Dispose();
        maskShader.Dispose();
    }

    void Lay(ReadOnlySpan<Quad> quads, float canvasScale, bool isSnapshot)
    {
        laid.Clear();
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (!quad.Rect.IsEmpty && quad.Rect.Transform(quad.Transform).Overlaps(quad.Clip))
                laid.Add((i, SurfaceOf(quad), quad.Mask is { } mask ? SurfaceOf(AsQuad(mask)) : default));
        }
        textures.MakeRequested();

        Surface SurfaceOf(in Quad quad)
        {
            var place = HashCode.Combine(quad.Transform, quad.Rect);
            places.Add(place);
            return Surface.Of(quad, isSnapshot || lastPlaces.Contains(place), canvasScale, textures);
        }
    }

    /// <summary>The second half of <see cref="Draw"/>, for the quads that were last prepared.</summary>
    public void Paint(ReadOnlySpan<Quad> quads, Screen screen)
    {
        var window = PixelSize.Nearest(screen.WindowSize);
        BeginFrame(window);
        (Rect Clip, QuadMask? Mask) state = default;
        DrawCalls = 0;
        uint? batched = null;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(laid))
        {
            ref readonly var quad = ref quads[item.Quad];
            if (item.Surface.Texture is { Id: 0 })
                continue;
            if (state != (quad.Clip, quad.Mask))
            {
                state = (quad.Clip, quad.Mask);
                Rlgl.DrawRenderBatchActive();
                batched = null;
                var (min, max) = (PixelSize.Nearest(quad.Clip.Min), PixelSize.Nearest(quad.Clip.Max));
                Rlgl.Scissor(min.Width, window.Height - max.Height, max.Width - min.Width, max.Height - min.Height);
                if (quad.Mask is { } mask)
                    maskShader.Begin(item.Mask, mask.IsInverted, window.Height);
                else
                    MaskShader.End();
            }
            var plain = item.Surface.Texture is null && batched is { } last && textures.Atlas.Shares(last)
                ? (last, TextureAtlas.WhiteTexel)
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
        Raylib.ClearBackground(Backdrop);
        Rlgl.EnableScissorTest();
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
