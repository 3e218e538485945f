/*
 * Defines the kinds of shop item on a base that asks the saver about ownership and announces
 * changes by signal. Items keep no state of their own: IsSelected compares the id with the one the
 * saver holds for that group. Injected members are null until ItemFactory has passed the item to
 * the container, so constructors must not read them.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using RavoltGames.Shop;

namespace Game.Shared.Shop;

/// <summary>An item of the game's shop. Whether it is owned or in use is the saver's to say.</summary>
public abstract class ShopItem(string id, ShopGroup group) : IShopItem
{
    const string Source = "SHOP";

    [Inject] SignalBus signalBus = null!;

    public string Id => id;
    public ShopGroup Group => group;
    public string Name => "";
    public bool IsBought => Saver.IsItemBought(Id);
    public virtual bool IsUnlocked => true;

    [Inject] protected IShopItemSaver Saver { get; private set; } = null!;

    /// <summary>
    /// Ownership comes only through the signal: ShopItemSaver hears ItemBought and adds the id.
    /// </summary>
    public void GiveToPlayer() => signalBus.FireWithInterfaces(new ItemBought(Id, Name, Source));

    public void Unlock() => signalBus.Fire(new ItemUnlocked(Id, Name, Source));

    public void Select()
    {
        // Goes before the signal, so that listeners who read IsSelected see the new choice.
        Saver.Select(Id);
        signalBus.Fire(new ShopItemSelected(Id, Group));
    }
}

public abstract class NonConsumableItem(string id, ShopGroup group) : ShopItem(id, group), INonConsumableShopItem
{
    public abstract bool IsSelected { get; }
}

public class ConsumableItem(string id, ShopGroup group) : ShopItem(id, group), IConsumableShopItem;

public sealed class BallItem(string id) : NonConsumableItem(id, ShopGroup.Ball)
{
    public override bool IsSelected => Id == Saver.CurrentBallId;
}

public sealed class BottleItem(string id) : NonConsumableItem(id, ShopGroup.Bottle)
{
    [Inject] StackvaleConfigs configs = null!;
    [Inject] ILevelProvider levelProvider = null!;

    public override bool IsSelected => Id == Saver.CurrentBottleId;

    /// <summary>A bottle that has been given no unlock level stays locked.</summary>
    public override bool IsUnlocked =>
        configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.TryGetValue(Id, out var level)
            && levelProvider.CurrentLevelNumber >= level;
}

public sealed class BackgroundItem(string id) : NonConsumableItem(id, ShopGroup.Background)
{
    public override bool IsSelected => Id == Saver.CurrentBackgroundId;
}

public sealed class BottleCapItem(string id) : NonConsumableItem(id, ShopGroup.BottleCap)
{
    public override bool IsSelected => Id == Saver.CurrentBottleCapId;
}

/// <summary>
/// Selecting a booster leaves the saver's state as it was, since no current id is kept for this
/// group.
/// </summary>
public sealed class BoosterItem(string id) : ConsumableItem(id, ShopGroup.Boosters);
