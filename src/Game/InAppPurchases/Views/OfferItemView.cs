using Nembra.Style;

namespace Game.InAppPurchases.Views;

/// <summary>A tile with one kind of goods and their count.</summary>
public abstract class OfferItemView : Component
{
    protected static T Tile<T>(Image back, Sprite? icon, string count, float size) where T : OfferItemView, new() =>
        Kit.RewardTile(Kit.Icon(icon), Kit.Label(TextStyles.Hud, count), size, back).As(new T());

    /// <summary>Coins are written as a gain, as in "+500", and other goods as a count, as in "x3".</summary>
    public static string CountText(bool isCoins, int count) => isCoins ? $"+{count}" : $"x{count}";
}
