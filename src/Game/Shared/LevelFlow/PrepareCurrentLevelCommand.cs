/*
 * Fires PrepareLevel for the current level, then races the LevelReadyToStart answer against a time
 * limit. OnReady completes the shared ready source, and Execute calls GiveUp if that source is
 * still open after the race.
 */
using Game.Flow;
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Commands;
using Nembra.Localization;
using Nembra.Ui;

namespace Game.Shared.LevelFlow;

/// <summary>Holds its chain until the level is ready. If that never comes, it tells the player and stops the chain.</summary>
public sealed class PrepareCurrentLevelCommand(
    ILevelProvider levelProvider,
    SignalBus signalBus,
    LevelBasedConfigs configs,
    Clock clock,
    UiBuilder uiBuilder,
    L10n l10n,
    Fader fader)
    : Command
{
    const float Patience = 2;

    readonly TaskCompletionSource ready = new();

    public override async Task Execute()
    {
        // Subscribed before the request is fired, so an answer that comes during the Fire call is
        // not missed.
        signalBus.Subscribe<LevelReadyToStart>(OnReady);
        try
        {
            signalBus.Fire(new PrepareLevel(levelProvider.CurrentLevel));
            // Patience is added to the loading delay: 1.5 allows 3.5 in all, and a negative delay
            // counts as 0 and allows 2.
            await Task.WhenAny(ready.Task, clock.Delay(Math.Max(0, configs.LevelSettings.LevelLoadingDelay) + Patience));
        }
        finally
        {
            signalBus.Unsubscribe<LevelReadyToStart>(OnReady);
        }

        if (!ready.Task.IsCompleted)
            GiveUp();
    }

    /// <summary>
    /// A repeated signal is harmless here, where SetResult would throw.
    /// </summary>
    void OnReady() => ready.TrySetResult();

    void GiveUp()
    {
        Log.Error($"Level {levelProvider.CurrentLevelNumber} did not load.");
        Cancel();
        fader.FadeOut();
        uiBuilder.ShowInfoPopUp(l10n.Localize("level_load_failed"));
    }
}
