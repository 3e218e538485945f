/*
 * Redraws the frames and caps of the bottles on the board when the player's shop selection
 * changes. The base class filters shop signals by its own group and calls UpdateView on each
 * bottle; the subclasses decide what that redraws, reading the saved ids from Skins and not the id
 * in the signal. A purchase becomes a selection, so it reaches the bottles through the same
 * ShopItemSelected handler.
 */
using Game.Shared.Gifts;
using Game.Shared.Levels;
using Game.Shared.Shop;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using RavoltGames.Shop;

namespace Game.SortGame.Skins;

public interface IBottleFrameUpdatingSystem;

public interface IBottleCapUpdatingSystem;

/// <summary>Keeps the bottles on the board in the player's skin of one shop group, and puts a new skin to use at once.</summary>
public abstract class BottleViewUpdatingSystem(ShopGroup trackedShopGroup, GiftType? trackedGiftType) : IInitializable
{
    [Inject] SignalBus signalBus = null!;
    [Inject] ILevelViewProvider<VondrelLevel> board = null!;
    [Inject] IShop shop = null!;

    [Inject] protected IShopItemSaver Skins { get; private set; } = null!;

    public void Initialize()
    {
        signalBus.Subscribe<ShopItemBought>(OnItemBought);
        signalBus.Subscribe<ShopItemSelected>(OnItemSelected);
        signalBus.Subscribe<ClaimGift>(OnClaimGift);
    }

    public void UpdateViewToSelectedShopGroup()
    {
        foreach (var bottle in board.Bottles())
            UpdateView(bottle);
    }

    protected abstract void UpdateView(Bottle bottle);

    void OnItemBought(ShopItemBought item)
    {
        if (item.ShopGroup != trackedShopGroup)
            return;
        // Saved before the signal goes out, because UpdateView reads its ids from Skins and would
        // otherwise draw the old skin again.
        Skins.Select(item.Id);
        signalBus.Fire(new ShopItemSelected(item.Id, trackedShopGroup));
    }

    void OnItemSelected(ShopItemSelected item)
    {
        if (item.ShopGroup == trackedShopGroup)
            UpdateViewToSelectedShopGroup();
    }

    void OnClaimGift(ClaimGift claim)
    {
        // With a null tracked type, as the caps have, a claim that carries a gift type never
        // matches.
        if (claim.Gift == trackedGiftType)
            shop.TryBuyLastUnlocked(trackedShopGroup).Forget();
    }
}

public sealed class BottleFrameUpdatingSystem()
    : BottleViewUpdatingSystem(ShopGroup.Bottle, GiftType.ShopBottle), IBottleFrameUpdatingSystem
{
    protected override void UpdateView(Bottle bottle)
    {
        bottle.BottleFrame.UpdateFrame(bottle.MaxStackSize);
        // The caps are redrawn with the frame, since a cap's scale and offset are chosen per
        // bottle skin.
        bottle.BottleCap.UpdateViewMainCap(Skins.CurrentBottleId, Skins.CurrentBottleCapId);
        bottle.BottleCap.UpdateViewModuleCap(Skins.CurrentBottleId);
    }
}

public sealed class BottleCapUpdatingSystem() : BottleViewUpdatingSystem(ShopGroup.BottleCap, null), IBottleCapUpdatingSystem
{
    protected override void UpdateView(Bottle bottle) =>
        bottle.BottleCap.UpdateViewMainCap(Skins.CurrentBottleId, Skins.CurrentBottleCapId);
}
