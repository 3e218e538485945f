using Nembra.Style;

namespace Game.InAppPurchases.Views;

/// <summary>A tile with one kind of goods and their count.</summary>
public abstract class OfferItemView : Component
{
    protected static T Tile<T>(Image back, Sprite? icon, string count, float size) where T : OfferItemView, new() =>
        Kit.RewardTile(Kit.Icon(icon), Kit.Label(TextStyles.Hud, count), size, back).As(new T());
}
