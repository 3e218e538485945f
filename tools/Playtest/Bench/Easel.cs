using Desktop;
using Desktop.Drawing;
using Desktop.Windowing;

namespace Playtest.Bench;

/// <summary>The game's window and renderer, warmed up as the game warms them, for players who run on the fake clock.</summary>
sealed class Easel : IDisposable
{
    readonly Rasterizer rasterizer = new(new Resources(Composition.AssetsDirectory));
    readonly GameWindow window = GameWindow.Open(GameWindow.Usual, paced: false);
    readonly WarmUp warmUp;

    public Easel()
    {
        warmUp = new WarmUp(rasterizer, static entry => Console.Error.WriteLine(entry));
        Renderer = new Renderer(rasterizer, window.Graphics, waitsForPictures: false);
    }

    public Renderer Renderer { get; private set; }

    /// <summary>Ends when the warm-up is over, as it is in the game by the time that its first level has started.</summary>
    public Task WarmedUp => warmUp.Completion;

    /// <summary>How the pictures reach the screen, for the figures that depend on it.</summary>
    public static string PresentPath(Renderer renderer) => renderer.ShowsChanges ? "partial-copy" : "blit-and-swap";

    /// <param name="isWorthPainting">Asked once the frame's textures are made. Painting in software is slow.</param>
    /// <returns>Whether the screen shows this frame's picture, or would if it were painted.</returns>
    public bool Show(Host host, Func<bool> isWorthPainting)
    {
        var quads = host.Draw();
        Renderer.Prepare(quads, host.Screen, host.Foreseen);
        if (!isWorthPainting())
            return Renderer.ArePicturesMade;
        if (Renderer.Paint(quads, host.Screen) && !Renderer.ShowsChanges)
            window.Present();
        else
            window.Pass(isStill: false);
        return !Renderer.IsHolding;
    }

    public void ForgetTextures()
    {
        Renderer.Dispose();
        Renderer = new Renderer(rasterizer, window.Graphics, waitsForPictures: false);
    }

    public void Dispose()
    {
        warmUp.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }
}
