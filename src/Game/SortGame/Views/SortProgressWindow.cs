using Game.Shared.Signals;
using Game.Shared.Windows;
using Nembra.Style;
using Nembra.Ui;

namespace Game.SortGame.Views;

/// <summary>The game window of a level without limits.</summary>
public sealed class SortProgressWindow : Window, IDefaultModeWindow
{
    public LevelNumber LevelNumber { get; private set; } = null!;

    protected override void Start()
    {
        LevelNumber.Activate();
        Listen<LevelStarted>(LevelNumber.ShowLevelNumber);
    }

    [Template("UI/" + nameof(SortProgressWindow))]
    static SortProgressWindow Build() => Kit.Overlay<SortProgressWindow>(window =>
    [
        window.LevelNumber = LevelNumber.Build(),
    ]);
}
