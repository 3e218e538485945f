/*
 * Spends a stored use or a rewarded ad to open or grow the extra bottle. `TryGetAdditionalBottle`
 * picks the way to pay, and both ways end in `UseBottle`, which raises the shared capacity,
 * changes the board, has the history updated and then announces the use. Stored uses are kept in
 * preferences, while the count of uses paid by ads starts again with each attempt. Gifts add to
 * the stored uses through `AddAdditionalBottles`.
 */
using Game.Shared.Buttons;
using Game.Shared.Configs;
using Game.Shared.Gifts;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.History;
using Game.SortGame.Levels;
using Nembra.Utils;

namespace Game.SortGame.Boosters;

/// <summary>Opens the extra bottle with one slot, and adds a slot with each further use, for a stored use or an ad.</summary>
public sealed class AdditionalBottleSystem(
    SignalBus signalBus,
    ILevelViewProvider<VondrelLevel> board,
    BoosterAds ads,
    SortLevelController history,
    IAdditionalBottleCapability capability,
    StackvaleConfigs configs) : IAdditionalBottleSystem, IButtonAvailabilityChecker, IInitializable
{
    public const string Placement = "SortAddBottle";

    public event Action? OnAvailabilityChanged;

    public event Action<int>? OnAdditionalBottlesCountChanged;

    public event Action<bool>? OnAbleToUseAdditionalBottleChanged;

    public event Action<TryUseAdditionalBottle>? OnBottleUsed;

    /// <summary>
    /// Never below 0, on reading or writing. Setting it raises both events even if the number stays
    /// the same.
    /// </summary>
    public int AdditionalBottlesCount
    {
        get => Math.Max(0, StoredCount.Value);
        set
        {
            StoredCount.Value = Math.Max(0, value);
            OnAdditionalBottlesCountChanged?.Invoke(AdditionalBottlesCount);
            OnAvailabilityChanged?.Invoke();
        }
    }

    /// <summary>The uses that ads paid for in the current level.</summary>
    public int PaidAdditionalBottlesCount { get; private set; }

    /// <summary>
    /// The cast comes before the division, so 1 slot of 4 gives 0.25 rather than 0.
    /// </summary>
    public float AdditionalBottleUsed => (float)capability.Capacity / capability.GetMaxCapacity();

    public float PaidAdditionalBottleUsed => (float)PaidAdditionalBottlesCount / capability.GetMaxCapacity();

    public bool HaveAdditionalBottles => AdditionalBottlesCount > 0;

    public bool IsAvailable => HaveAdditionalBottles;

    public bool DEV_FreeBottles { get; set; }

    public bool AbleToUseAdditionalBottle => capability.CanIncreaseCapacity();

    // Opened on first use: its default is not known until the configuration has been applied.
    PrefsStoredValue<int> StoredCount =>
        field ??= new("StoredAdditionalBottlesCount", configs.AdditionalBottle.InitialAdditionalBottlesCount);

    public void Initialize()
    {
        signalBus.Subscribe<ClaimGift>(OnClaimGift);
        signalBus.Subscribe<LevelStarted>(OnAttemptStarted);
        signalBus.Subscribe<LevelRestarted>(OnAttemptStarted);
        // The read is made only for its effect: it opens the stored value, with the default
        // configured at that moment, if nothing has done so yet.
        signalBus.Subscribe<InitializeHome>(() => _ = StoredCount);
    }

    public void TryGetAdditionalBottle()
    {
        if (AbleToUseAdditionalBottle && HaveAdditionalBottles)
        {
            // Raised before anything changes, so listeners still see the old capacity and count.
            OnBottleUsed?.Invoke(new(HasFreeBottles: true));
            UseBottle();
            // Spent last: with 2 uses stored, listeners to `AdditionalBottleUsed` still read 2,
            // and the count event then brings them 1.
            AdditionalBottlesCount--;
        }
        else if (AbleToUseAdditionalBottle && ads.IsReady)
        {
            // Not awaited. The outcome arrives in `OnAdShown`, which runs before the level is
            // released.
            ads.Show(Placement, OnAdShown).Forget();
        }
        else
        {
            // Reached when the bottle has all its slots, or when there is neither a stored use nor
            // a ready ad. Nothing is spent.
            OnBottleUsed?.Invoke(new(HasFreeBottles: false));
        }
    }

    public void AddAdditionalBottles(int count)
    {
        AdditionalBottlesCount += count;
        signalBus.Fire<AdditionalBottlesUpdated>();
    }

    void OnAdShown(bool isWatched)
    {
        // Reported for a watched and an unwatched ad alike; only a watched one goes on to give a
        // slot.
        OnBottleUsed?.Invoke(new(HasFreeBottles: false, UsedAdSuccessfully: isWatched));
        if (!isWatched)
            return;
        PaidAdditionalBottlesCount++;
        UseBottle();
    }

    void UseBottle()
    {
        // Needs a board that was built with an extra bottle, because `AdditionalBottle` is simply
        // the last bottle in its list.
        var level = board.Level!;
        capability.IncreaseCapacity();
        // The capacity has just been raised, so 1 means this use opens the bottle. With a maximum
        // of 4, the uses that reach 2, 3 and 4 only lengthen it.
        if (capability.Capacity == 1)
        {
            level.AdditionalBottle.Initialize(GlassExtension.EmptyGlass(1), capability.GetMaxCapacity(), []);
            level.BottleSetup.Setup(showBottleFillAnimation: false);
        }
        else
        {
            level.AdditionalBottle.UpdateMaxStackSize();
            // The bottle has changed height, so the selection is told to follow its hover point.
            level.BottleSelection.FollowHoverPoint(level.AdditionalBottle);
        }

        // The new snapshot takes the place of the one before it, so undo never takes a slot away.
        signalBus.Fire<SortLevelViewUpdated>();
        history.RemovePreviousState();

        // Sent only by the use that takes the last slot, and before `AdditionalBottleUsed`.
        if (!AbleToUseAdditionalBottle)
            OnAbleToUseAdditionalBottleChanged?.Invoke(false);
        signalBus.Fire<AdditionalBottleUsed>();
    }

    void OnAttemptStarted()
    {
        PaidAdditionalBottlesCount = 0;
        // Makes views read the ability again after a start or restart, as the last attempt may
        // have ended with a full bottle.
        OnAbleToUseAdditionalBottleChanged?.Invoke(true);
    }

    void OnClaimGift(ClaimGift claim)
    {
        if (claim.Gift != GiftType.SortAdditionalBottle)
            return;
        Log.Info($"[AdditionalBottleSystem] GiftClaimed +{claim.Count} additional bottle(s) in sort mode.");
        AddAdditionalBottles(claim.Count);
    }
}
