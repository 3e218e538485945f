/*
 * Decides whether a player may be asked for a rating, and keeps that decision in the save. TryShow
 * checks CanBeShown, counts the request, then leaves recording the session and opening the window
 * to the derived class. The GameRated signal and UpdateAskAbility change the state that later
 * calls check, and each schedules a save.
 */
using Nembra.Saves;
using Nembra.Ui;

namespace RavoltGames.PlatformSpecific;

[SaveComponent("RateUs")]
public sealed class RateSaveData : ISaveComponent
{
    public bool Rated { get; set; }

    /// <summary>
    /// True by default, so that data never filled in still allows asking.
    /// </summary>
    public bool CanAsk { get; set; } = true;

    public int ShowCounter { get; set; }

    /// <summary>The number of the session in which the player was last asked; 0 for never.</summary>
    public int LastShowSession { get; set; }
}

/// <summary>Counts the requests for a rating, and never asks a player who has rated or declined for good.</summary>
public abstract class RateUsProvider : SaveableComponent<RateSaveData>, IRateUsProvider
{
    bool rated;
    bool canAsk = true;

    public int ShowCounter { get; private set; }

    protected int LastShowSession { get; set; }

    [Inject] protected UiBuilder UiBuilder { get; private set; } = null!;
    [Inject] protected SignalBus Signals { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        Signals.Subscribe<GameRated>(OnGameRated);
    }

    public Task<bool> TryShow()
    {
        if (!CanBeShown())
            return Task.FromResult(false);

        // Becomes the caller's answer: ShowWindow has to see that it is completed, or whoever
        // awaits TryShow waits forever.
        var completion = new TaskCompletionSource<bool>();
        ShowCounter++;
        ScheduleSave();
        SaveShowPlayerSession();
        ShowWindow(completion);
        return completion.Task;
    }

    /// <summary>
    /// Can be undone by passing true, unlike a rating, which only loading a save can reset.
    /// </summary>
    public void UpdateAskAbility(bool ability)
    {
        canAsk = ability;
        ScheduleSave();
    }

    public override RateSaveData Serialize() =>
        new() { Rated = rated, CanAsk = canAsk, ShowCounter = ShowCounter, LastShowSession = LastShowSession };

    public override void Deserialize(RateSaveData save, DateTime lastSaveTime) =>
        (rated, canAsk, ShowCounter, LastShowSession) = (save.Rated, save.CanAsk, save.ShowCounter, save.LastShowSession);

    protected abstract void ShowWindow(TaskCompletionSource<bool> completion);

    protected abstract void SaveShowPlayerSession();

    /// <summary>
    /// An override should keep this test, as TryShow makes no other check.
    /// </summary>
    protected virtual bool CanBeShown() => !rated && canAsk;

    void OnGameRated()
    {
        rated = true;
        ScheduleSave();
    }
}
