using System.Runtime.InteropServices;
using Desktop.Windowing;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Drawing in software, where a frame costs by the pixels that it draws, on every core, and the driver keeps the buffers on
/// the game's side of the window system: what changed is copied onto the screen in parts, where the driver can, and is not
/// swapped in whole; each swap is followed by a hold of the server while the driver takes the drawable's size
/// (<see cref="SoftwareDrawable"/>); a picture swapped in whole is put where the back buffer that the driver took shows it;
/// and a calm screen is stepped at a slower pace, the slower the more of the window its frames redraw.
/// </summary>
sealed unsafe class SoftwareBackEnd : GraphicsBackEnd
{
    const string PartCopying = "GLX_MESA_copy_sub_buffer";

    readonly GlxDrawable glx;
    readonly SoftwareDrawable drawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copyPart;

    /// <param name="mayCopyParts">False swaps every picture in whole, as a card does.</param>
    public SoftwareBackEnd(string renderer, GlxDrawable glx, bool mayCopyParts)
    {
        (Renderer, this.glx, drawable) = (renderer, glx, new SoftwareDrawable(glx));
        // The driver takes the drawable's size at the context's first drawing too.
        drawable.Confirm();
        if (mayCopyParts)
            copyPart = PartCopier(glx);
    }

    public override string Renderer { get; }
    public override bool ShowsChanges => copyPart != null;
    public override bool PacesByCost => true;

    public override void Swap()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        // What follows draws into the back buffer at once.
        drawable.Confirm();
    }

    internal override IPresenter NewPresenter()
    {
        var screen = new SoftwareScreen(glx, drawable, copyPart);
        return copyPart != null ? new PartCopyPresenter(screen) : new SwapPresenter(screen);
    }

    /// <summary>The driver's copy of a part of the back buffer onto the screen, where the window system has one.</summary>
    static delegate* unmanaged<nint, nuint, int, int, int, int, void> PartCopier(GlxDrawable glx)
    {
        try
        {
            var screen = 0;
            Gl.glXQueryContext(glx.Display, Gl.glXGetCurrentContext(), Gl.ScreenAttribute, ref screen);
            var extensions = Marshal.PtrToStringUTF8(Gl.glXQueryExtensionsString(glx.Display, screen)) ?? "";
            return extensions.Split(' ').Contains(PartCopying) && NativeLibrary.TryLoad(Gl.Library, out var gl)
                && NativeLibrary.TryGetExport(gl, "glXCopySubBufferMESA", out var copy)
                ? (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy
                : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A library of the window system without these, which is left to swap whole pictures.
            return null;
        }
    }
}
