using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Tutorials;

/// <summary>
/// The pointing hand of the tutorials. Targets are world points, offsets canvas pixels; one motion runs at a time.
/// </summary>
public sealed class ClickingHandAnimation : Component
{
    public const float DefaultTapDuration = 0.8f;

    const float TapDepth = -0.1f;

    Tween? handTween;

    /// <summary>Of the appear and point motions.</summary>
    public float Duration { get; init; } = Motion.Normal;

    public Ease MovementEase { get; init; } = Ease.OutBack;

    public static ClickingHandAnimation Build() =>
        new RectNode().Holding(Kit.Ripple(Size.IconButton, DefaultTapDuration), Kit.Hand()).As(new ClickingHandAnimation());

    /// <summary>
    /// A hand that points at a button from beside it: the ripple stays on the target, and the fingertip touches the button's
    /// lower right rim with the hand turned away, so that the button's face stays in view.
    /// </summary>
    public static ClickingHandAnimation BesideButton()
    {
        var rim = Size.IconButton / 2;
        var hand = Kit.Hand().Sized(Size.Tile * 0.75f).At(rim * 0.8f, -rim * 1.1f).Rotated(25);
        return new RectNode().Holding(Kit.Ripple(Size.IconButton, DefaultTapDuration), hand).As(new ClickingHandAnimation());
    }

    /// <summary>
    /// A hand that points at a button from its left, mirrored, for a button at the right edge of the screen whose counter
    /// hangs below it: the fingertip touches the left rim, and the hand keeps off the button's face and its counter.
    /// </summary>
    public static ClickingHandAnimation FromLeftOf()
    {
        var rim = Size.IconButton / 2;
        var hand = Kit.Hand().Sized(Size.Tile * 0.75f).Also(it => it.Node.LocalScale = new Vector3(-1, 1, 1)).At(-rim * 0.95f, -rim * 0.1f).Rotated(-35);
        return new RectNode().Holding(Kit.Ripple(Size.IconButton, DefaultTapDuration), hand).As(new ClickingHandAnimation());
    }

    /// <summary>
    /// A hand that points at a wide button from below its right end, with the ripple under its fingertip, so that the
    /// button's label stays in view. <paramref name="button"/> is the button's size.
    /// </summary>
    public static ClickingHandAnimation BelowRightOf(Vector2 button)
    {
        var fingertip = new Vector2(button.X * 0.36f, -button.Y * 0.42f);
        var hand = Kit.Hand().Sized(Size.Tile * 0.75f).At(fingertip.X, fingertip.Y).Rotated(15);
        var ripple = Kit.Ripple(Size.IconButton * 0.7f, DefaultTapDuration).At(fingertip.X, fingertip.Y);
        return new RectNode().Holding(ripple, hand).As(new ClickingHandAnimation());
    }

    /// <summary>Where a point of the board is drawn, in screen pixels; its height above the board makes no difference.</summary>
    public Vector2 GetWorldToScreenPosition(Vector3 target) => Host.Camera.WorldToScreen(target with { Y = 0 });

    public Tween Appear(float? duration = null) => Play(() => this.ScaleTo(1, duration ?? Duration).From(0).Eased(MovementEase));

    /// <summary>A negative <paramref name="scaleDuration"/> stands for the default.</summary>
    public Tween PlayTapOnTargetAnimation(Vector3 target, float yOffset = 0, int loops = Tween.Forever, float scaleDuration = -1)
    {
        PlaceBelow(target, yOffset);
        var duration = scaleDuration < 0 ? DefaultTapDuration : scaleDuration;
        return Play(() => this.Scaled(1).PunchScale(new Vector3(TapDepth), duration, vibrato: 0, elasticity: 0).Looped(loops));
    }

    public Tween PlayPointOnTargetAnimation(Vector3 target, float yDelta, float yOffset, int loops)
    {
        PlaceBelow(target, yOffset);
        return Play(() => this.LocalMoveY(yDelta, Duration).Relative().Eased(MovementEase).Yoyo(loops));
    }

    /// <summary>Fades the hand away and puts it out of action, its motion stopped; nothing when it is out of action.</summary>
    public Tween? FadeAway()
    {
        if (!Node.IsActive)
            return null;
        handTween?.Kill();
        return handTween = UiAnimations.FadeAway(this);
    }

    public void PlaceBelow(Vector3 target, float yOffset) =>
        Node.Position = target - Vector3.UnitZ * yOffset / Canvas.PixelsPerUnit;

    Tween Play(Func<Tween> motion)
    {
        handTween?.Kill();
        if (Node.Get<CanvasGroup>() is { } group)
            group.Alpha = 1;
        return handTween = motion();
    }
}
