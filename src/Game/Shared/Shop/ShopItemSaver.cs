/*
 * Keeps what the player owns and has in use as one immutable record, which is also what gets
 * saved. Bought items arrive by the ItemBought signal, and Select puts an owned one to use; both
 * replace the record and schedule a save. PrepareInitialSave supplies a starting state, and
 * Deserialize takes over a loaded one.
 */
using Nembra.Saves;
using RavoltGames.Shop;

namespace Game.Shared.Shop;

[SaveComponent("Shop")]
public sealed record ShopItemSaveData : ISaveComponent
{
    public string? CurrentBallId { get; init; }
    public string? CurrentBottleId { get; init; }
    public string? CurrentBackgroundId { get; init; }
    public string? CurrentBottleCapId { get; init; }

    /// <summary>In the order they were had.</summary>
    public IReadOnlyList<string> BoughtItems { get; init; } = [];

    /// <summary>Never written, and ignored when read.</summary>
    public IReadOnlyList<string>? UnlockedItems { get; init; }
}

public sealed class ShopItemSaver(SignalBus signalBus, ShopsConfigs configs) : SaveableComponent<ShopItemSaveData>, IShopItemSaver
{
    const string DefaultBall = "ball_default";
    const string DefaultBottle = "bottle_default";
    const string DefaultBackground = "background_default";
    const string DefaultCap = "cap_default";

    ShopItemSaveData state = new();

    /// <summary>
    /// An id that the save lacks reads as empty, so callers never get null.
    /// </summary>
    public string CurrentBallId => state.CurrentBallId ?? "";
    public string CurrentBottleId => state.CurrentBottleId ?? "";
    public string CurrentBackgroundId => state.CurrentBackgroundId ?? "";
    public string CurrentBottleCapId => state.CurrentBottleCapId ?? "";
    public IReadOnlyList<string> BoughtItems => state.BoughtItems;

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<ItemBought>(OnItemBought);
    }

    public bool IsItemBought(string id) => BoughtItems.Contains(id);

    public void Select(string id)
    {
        if (!IsItemBought(id))
            return;

        // The group that lists the id decides which field changes. First throws if no group lists
        // it, so an owned id that can be selected must stay in the config. Boosters fall to the
        // last case and change nothing.
        state = configs.ShopConfig.Groups.First(group => group.Items.Contains(id)).Name switch
        {
            ShopGroup.Ball => state with { CurrentBallId = id },
            ShopGroup.Bottle => state with { CurrentBottleId = id },
            ShopGroup.Background => state with { CurrentBackgroundId = id },
            ShopGroup.BottleCap => state with { CurrentBottleCapId = id },
            _ => state,
        };
        ScheduleSave();
    }

    public override ShopItemSaveData PrepareInitialSave() => new()
    {
        CurrentBallId = DefaultBall,
        CurrentBottleId = DefaultBottle,
        CurrentBackgroundId = DefaultBackground,
        CurrentBottleCapId = DefaultCap,
        BoughtItems = [DefaultBall, DefaultBottle, DefaultBackground, DefaultCap],
    };

    public override ShopItemSaveData Serialize() => state;

    /// <summary>
    /// An old save gains the cap as owned, not as selected: its current cap stays empty until
    /// Select runs. No save is scheduled, since the next load would add the cap again.
    /// </summary>
    public override void Deserialize(ShopItemSaveData save, DateTime lastSaveTime)
    {
        state = save with { UnlockedItems = null };

        // Saves that are older than caps do not list the starting one.
        TryOwn(DefaultCap);
    }

    void OnItemBought(ItemBought bought)
    {
        if (TryOwn(bought.Id))
            ScheduleSave();
    }

    /// <summary>
    /// Adds the id at the end of a new list, or returns false if it is already there, so a repeat
    /// is neither listed twice nor saved.
    /// </summary>
    bool TryOwn(string id)
    {
        if (IsItemBought(id))
            return false;
        state = state with { BoughtItems = [.. BoughtItems, id] };
        return true;
    }
}
