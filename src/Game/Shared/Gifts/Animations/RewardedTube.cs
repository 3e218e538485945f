/*
 * Shows a bottle skin that fades in and then drops a little into place. SetupTube should come
 * before Animate, since Build makes the image without a sprite.
 */
using Game.Shared.Shop.Views;
using Nembra.Style;

namespace Game.Shared.Gifts.Animations;

/// <summary>The bottle skin on offer, with a few balls in it. It is unseen until it is animated.</summary>
public sealed class RewardedTube(Image image, CanvasGroup group) : Component
{
    const float Length = 520;
    const float Lowering = 50;

    public static RewardedTube Build()
    {
        var (image, group) = (Image.Create(null), new CanvasGroup { Alpha = 0 });
        return new RectNode().At(0, GiftStage.Gifts).With(group).As(new RewardedTube(image, group)).Holding(
            Kit.Icon(Art.Glow, Length * 1.4f).Tinted(Palette.Velvet),
            new RectNode().Holding(ShopCards.FilledBottle(image, Length)).Swaying());
    }

    public void SetupTube(Sprite sprite) => image.Sprite = sprite;

    /// <summary>
    /// The move is relative: from a height of 340 the tube settles at 290, and another run would
    /// lower it further.
    /// </summary>
    public Tween Animate() => Tween.Sequence(this)
        .Append(group.FadeTo(1, Motion.Quick))
        .Append(this.AnchoredMoveTo(new Vector2(0, -Lowering), Motion.Normal).Relative().Eased(Ease.OutBack));
}
