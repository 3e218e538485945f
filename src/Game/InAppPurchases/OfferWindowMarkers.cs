using Nembra.Ads;

namespace Game.InAppPurchases;

/// <summary>A window that sells a product. While one is open, ad breaks and the offers ladder stay away.</summary>
public interface IIapOfferWindow : IBlocksAdBreaks;

public interface IProposalsLadderWindow : IBlocksAdBreaks;
