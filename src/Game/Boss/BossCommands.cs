/*
 * Wraps the steps of a boss level as instant commands: preparing and giving its reward, opening
 * its HUD, trying its tutorial and dismissing the mode. Most hand a single call to an injected
 * service; the HUD commands share a generic base that creates the window.
 */
using Game.Boss.Views;
using Game.Shared.Layout;
using Game.Shared.Levels;
using Nembra.Commands;
using Nembra.Ui;
using RavoltGames.Tools.Providers;

namespace Game.Boss;

public sealed class PrepareBossLevelRewardCommand(IBossLevelRewardProvider reward) : InstantCommand
{
    public override void Run() => reward.PrepareReward();
}

public sealed class GiveBossLevelReward(IBossLevelRewardProvider reward) : InstantCommand
{
    public override void Run() => reward.ApplyReward();
}

/// <summary>Opens a part of the boss's HUD beneath every other window, unless it is open.</summary>
public abstract class CreateBossHudWindow<T> : InstantCommand where T : Window
{
    /// <summary>
    /// Injected into fields, so the subclasses need no constructor; both must be set before Run.
    /// </summary>
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] IProvider<LowPriorityWindowsHolder> holder = null!;

    public override void Run()
    {
        // The search comes first, so running the command again while the window exists adds no
        // second one.
        if (uiBuilder.Find<T>() is null)
            uiBuilder.CreateWindow<T>().Node.SetParent(holder.Instance!, keepWorldPlacement: false);
    }
}

public sealed class CreateBossProgressWindow : CreateBossHudWindow<BossProgressWindow>;

public sealed class CreateLimitedMovesView : CreateBossHudWindow<BossLimitedMovesWindow>;

public sealed class TryShowTutorialCommand(IBossTutorialProvider tutorial) : InstantCommand
{
    public override void Run() => tutorial.TryShowTutorial();
}

public sealed class DismissBossModeCommand(IBossMode bossMode) : InstantCommand
{
    public override void Run() => bossMode.Dismiss();
}
