namespace Nembra.Ui.Faders;

/// <summary>
/// Slides the window in from, and out to, a place <paramref name="delta"/> canvas pixels down or left of its own.
/// </summary>
public abstract class SlideFader(Vector3 axis, int delta) : UiFader
{
    Tween? slide;

    /// <summary>Come from above, or from the right, instead.</summary>
    public bool Invert { get; init; }

    public float Duration { get; init; } = 0.2f;

    Vector3 Offset => axis * (Invert ? delta : -delta);

    public override void FadeIn(Action? onFinished)
    {
        slide?.Complete();
        slide = this.LocalMoveTo(Offset, Duration).Relative().From().OnComplete(onFinished);
    }

    public override void FadeOut(Action? onFinished)
    {
        slide?.Complete();
        var home = Node.Position;
        slide = this.LocalMoveTo(Offset, Duration).Relative().OnComplete(() => Node.Position = home).OnComplete(onFinished);
    }
}

public sealed class BottomUpFader(int delta) : SlideFader(Vector3.UnitY, delta);

public sealed class RightLeftFader(int delta) : SlideFader(Vector3.UnitX, delta);
