/*
 * Holds the pending boxes between being earned and being shown. PrepareGiftBox adds one, with its
 * counts rolled at that moment, and ClaimGiftBox removes one; both then fire GiftBoxStatusUpdated,
 * on which GiftBoxSaver saves.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;

namespace Game.Shared.Gifts;

/// <summary>Keeps the boxes that have been earned and not yet shown, in the very lists of the save.</summary>
public sealed class GiftBoxStatus(SignalBus signalBus, StackvaleConfigs configs, RandomSource random) : IInitializable
{
    /// <summary>Null until the home screen is initialized.</summary>
    public List<GiftBoxModel>? GiftBoxes { get; private set; }

    /// <inheritdoc cref="GiftBoxes"/>
    public List<GiftReminderModel>? GiftReminders { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<PrepareGiftBox>(Keep);
        signalBus.Subscribe<ClaimGiftBox>(TakeOut);
    }

    public void InitializeFromSaves(GiftBoxSave save) => (GiftBoxes, GiftReminders) = (save.GiftBoxes, save.GiftReminders);

    public bool NeedToShowRankUpdatedWindow() => GetGiftBox(GiftSource.RankUpdate) is not null;

    public bool NeedToShowStageGoalReachedWindow() => GetGiftBox(GiftSource.StageGoalReached) is not null;

    /// <summary>
    /// Boxes are added at the end, so this finds the oldest of the source. It gives null when there
    /// is none or the lists are not yet set.
    /// </summary>
    public GiftBoxModel? GetGiftBox(GiftSource source) => GiftBoxes?.Find(box => box.GiftSource == source);

    /// <summary>
    /// Range leaves out its upper end, hence the added 1: amounts of 10 to 20 are drawn with
    /// Range(10, 21).
    /// </summary>
    public int GetGiftCount(GiftType type) =>
        type == GiftType.Money ? random.Range(configs.GiftBoxMoneyConfig.MinAmount, configs.GiftBoxMoneyConfig.MaxAmount + 1) : 1;

    GiftModel NewGift(GiftType type) =>
        new(type, type == GiftType.SortAdditionalBottle ? GameMode.Sort : GameMode.Undefined, false, GetGiftCount(type));

    /// <summary>
    /// InitializeFromSaves must have run before this signal arrives, as the list is null until
    /// then.
    /// </summary>
    void Keep(PrepareGiftBox prepared)
    {
        GiftBoxes!.Add(new GiftBoxModel { GiftSource = prepared.Source, Gifts = [.. prepared.Gifts.Select(NewGift)] });
        signalBus.Fire<GiftBoxStatusUpdated>();
    }

    void TakeOut(ClaimGiftBox claim)
    {
        // A copy of a box matches nothing here and leaves the list as it is, though the update is
        // still fired.
        GiftBoxes?.Remove(claim.GiftBox);
        signalBus.Fire<GiftBoxStatusUpdated>();
    }
}
