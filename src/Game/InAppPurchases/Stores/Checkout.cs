using Nembra.Localization;
using Nembra.Ui;

namespace Game.InAppPurchases.Stores;

/// <summary>What every buy button does: asks the store to sell, and tells the player when there is no store to ask.</summary>
public sealed class Checkout(IIapStore store, UiBuilder uiBuilder, L10n l10n)
{
    public bool TryBuy(string productId)
    {
        if (!store.IsInitialized)
            uiBuilder.ShowInfoPopUp(l10n.Localize("store_unavailable"));
        return store.InitiatePurchaseRequest(productId);
    }
}
