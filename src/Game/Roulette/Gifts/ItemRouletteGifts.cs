using Game.Shared.Gifts;
using Game.Shared.Shop;
using RavoltGames.Shop;

namespace Game.Roulette.Gifts;

/// <summary>A prize that the rest of the game grants on <see cref="ClaimGift"/>.</summary>
public abstract class ItemRouletteGift(RouletteGiftType giftType, GiftType standardGiftType) : RouletteGift
{
    public override RouletteGiftType GiftType => giftType;

    public GiftType StandardGiftType => standardGiftType;

    public override void ApplyGift() => SignalBus.Fire(new ClaimGift(StandardGiftType, Amount));
}

public sealed class UndoRouletteGift() : ItemRouletteGift(RouletteGiftType.Undo, Shared.Gifts.GiftType.SortUndo);

public sealed class AddBottleRouletteGift()
    : ItemRouletteGift(RouletteGiftType.AddBottle, Shared.Gifts.GiftType.SortAdditionalBottle);

public abstract class SkinRouletteGift(RouletteGiftType giftType, GiftType standardGiftType, ShopGroup group)
    : ItemRouletteGift(giftType, standardGiftType)
{
    [Inject] readonly IShop shop = null!;
    [Inject] readonly ShopGiftsProvider shopGifts = null!;

    public override bool IsAvailable => shop.HasAnyNotOwnedItem(group);

    public override void AnimateApply()
    {
        if (shopGifts.LastGiftedItemId.Length > 0)
            SignalBus.Fire(new OpenClaimWindow(shopGifts.LastGiftedItemId, shopGifts.LastGiftedShopGroup));
    }
}

public sealed class BallSkinRouletteGift()
    : SkinRouletteGift(RouletteGiftType.SortBallsSkin, Shared.Gifts.GiftType.BallSkin, ShopGroup.Ball);

public sealed class BgSkinRouletteGift()
    : SkinRouletteGift(RouletteGiftType.BgSkin, Shared.Gifts.GiftType.BgSkin, ShopGroup.Background);
