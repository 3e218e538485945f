using System.Globalization;
using Nembra.Style;

namespace Game.Roulette.Views;

/// <summary>A prize's picture and amount. The label comes holding a format, such as "x{0}".</summary>
public sealed class RouletteGiftView(Image iconImage, Label description) : Component
{
    const float AnimDuration = 0.45f;
    const Ease ScaleEase = Ease.OutBack;

    public RouletteGiftType GiftType { get; private set; }

    /// <summary>The amount as a description, which is empty up to <paramref name="unspoken"/>.</summary>
    public static string Describe(float amount, float unspoken) =>
        amount > unspoken ? amount.ToString(CultureInfo.CurrentCulture) : "";

    public void Initialize(RouletteGiftType type, Sprite icon, string text, bool isAnimated)
    {
        if (isAnimated)
            PrepareForAnimation();
        (GiftType, iconImage.Sprite) = (type, icon);
        description.SetActive(text.Length > 0);
        description.Text = string.Format(CultureInfo.CurrentCulture, description.Text, text);
    }

    /// <summary>Turns the amount against the wheel and its own sector, so that it reads level.</summary>
    public void TurnDescriptionUpright(float wheelRotation) => description.Node.Rotation = -(wheelRotation + Node.Rotation);

    public void PrepareForAnimation()
    {
        iconImage.KillTweens();
        description.KillTweens();
        iconImage.Scaled(0);
        description.Alpha = 0;
    }

    public void PlayResultGiftAnimation()
    {
        iconImage.ScaleTo(1, AnimDuration).Eased(ScaleEase);
        description.FadeTo(1, AnimDuration);
    }

    // Its node is the wheel's centre, so turning it carries the prize round to its sector.
    [Template("Roulette/SectorGift")]
    static RouletteGiftView BuildForSector() => Build(
        Kit.Icon(null, RouletteWheel.Radius * 0.39f).At(0, RouletteWheel.Radius * 0.73f),
        Kit.Label(TextStyles.Button, "{0}").Boxed(Size.Icon + Gap.Tight, Size.Glyph).At(0, RouletteWheel.Radius * 0.46f));

    [Template("Roulette/ResultGift")]
    static RouletteGiftView BuildForResult() => Build(
        Kit.Icon(null, Size.Hero * 1.5f),
        // A prize is counted as every gift is, coins too: "x3", as in the gift box.
        Kit.Label(TextStyles.Amount.Resized(Size.IconButton), "x{0}")
            .Boxed(Size.Content, Size.Tile).At(0, -Size.Hero + Gap.Normal));

    static RouletteGiftView Build(Image icon, Label amount) =>
        new RectNode().Holding(icon, amount).As(new RouletteGiftView(icon, amount));
}
