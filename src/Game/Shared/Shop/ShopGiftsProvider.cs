using Game.Shared.Gifts;
using RavoltGames.Shop;

namespace Game.Shared.Shop;

/// <summary>
/// Turns a granted ball or background skin into an owned item, and puts it on when the next claim window closes.
/// </summary>
public sealed class ShopGiftsProvider(SignalBus signalBus, IShop shop) : IInitializable
{
    string? awaitingClaim;

    public ShopGroup LastGiftedShopGroup { get; private set; }

    /// <summary>Empty when the last gift found nothing left to give.</summary>
    public string LastGiftedItemId { get; private set; } = "";

    public void Initialize()
    {
        signalBus.Subscribe<ClaimGift>(OnClaimGift);
        signalBus.Subscribe<ClaimWindowClosed>(OnClaimWindowClosed);
    }

    void OnClaimGift(ClaimGift claim)
    {
        if (claim.Gift is not (GiftType.BgSkin or GiftType.BallSkin))
            return;

        LastGiftedShopGroup = claim.Gift == GiftType.BgSkin ? ShopGroup.Background : ShopGroup.Ball;
        LastGiftedItemId = shop.GiftShopItem(LastGiftedShopGroup);
        if (LastGiftedItemId.Length > 0)
            awaitingClaim = LastGiftedItemId;
    }

    void OnClaimWindowClosed()
    {
        if (awaitingClaim is not { } id)
            return;
        awaitingClaim = null;
        shop.GetItem<IShopItem>(id)?.Select();
    }
}
