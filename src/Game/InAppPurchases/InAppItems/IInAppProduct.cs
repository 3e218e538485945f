using Game.InAppPurchases.Configs;
using Game.InAppPurchases.NoAds;
using Nembra.Ads;

namespace Game.InAppPurchases.InAppItems;

public interface IInAppProduct
{
    string Id { get; }

    /// <summary>Grants the product.</summary>
    void SetBought();
}

public interface IConsumableIapProduct : IInAppProduct;

public interface INonConsumableIapProduct : IInAppProduct;

public sealed class NoAdsIapProduct(NoAdsDiscount discount, IAdDisabler adDisabler) : INonConsumableIapProduct
{
    /// <summary>Changes with the discount cycle.</summary>
    public string Id => discount.GetNoAdsId();

    public void SetBought() => adDisabler.RemoveAds();
}

/// <summary>A paid step of the ladder. The ladder grants it, on hearing that it was purchased.</summary>
public sealed class ProposalLadderIapProduct(LadderProposal proposal) : IConsumableIapProduct
{
    public string Id => proposal.IapProductId;

    public void SetBought() => Log.Info($"SetBought {Id}");
}
