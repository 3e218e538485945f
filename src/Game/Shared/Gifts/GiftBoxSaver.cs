/*
 * Carries the pending boxes between the save and GiftBoxStatus. A loaded save waits in current
 * until InitializeHome hands its lists to the status, and each GiftBoxStatusUpdated schedules a
 * new save.
 */
using Game.Shared.Signals;
using Nembra.Saves;

namespace Game.Shared.Gifts;

public sealed class GiftBoxSaver(GiftBoxStatus status, SignalBus signalBus) : SaveableComponent<GiftBoxSave>
{
    GiftBoxSave current = new();

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<GiftBoxStatusUpdated>(Save);
        signalBus.Subscribe<InitializeHome>(() => status.InitializeFromSaves(current));
    }

    public void Save() => ScheduleSave();

    public override GiftBoxSave PrepareInitialSave() => current = new();

    /// <summary>
    /// Until the home screen is initialized the status has null lists; falling back to the loaded
    /// ones keeps a save made that early from losing them.
    /// </summary>
    public override GiftBoxSave Serialize() => current = new()
    {
        GiftBoxes = status.GiftBoxes ?? current.GiftBoxes,
        GiftReminders = status.GiftReminders ?? current.GiftReminders,
    };

    public override void Deserialize(GiftBoxSave save, DateTime lastSaveTime) =>
        current = new() { GiftBoxes = save.GiftBoxes ?? [], GiftReminders = save.GiftReminders ?? [] };
}
