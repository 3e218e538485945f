using Game.Boss.Views;
using Game.Shared.Windows;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.Boss;

public sealed class PrepareBossLevelRewardCommand(IBossLevelRewardProvider reward) : InstantCommand
{
    public override void Run() => reward.PrepareReward();
}

public sealed class GiveBossLevelReward(IBossLevelRewardProvider reward) : InstantCommand
{
    public override void Run() => reward.ApplyReward();
}

public sealed class CreateBossProgressWindow(UiBuilder uiBuilder) : WindowCreationWrapper<BossProgressWindow>(uiBuilder);

public sealed class CreateLimitedMovesView(UiBuilder uiBuilder) : WindowCreationWrapper<BossLimitedMovesWindow>(uiBuilder);

public sealed class TryShowTutorialCommand(IBossTutorialProvider tutorial) : InstantCommand
{
    public override void Run() => tutorial.TryShowTutorial();
}

public sealed class DismissBossModeCommand(IBossMode bossMode) : InstantCommand
{
    public override void Run() => bossMode.Dismiss();
}
