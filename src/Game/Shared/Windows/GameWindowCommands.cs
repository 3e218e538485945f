/*
 * Opens the window that shows a standard level's limit or progress, and closes such windows again.
 * CreateGameWindow picks one by the kind of limit and hangs it under the low-priority holder.
 * CloseGameWindow finds it by the IDefaultModeWindow marker, so it need not know which was opened.
 */
using Game.LevelLimit;
using Game.Shared.Layout;
using Game.Shared.Levels;
using Game.Shared.Status;
using Game.SortGame.Views;
using Nembra.Commands;
using Nembra.Ui;
using RavoltGames.Tools.Providers;

namespace Game.Shared.Windows;

/// <summary>Marks the game windows: those that lie over a standard level and show its number and its limit.</summary>
public interface IDefaultModeWindow;

public sealed class CreateGameWindow(
    UiBuilder uiBuilder,
    ILevelProvider levelProvider,
    IProvider<LowPriorityWindowsHolder> holder,
    IChallengeGameStatusProvider challengeStatus) : InstantCommand
{
    public override void Run()
    {
        if (challengeStatus.IsChallengeStarted || levelProvider.BossMode.IsActive)
            return;
        // Time is tested first, so a level limited by both time and moves gets the time window.
        if (levelProvider.IsLimitedByTime())
            Open<LimitedTimeWindow>();
        else if (levelProvider.IsLimitedByMoves())
            Open<DefaultModeLimitedMovesWindow>();
        else
            Open<SortProgressWindow>();
    }

    /// <summary>
    /// The marker constraint keeps what is opened here within reach of CloseGameWindow.
    /// </summary>
    void Open<T>() where T : Window, IDefaultModeWindow
    {
        if (uiBuilder.Find<T>() is null)
            uiBuilder.CreateWindow<T>().Node.SetParent(holder.Instance!, keepWorldPlacement: false);
    }
}

public sealed class CloseGameWindow(UiBuilder uiBuilder) : InstantCommand
{
    public override void Run()
    {
        foreach (var window in uiBuilder.CurrentWindows.Where(window => window is IDefaultModeWindow))
            window.Close();
    }
}
