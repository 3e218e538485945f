/*
 * Reports purchases and bundle offers. Finished and failed purchases carry the product, its price,
 * the play mode and the level, while the three stages of a bundle offer share a shorter
 * description.
 */
using Game.Shared.Signals;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

public sealed class PurchasesAnalyticsEventRouter(PlayContext play) : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        // A restored product is sent under the same event as a new purchase, so counts of sales
        // have to look at this flag.
        Route<ProductPurchased>("ProductPurchased", signal => Product(signal.ProductId, signal.PriceUsd)
            .Add("isAppleProductRestored", signal.IsProductRestored)
            .AddPlayModeAndLevel(play));
        Route<ProductPurchaseFailed>("ProductPurchaseFailed", signal => Product(signal.ProductId, signal.PriceUsd)
            .Add("purchaseFailureReason", signal.PurchaseFailureReason)
            .AddPlayModeAndLevel(play));
        Route<ShowBundleOffer>("ShowBundleOffer", signal => Bundle(signal.IapBundleProduct));
        Route<BundleOfferStarted>("BundleOfferStarted", signal => Bundle(signal.IapBundleProduct));
        Route<BundleOfferEnded>("BundleOfferEnded", signal => Bundle(signal.IapBundleProduct));
    }

    static Parameters Product(string id, decimal priceUsd) => Parameters.Value.Add("productId", id).Add("priceUsd", priceUsd);

    /// <summary>
    /// Bundle signals are described by product and level alone, without a price or mode.
    /// </summary>
    Parameters Bundle(string id) => Parameters.Value.Add("productId", id).Add("level", play.CurrentLevelsNumber);
}
