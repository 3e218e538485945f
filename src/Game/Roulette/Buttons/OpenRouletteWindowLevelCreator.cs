using Game.Shared.Corners;
using Game.Shared.Layout;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Ui;
using RavoltGames.Tools.Providers;

namespace Game.Roulette.Buttons;

/// <summary>Places the wheel's button whenever a level starts, and takes it away when the level is over.</summary>
public sealed class OpenRouletteWindowLevelCreator(
    SignalBus signalBus, UiBuilder uiBuilder, IRoulette roulette, RouletteConfigs configs, ILevelProvider levelProvider,
    OpenRouletteButtonPlacementDetector detector, IProvider<LowPriorityWindowsHolder> holder) : IInitializable
{
    /// <summary>Null when the last attempt left the button hidden.</summary>
    public Corner? CurrentRouletteButtonCorner { get; private set; }

    OpenRouletteButtonWindow? OpenWindow => uiBuilder.Find<OpenRouletteButtonWindow>();

    public void Initialize()
    {
        signalBus.Subscribe<PrepareRouletteButtonWindow>(PlaceButton);
        signalBus.Subscribe<LevelStarted>(PlaceButton);
        signalBus.Subscribe<ChallengeLevelStarted>(PlaceButton);
        signalBus.Subscribe<LevelRestarted>(PlaceButton);
        signalBus.Subscribe<LevelCompleting>(CloseWindow);
        signalBus.Subscribe<ChallengeLevelCompleting>(CloseWindow);
        signalBus.Subscribe<LevelFailing>(CloseWindow);

        // A solved board switches the button off; one that outlived a boss would be dead on the next level.
        signalBus.Subscribe<BossLevelCompleting>(CloseWindow);
    }

    void CloseWindow() => OpenWindow?.Close();

    void PlaceButton()
    {
        var isAllowed = roulette.IsRouletteActive && configs.IsAllowedOnLevel(levelProvider.CurrentLevelNumber - 1);
        (var position, CurrentRouletteButtonCorner) = isAllowed ? detector.GetPlacementOnLevel() : default;
        if (position is { } place)
        {
            if (OpenWindow is not { } window)
            {
                window = uiBuilder.CreateWindow<OpenRouletteButtonWindow>();
                window.Node.SetParent(holder.Instance!, keepWorldPlacement: false);
            }
            window.UpdateButtonPos(place);
            window.ShowButton();
            Log.Info($"[Roulette] Placed on level. Corner used = {CurrentRouletteButtonCorner}");
        }
        else
        {
            OpenWindow?.HideButton();
            Log.Info($"[Roulette] Cannot place on level. [{(isAllowed ? 2 : 1)}]");
        }

        signalBus.Fire(new RouletteButtonPlacedOnLevel(CurrentRouletteButtonCorner));
    }
}
