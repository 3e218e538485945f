using Game.Flow.Splashes;
using Nembra.Commands;
using Nembra.Style;

namespace Game.Flow;

/// <summary>
/// An iris: a cover over the game, with a round hole in it whose size is animated. It starts closed. A press on the cover
/// reaches nothing beneath it; one in the hole reaches what shows there.
/// </summary>
public sealed class Fader(RectNode mask) : InjectableView<Fader>
{
    const float FadeInTime = 0.6f;
    const float FadeOutTime = 0.5f;

    public static Fader Build()
    {
        var hole = Image.Create(Shapes.Circle).With(new Mask { IsInverted = true }).Holding(SplashPicture.Whole(isBlocking: true));
        return Canvas.Create(nameof(Fader), Layers.ScreenFader).Holding(hole).As(new Fader(hole.RectNode));
    }

    /// <summary>Whether it hides the whole game, as it does at the launch until the first level has started.</summary>
    public bool IsClosed => mask.IsActive && mask.Size == Vector2.Zero;

    public void FadeIn(Action? onEnd = null) => Resize(Vector2.Zero, FadeInTime, Ease.OutQuad, onEnd);

    // The hole opens just past the canvas's corners, so that the whole of its time is seen: one that went on far beyond
    // them would sweep the screen in its first few frames and spend the rest unseen. It opens quickly over the board in the
    // middle, which can then be played, and slows towards its end, where it passes over the top panel, so that the panel comes
    // in over several frames rather than in one.
    public void FadeOut(Action? onEnd = null) =>
        Resize(new Vector2(Canvas.Size.Length() + 1), FadeOutTime, Ease.OutQuad, onEnd);

    protected override void Awake()
    {
        base.Awake();
        Host.Scenes.KeepAcrossScenes(this);
    }

    // A hole that has outgrown the canvas hides nothing, and would cost a huge texture to draw.
    void Resize(Vector2 size, float duration, Ease ease, Action? onEnd) => mask.SizeTo(size, duration)
        .Eased(ease)
        .OnUpdate(() => mask.IsActive = mask.Size.X < Canvas.Size.Length())
        .OnComplete(onEnd);
}

public sealed class FadeOutCommand(Fader fader, Host host) : LockableCommand
{
    public override void Execute()
    {
        // What the launch has made to last is still young, and a collection of the young copies all of it. Done here, while
        // the cover still shows a still picture, it costs no frame that moves; left to the collector, it would stop the
        // frames of the first window that the player opens. The old generation is left to the collector's background work.
        if (fader.IsClosed && host.Options.CollectsAfterLaunch)
            GC.Collect(1);
        Lock();
        fader.FadeOut(Unlock);
    }
}
