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

/// <summary>
/// A booster, which the preferences hold, apart from the save that holds the spin: the save keeps the prize too, until the
/// preferences are known to have it.
/// </summary>
public abstract class BoosterRouletteGift(RouletteGiftType giftType, GiftType standardGiftType)
    : ItemRouletteGift(giftType, standardGiftType)
{
    [Inject] readonly RouletteSaver saver = null!;

    public override void ApplyGift()
    {
        base.ApplyGift();
        saver.BoostersGranted();
    }
}

public sealed class UndoRouletteGift() : BoosterRouletteGift(RouletteGiftType.Undo, Shared.Gifts.GiftType.SortUndo);

public sealed class AddBottleRouletteGift()
    : BoosterRouletteGift(RouletteGiftType.AddBottle, Shared.Gifts.GiftType.SortAdditionalBottle);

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
