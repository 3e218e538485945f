/*
 * Opens blocking warnings one at a time. Run first looks for a listed window, then asks the
 * subclass condition, and only then lets the subclass name the window and its announcement through
 * Open. The ad error commands use the private DNS check as that condition, so a listed host takes
 * precedence over them.
 */
using Game.Shared.Signals;
using Game.Shared.Windows;
using Game.Warnings.AdErrors;
using Game.Warnings.Connection;
using Game.Warnings.PrivateDns;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.Warnings;

/// <summary>Opens a warning over everything else, unless one is open already.</summary>
public abstract class TryShowOverlayWarningWindow : InstantCommand
{
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] SignalBus signals = null!;

    /// <summary>
    /// Matched by exact type, so a window derived from one of these does not count. A new warning
    /// that should hold back the others must be added here.
    /// </summary>
    protected virtual IReadOnlyList<Type> CheckedWindowsList =>
    [
        typeof(CheckConnectionWindow), typeof(PrivateDnsWarningWindow), typeof(AdsErrorCodeWarningWindow),
        typeof(AdsErrorMessageWarningWindow),
    ];

    public override void Run()
    {
        // The open-window test comes first because the condition may have side effects: while a
        // warning is up, no DNS check runs from here and no signal is fired.
        if (uiBuilder.CurrentWindows.Exists(window => CheckedWindowsList.Contains(window.GetType())))
            Log.Info("[TryShowOverlayWarningWindow]: Some overlay window is currently shown.");
        else if (IsCustomConditionsPassed())
            CreateTargetWindow();
    }

    protected virtual bool IsCustomConditionsPassed() => true;

    protected abstract void CreateTargetWindow();

    protected void Open<TWindow>(object announcement) where TWindow : OverlayWarningWindow
    {
        // Announced before the window is created, so a listener cannot count on finding the window
        // yet.
        signals.Fire(announcement);
        uiBuilder.CreateWindow<TWindow>(UiRootType.Global);
    }
}

public sealed class TryShowPrivateDnsWarningWindowCommand : TryShowOverlayWarningWindow
{
    protected override void CreateTargetWindow() => Open<PrivateDnsWarningWindow>(new DnsErrorWindowOpen());
}

/// <summary>A listed private DNS explains the ad errors better, and its check opens a warning of its own.</summary>
public abstract class TryShowAdsErrorWarningWindowCommand : TryShowOverlayWarningWindow
{
    [Inject] PrivateDnsChecker privateDnsChecker = null!;

    /// <summary>
    /// The check fires a signal either way: a listed host asks for the DNS warning and this command
    /// opens nothing, otherwise the version check is requested before the ad error window opens.
    /// </summary>
    protected override bool IsCustomConditionsPassed() => !privateDnsChecker.HasPlayerPrivateDnsFromList();
}

public sealed class TryShowAdsErrorCodeWarningWindowCommand : TryShowAdsErrorWarningWindowCommand
{
    protected override void CreateTargetWindow() => Open<AdsErrorCodeWarningWindow>(new AdsErrorWindowOpen());
}

public sealed class TryShowAdsErrorMessageWarningWindowCommand : TryShowAdsErrorWarningWindowCommand
{
    protected override void CreateTargetWindow() => Open<AdsErrorMessageWarningWindow>(new AdsErrorWindowOpen());
}

public sealed class HideWaitTimeWindowCommand(UiBuilder uiBuilder) : TryCloseWindowCommand<WaitTimeWindow>(uiBuilder);
