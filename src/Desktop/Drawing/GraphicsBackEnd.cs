using Desktop.Windowing;

namespace Desktop.Drawing;

/// <summary>
/// How the window's pictures are drawn and reach the screen, chosen once where the window's graphics context is made, from
/// the name that its driver gives the renderer: by a graphics card (<see cref="CardBackEnd"/>), or in software
/// (<see cref="SoftwareBackEnd"/>), whose frames cost cores and whose driver needs care that a card's does not.
/// </summary>
public abstract class GraphicsBackEnd
{
    // What the software drivers of the window system call their renderers.
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe"];

    /// <summary>The renderer, as the driver names it.</summary>
    public abstract string Renderer { get; }

    /// <summary>How pictures reach the screen, in words for the log.</summary>
    public string Way => ShowsChanges ? "copies of what changed" : "swaps of whole ones";

    /// <summary>
    /// Whether a new picture is on the screen once it is painted, so that the window is not to swap it in: a swap would lose
    /// the picture that the next frame changes.
    /// </summary>
    public abstract bool ShowsChanges { get; }

    /// <summary>
    /// Whether a frame costs by the share of the window that it draws anew, so that a calm screen is stepped at a slower
    /// pace, the slower the more it redraws. A card draws any frame of the game in well under a millisecond.
    /// </summary>
    public abstract bool PacesByCost { get; }

    /// <summary>
    /// Chooses for the graphics context that is current on this thread, where the window has just been opened.
    /// </summary>
    /// <param name="mayCopyParts">False swaps whole pictures in software too, as a card does.</param>
    public static GraphicsBackEnd Choose(GlxDrawable glx, bool mayCopyParts)
    {
        var renderer = Gl.RendererName();
        return IsSoftware(renderer) && glx.Display != 0 && glx.Drawable != 0
            ? new SoftwareBackEnd(renderer, glx, mayCopyParts)
            : new CardBackEnd(renderer);
    }

    /// <summary>Whether a renderer of this name draws in software, not on a graphics card.</summary>
    internal static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(software => renderer.Contains(software, StringComparison.OrdinalIgnoreCase));

    /// <summary>Swaps in what was drawn into the back buffer, as the window does with each new whole picture.</summary>
    public abstract void Swap();

    /// <summary>What keeps the window's picture and puts it on the screen, for a renderer of its own.</summary>
    internal abstract IPresenter NewPresenter();
}
