/*
 * Lays out a caption with its hard-level indicator and a progress bar under it, and keeps both
 * current. Build creates the parts and stores them in the window, and Start then switches them on
 * and ties them to LevelStarted.
 */
using Game.HardLevelTitles;
using Game.Shared.Signals;
using Game.Shared.Stages;
using Game.Shared.Windows;
using Nembra.Style;
using Nembra.Ui;

namespace Game.SortGame.Views;

/// <summary>The game window of a level without limits.</summary>
public sealed class SortProgressWindow : Window, IDefaultModeWindow, IHardLevelIndicatorWindow
{
    GameProgressBar progressBar = null!;

    public LevelNumber LevelNumber { get; private set; } = null!;

    public HardLevelIndicatorLoader HardLevelIndicatorLoader { get; private set; } = null!;

    protected override void Start()
    {
        LevelNumber.Activate();
        // The caption shows its number once in its own Start; this renews it when another level
        // starts under the open window.
        Listen<LevelStarted>(LevelNumber.ShowLevelNumber);
        progressBar.ActivateGlobalProgressBar();
        Listen<LevelStarted>(progressBar.ActivateGlobalProgressBar);
    }

    [Template("UI/" + nameof(SortProgressWindow))]
    static SortProgressWindow Build() => Kit.Overlay<SortProgressWindow>(window =>
    [
        window.progressBar = GameProgressBar.Build(GameWindowSlots.Width).At(0, GameWindowSlots.Progress),
        window.HardLevelIndicatorLoader = HardLevelIndicatorLoader.Around(window.LevelNumber = LevelNumber.Build()),
    ]);
}
