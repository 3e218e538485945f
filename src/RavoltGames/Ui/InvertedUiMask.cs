using Nembra.Style;

namespace RavoltGames.Ui;

/// <summary>A spotlight: the whole window is dimmed but for a hole that closes in on its target. It takes no presses.</summary>
public sealed class InvertedUiMask(Image mask) : Component
{
    Tween? animation;

    public float ScaleInDuration { get; init; } = Motion.Slow;
    public float MaxScale { get; init; } = 20;

    public static InvertedUiMask Build(Vector2 holeSize)
    {
        var hole = Kit.Box(Color.White).Sized(holeSize.X, holeSize.Y).With(new Mask { IsInverted = true }).Holding(Kit.Dimmer());
        return new RectNode().Stretched().Holding(hole).As(new InvertedUiMask(hole));
    }

    public void PlaceMask(Vector3 position) => mask.Node.Position = position;

    /// <summary>Changes the hole's shape; a slice scale of zero stretches the sprite as a whole.</summary>
    public void UpdateMask(Sprite? maskSprite, float sliceScale) => (mask.Sprite, mask.SliceScale) = (maskSprite, sliceScale);

    public Tween ScaleIn(float scale)
    {
        TerminateAnimation();
        return animation = mask.ScaleTo(scale, ScaleInDuration).From(MaxScale).Eased(Ease.OutQuart);
    }

    public void TerminateAnimation() => animation?.Kill();

    protected override void OnEnable() => mask.Scaled(MaxScale);
}
