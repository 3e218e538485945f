/*
 * Holds the registered items and the buyer that takes payment for each, and answers what can be
 * bought, drawn or gifted. PrepareShopCommand fills it through RegisterItem. The purchase methods
 * choose an item and pass its id to TryBuy, which checks ownership, awaits the buyer and then
 * calls Give; a gift goes to Give directly, without payment. Give hands the item over and
 * announces it with a signal.
 */
using System.Diagnostics.CodeAnalysis;

namespace RavoltGames.Shop;

/// <summary>Keeps no state of the player's: what is owned, selected or unlocked is asked of the items each time.</summary>
public sealed class Shop(Container container, SignalBus signalBus, ShopsConfigs configs, RandomSource random) : IShop
{
    readonly List<IShopItem> items = [];
    readonly Dictionary<string, IItemBuyer> buyers = [];

    public void RegisterItem(IShopItem item, IItemBuyer buyer)
    {
        // Injected first, so that the item has its dependencies before any query can reach it.
        container.Inject(item);
        items.Add(item);
        buyers[item.Id] = buyer;
    }

    public TItem? GetItem<TItem>(string id) where TItem : class, IShopItem
    {
        var item = items.Find(each => each.Id == id);
        if (item is null)
            Log.Warning($"Try get unregistered item with id: {id}");
        // Only a missing id gives null; a registered item of another type makes the cast throw.
        // GetBuyerFor returns null in both cases.
        return (TItem?)item;
    }

    public TBuyer? GetBuyerFor<TBuyer>(string id) where TBuyer : class, IItemBuyer => buyers.GetValueOrDefault(id) as TBuyer;

    public bool HasItemWithId(string id) => items.Exists(item => item.Id == id);

    /// <summary>
    /// The item must be registered, as the buyer lookup throws for an unknown id.
    /// </summary>
    public bool CanBuy(IShopItem? item) => item is not null && !IsOwned(item) && buyers[item.Id].CanBuy(item);

    /// <summary>
    /// The groups are produced lazily, so this stops at the first one found.
    /// </summary>
    public bool HasAnyItemToBuy() => GroupsWithItemToBuy().Any();

    // Each group once, in the order of its first such item. A loop rather than a query, whose code over the groups was compiled
    // at its first call, on the main thread, in the frame that opens the shop.
    public IEnumerable<ShopGroup> GroupsWithItemToBuy()
    {
        var found = new List<int>();
        foreach (var item in NotOwned())
        {
            // Items with the free buyer are skipped: its CanBuy is true for everything, so an
            // unowned bottle would count however empty the wallet is.
            if (buyers[item.Id] is not MoneyItemBuyer || !CanBuy(item) || found.Contains((int)item.Group))
                continue;
            found.Add((int)item.Group);
            yield return item.Group;
        }
    }

    /// <summary>
    /// Unlike the overload without a group, this accepts any buyer, so a group with the free buyer
    /// passes while an item is left.
    /// </summary>
    public bool HasAnyItemToBuy(ShopGroup group) => NotOwned(group).Exists(CanBuy);

    public bool IsEnoughMoneyToBuyItems(ShopGroup group) => HasAnyItemToBuy(group);

    public bool HasAnyNotOwnedItem(ShopGroup shopGroup) => NotOwned(shopGroup).Count > 0;

    public bool IsAnyAvailableToBuyItem(ShopGroup group) => HasAnyNotOwnedItem(group);

    public bool OwnAnyItemExceptDefault()
    {
        // Starting items are recognized by "default" in the id, in any casing. Of the others, an
        // unlocked one counts even if it isn't owned.
        var others = items.FindAll(item => !item.Id.Contains("default", StringComparison.OrdinalIgnoreCase));
        Log.Info($"[Shop] {Ids(others)}");
        Log.Info($"[Shop] {string.Join(", ", others.Select(item => item.IsUnlocked))}");
        return others.Exists(item => IsOwned(item) || item.IsUnlocked);
    }

