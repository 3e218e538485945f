using Game.InAppPurchases.InAppItems;

namespace Game.InAppPurchases.IapBundles;

/// <summary>One line of offers. Its bundles take turns, in order of priority.</summary>
sealed class BundleCategory(IEnumerable<IapBundleProduct> members)
{
    readonly List<IapBundleProduct> bundles = [.. members.OrderBy(bundle => bundle.BundleConfig.Priority)];

    public bool Contains(IapBundleProduct bundle) => bundles.Contains(bundle);

    public IapBundleProduct? TryGetStartedBundleOfferInCategory() => bundles.Find(bundle => bundle.IsStarted());

    public IapBundleProduct? GetLastEndedBundle() => bundles.FindLast(bundle => bundle.IsEnded());

    /// <summary>The candidate after the one that ended; the first when that was the last or is no candidate itself.</summary>
    public IapBundleProduct? SelectBundleToStartInCategory(IapBundleProduct? lastEndedBundle)
    {
        var candidates = bundles.FindAll(bundle =>
            bundle is { BundleConfig.IsAvailable: true, IsPurchased: false, OfferConfig: { } offer }
            && (bundle.IsFirstStart() || offer.AllowRestart));
        var next = candidates.FindIndex(bundle => bundle == lastEndedBundle) + 1;
        return candidates.Count == 0 ? null : candidates[next % candidates.Count];
    }
}
