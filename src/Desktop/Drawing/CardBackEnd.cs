using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Drawing on a graphics card: each new picture goes whole into the back buffer and is swapped in, and every motion runs at
/// the full pace. Nothing is asked of the window system between the frames.
/// </summary>
sealed class CardBackEnd(string renderer) : GraphicsBackEnd
{
    public override string Renderer => renderer;
    public override bool ShowsChanges => false;
    public override bool PacesByCost => false;

    public override void Swap()
    {
        // Not the library's EndDrawing, which on F12 also writes a picture or a film into the working directory.
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    internal override IPresenter NewPresenter() => new SwapPresenter(new PictureBuffers());
}
