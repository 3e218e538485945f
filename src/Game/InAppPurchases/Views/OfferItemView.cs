using Nembra.Style;

namespace Game.InAppPurchases.Views;

/// <summary>A tile with one kind of goods and their count.</summary>
public abstract class OfferItemView : Component
{
    protected static T Tile<T>(Image back, Sprite? icon, string count, float size) where T : OfferItemView, new()
    {
        var view = back.Sized(size).As(new T());
        var counter = Kit.Label(TextStyles.Hud.Resized(size * 0.27f), count).Boxed(size * 0.94f, size * 0.34f);
        return view.Holding(Kit.Icon(icon, size * 0.74f).At(0, size * 0.07f), counter.Pinned(Anchor.Bottom));
    }
}
