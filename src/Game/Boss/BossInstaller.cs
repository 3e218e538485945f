/*
 * Wires up the boss level by declaring its signals, binding its services and tying each signal to
 * a chain of commands. SwitchToBoss starts a boss, while SkipBoss goes straight on to the next
 * standard level. A win or a loss takes two signals: BossLevelCompleting or BossLevelFailing when
 * play stops, then BossLevelCompleted or BossLevelFailed when the player leaves the result window.
 * These last two and BossLevelClosed lead through BossLevelEnded, an ad and the clean-up to
 * LevelStarting.
 */
using Game.Ads.Commands;
using Game.Shared.LevelFlow;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Windows;
using Nembra.Commands;
using Nembra.Commands.Chains;
using Nembra.Core;

namespace Game.Boss;

public sealed class BossInstaller : ModuleInstaller
{
    public override string Name => "Game.Stackvale.Boss";

    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        DeclareSignals();
        BindServices();
        BindChains();
    }

    void DeclareSignals()
    {
        Container.DeclareSignal<SwitchToBoss>();
        Container.DeclareSignal<SkipBoss>();
        Container.DeclareSignal<BossReviveUsed>();
        Container.DeclareSignal<BossLevelCompleting>();
        Container.DeclareSignal<BossLevelCompleted>();
        Container.DeclareSignal<BossLevelClosed>();
        Container.DeclareSignal<BossLevelFailing>();
        Container.DeclareSignal<BossLevelFailed>();
        Container.DeclareSignal<BossLevelEnded>();
    }

    void BindServices()
    {
        // Bound under its own type too, because StartBossLevel and the windows need Move and
        // CalculateBossLevelNumber, which IBossLevelProvider does not offer.
        Container.BindInterfacesAndSelf<BossLevelProvider>().Eager();
        Container.Bind<IBossGameStatusProvider>().To<BossGameStatusProvider>();
        Container.Bind<IBossLevelRewardProvider>().To<BossLevelRewardProvider>();
        Container.BindInterfacesAndSelf<BossLevelLoadingService>();
        Container.BindInterfacesAndSelf<BossMode>();
        Container.BindInterfacesAndSelf<BossLimitedMoves>();
        Container.BindInterfacesAndSelf<BossLimitedMovesSystem>();
        Container.BindInterfacesAndSelf<BossTutorialProvider>();
    }

    void BindChains()
    {
        // StartBossLevel has to precede CreateBossProgressWindow: it moves BossLevelProvider on,
        // and the portrait in that window picks its colour by CurrentLevel.
        On<SwitchToBoss>()
            .To<SignalWrapper<CheckConnection>>()
            .To<StartBossLevel>()
            .To<CloseGameWindow>()
            .To<PrepareBossLevelRewardCommand>()
            .To<CreateBossProgressWindow>()
            .To<CreateLimitedMovesView>()
            .To<TryShowTutorialCommand>()
            .To<BossLevelStartedStatus>();

        // BossLevelEnded is left out because StartBossLevel has not run, so there is no boss mode
        // to dismiss.
        On<SkipBoss>()
            .To<CleanUpLevelCommand>()
            .To<SignalWrapper<LevelStarting>>();

        On<BossLevelClosed>()
            .To<BossLevelClosedStatus>()
            .To<SignalWrapper<BossLevelEnded>>()
            .To<ShowBossLevelClosedAdCommand>()
            .To<CleanUpLevelCommand>()
            .To<SignalWrapper<LevelStarting>>();

        // GiveBossLevelReward stands in this chain alone, so a closed or failed boss does not pay.
        On<BossLevelCompleted>()
            .To<BossLevelCompletedStatus>()
            .To<SignalWrapper<BossLevelEnded>>()
            .To<GiveBossLevelReward>()
            .To<ShowLevelCompletedAdCommand>()
            .To<CleanUpLevelCommand>()
            .To<SignalWrapper<LevelStarting>>();

        On<BossLevelFailed>()
            .To<BossLevelFailedStatus>()
            .To<SignalWrapper<BossLevelEnded>>()
            .To<ShowLevelFailedAdCommand>()
            .To<CleanUpLevelCommand>()
            .To<SignalWrapper<LevelStarting>>();

        On<BossLevelEnded>().To<DismissBossModeCommand>();
        On<BossLevelFailing>().To<BossLevelFailingStatus>();
        // A solved board takes the completed status at once, without waiting for the player to
        // leave the window; BossLevelCompleted then sets the same status again.
        On<BossLevelCompleting>().To<BossLevelCompletedStatus>();
        On<BossReviveUsed>().To<BossLevelRevivedStatus>().To<HideMRecCommand>();
    }

    BindSignalCommandToBinder<TSignal> On<TSignal>() => Container.BindSignalToCommand<TSignal>();
}
