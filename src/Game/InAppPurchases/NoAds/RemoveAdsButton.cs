/*
 * Turns clicks on its node's button into a no-ads purchase, unless the UI is blocked.
 */
using Game.InAppPurchases.Stores;
using Game.Shared.Signals;
using RavoltGames.Shop;

namespace Game.InAppPurchases.NoAds;

/// <summary>Makes the button on its node buy no-ads at the current price.</summary>
public sealed class RemoveAdsButton : Component
{
    [Inject] Checkout checkout = null!;
    [Inject] NoAdsDiscount discount = null!;
    [Inject] UiBlocker uiBlocker = null!;
    [Inject] SignalBus signalBus = null!;

    protected override void Awake() => Node.Require<Button>().Clicked += Buy;

    void Buy()
    {
        if (uiBlocker.IsBlocked)
            return;
        // The id is read at the click, so it follows the discount cycle even if that moved after
        // the button appeared.
        checkout.TryBuy(discount.GetNoAdsId());
        signalBus.Fire<RemoveAdsButtonPressed>();
    }
}
