using Nembra.Style;

namespace RavoltGames.Ui;

/// <summary>
/// A spotlight: the whole window is dimmed but for a soft-edged hole that closes in on its target. The shade fades in as the
/// hole closes and fades out as it goes, so that it blends with the dim of the window beneath rather than wiping across it.
/// It takes no presses.
/// </summary>
public sealed class InvertedUiMask(Image mask, Image shade) : Component
{
    Tween? animation;
    Tween? fade;

    public float ScaleInDuration { get; init; } = Motion.Slow;
    public float MaxScale { get; init; } = 2.5f;

    /// <summary>Whether the shade is on its way in or out.</summary>
    public bool IsFading => fade is { IsAlive: true };

    public static InvertedUiMask Build(Vector2 holeSize)
    {
        var shade = Kit.Dimmer();
        var hole = Image.Create(Shapes.Spotlight).With(new Mask { IsInverted = true }).Holding(shade);
        return new RectNode().Stretched().Holding(hole).As(new InvertedUiMask(hole, shade)).Also(it => it.Fit(holeSize));
    }

    public void PlaceMask(Vector3 position) => mask.Node.Position = position;

    /// <summary>Gives the hole the size of what it shows in full; its soft edge lies around that.</summary>
    public void Fit(Vector2 holeSize)
    {
        var feathered = holeSize + new Vector2(2 * Shapes.SpotlightFeather);
        mask.Sized(feathered.X, feathered.Y);
    }

    /// <summary>Changes the hole's shape; a slice scale of zero stretches the sprite as a whole.</summary>
    public void UpdateMask(Sprite? maskSprite, float sliceScale) => (mask.Sprite, mask.SliceScale) = (maskSprite, sliceScale);

    /// <summary>Closes in on the target; the shade comes in over half that time unless <paramref name="shadeTime"/> says.</summary>
    public Tween ScaleIn(float scale, float? shadeTime = null)
    {
        TerminateAnimation();
        this.SetActive(true);
        FadeShade(1, shadeTime ?? ScaleInDuration / 2);
        return animation = mask.ScaleTo(scale, ScaleInDuration).From(MaxScale).Eased(Ease.OutQuart);
    }

    /// <summary>Fades the shade out, and then switches the spotlight off.</summary>
    public void FadeOut()
    {
        if (!Node.IsActiveInHierarchy)
        {
            this.SetActive(false);
            return;
        }

        FadeShade(0, Motion.Quick).OnComplete(() => this.SetActive(false));
    }

    public void TerminateAnimation() => animation?.Kill();

    // Until it closes in on its target, the spotlight shades nothing.
    protected override void OnEnable()
    {
        mask.Scaled(MaxScale);
        if (!IsFading)
            shade.Alpha = 0;
    }

    protected override void OnDestroy() => TerminateAnimation();

    Tween FadeShade(float alpha, float duration)
    {
        fade?.Kill();
        return fade = shade.FadeTo(alpha * Palette.Dim.A, duration).Eased(Ease.OutQuad);
    }
}
