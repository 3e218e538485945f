/*
 * Carries the purchase flow's messages over the signal bus: setup reports from saver, store and
 * bundles, requests to buy, and the success or failure of a transaction.
 */
using Game.InAppPurchases.InAppItems;

namespace Game.InAppPurchases;

public sealed record IapSaverInitialized;

public sealed record IapStoreInitComplete(bool IsSuccessful);

public sealed record IapBundlesInitialized;

public sealed record InAppTransactionSuccessful(IInAppProduct InAppProduct);

public sealed record InAppTransactionFailed(IInAppProduct InAppProduct);

public sealed record TryToBuyInAppItem(IInAppProduct InAppProduct, Action Action);

public sealed record TryToBuyInAppItemSilently(IInAppProduct InAppProduct);