    public bool TryGetRandomToBuy(ShopGroup group, [NotNullWhen(true)] out IShopItem? item)
    {
        var candidates = NotOwned(group);
        item = candidates.Count > 0 ? Draw(candidates) : null;
        return item is not null;
    }

    public IShopItem? TryGetLastUnlockedToBuy(ShopGroup group) => items.FindLast(item => item.Group == group && item.IsUnlocked);

    public async Task<bool> TryBuy(string id)
    {
        if (GetItem<IShopItem>(id) is not { } item)
        {
            Log.Warning($"[Marblyn Shop]Item is null: {id}");
            return false;
        }
        if (IsOwned(item))
        {
            Log.Warning($"[Marblyn Shop]Item is already bought: {id}");
            return false;
        }

        // The item is given only after payment succeeds. A refused payment fires the failure
        // signal, but the early returns above fire none.
        var isPaid = await buyers[id].TryBuy(item);
        if (isPaid)
            Give(item);
        else
            signalBus.Fire(new ShopItemFailedToBuy(id));
        return isPaid;
    }

    /// <summary>
    /// The draw ignores prices, so it can land on an item that TryBuy then fails to pay for.
    /// </summary>
    public async Task<bool> TryBuyRandom(ShopGroup group) => TryGetRandomToBuy(group, out var item) && await TryBuy(item.Id);

    public async Task<bool> TryBuyLastUnlocked(ShopGroup group) =>
        TryGetLastUnlockedToBuy(group) is { } item && await TryBuy(item.Id);

    /// <summary>
    /// With no bottle or one owned it goes on to buy; with two it returns false without drawing.
    /// </summary>
    public async Task<bool> TryBuyBottleForTutorial() =>
        items.Count(item => item.Group == ShopGroup.Bottle && IsOwned(item)) <= 1 && await TryBuyRandom(ShopGroup.Bottle);

    public string GiftShopItem(ShopGroup shopGroup)
    {
        var available = NotOwned(shopGroup);
        Log.Info($"[Shop] Available items of {shopGroup}: {Ids(available)}");
        if (available.Count == 0)
            return "";

        var order = configs.ShopConfig.Get(shopGroup).Items.ToList();
        // Registration order may differ from the configured order, so sort by the latter: with a,
        // b, c configured and c, b available, the gift is b unless gifts are randomized.
        var sorted = available.OrderBy(item => order.IndexOf(item.Id)).ToList();
        var gift = configs.ShopConfig.RandomizeGiftDrops ? Draw(available) : sorted[0];
        Log.Info($"[Shop] Items configs order = {string.Join(", ", order)}. Available items order = {Ids(sorted)}");

        Give(gift);
        Log.Info($"[Shop] Gifted item from {shopGroup}: {gift.Id}");
        return gift.Id;
    }

    /// <summary>
    /// A consumable is never owned, and NotOwned leaves it out as well. It therefore can't be drawn
    /// or gifted, but TryBuy accepts its id repeatedly.
    /// </summary>
    static bool IsOwned(IShopItem item) => item is INonConsumableShopItem { IsBought: true };

    static string Ids(List<IShopItem> list) => string.Join(", ", list.Select(item => item.Id));

    IEnumerable<IShopItem> NotOwned() => items.Where(item => item is INonConsumableShopItem { IsBought: false });

    List<IShopItem> NotOwned(ShopGroup group) => [.. NotOwned().Where(item => item.Group == group)];

    /// <summary>
    /// Needs a non-empty list; both callers check the count first.
    /// </summary>
    IShopItem Draw(List<IShopItem> candidates) => candidates[random.Range(0, candidates.Count)];

    void Give(IShopItem item)
    {
        // Handed over before the signal, so that subscribers find the item already given.
        item.GiveToPlayer();
        signalBus.Fire(new ShopItemBought(item.Id, item.Group));
    }
}
