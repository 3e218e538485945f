/*
 * Wires challenges into the game: it declares their signals, ties chains of commands to them and
 * binds the services those commands use. ChallengeSelected makes ChallengesLevelProvider fire
 * PrepareChallengeLevel, whose chain builds the level and ends in ChallengeLevelStarted. Play then
 * leads to ChallengeLevelCompleting or ChallengeLevelFailing, and a failing one can still be
 * revived. Completed, Failed and Closed are the exits, and their chains end by firing
 * LevelStarting. The order of steps within a chain matters, since later ones rely on the status,
 * save or window that earlier ones leave.
 */
using Game.Ads.Commands;
using Game.Challenges.List;
using Game.Challenges.Tutorials;
using Game.Challenges.Windows;
using Game.Flow;
using Game.Shared.LevelFlow;
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Status;
using Game.Shared.Windows;
using Game.SortGame.Board;
using Nembra.Commands;
using Nembra.Commands.Chains;
using Nembra.Core;
using RavoltGames.Signals;

namespace Game.Challenges;

/// <summary>
/// A challenge takes the board from the standard level and, however it ends, hands it back by starting that level anew.
/// </summary>
public sealed class ChallengesInstaller : ModuleInstaller
{
    public override string Name => "Game.Stackvale.Challenges";

    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        DeclareSignals();
        BindEntryChains();
        BindPlayChains();
        BindExitChains();

        Container.Bind<ChallengesViewsSettings>().FromResourceSettings();
        Container.BindInterfacesAndSelf<ChallengesSaver>();
        Container.BindInterfacesAndSelf<ListChallengeViewFactory>();
        Container.BindInterfacesAndSelf<ChallengesLevelProvider>();
        Container.Bind<ChallengePrefabLevelBuilder>();
        // Bound as itself too, because ChallengesStarsSystem asks for the class and not for an
        // interface.
        Container.BindInterfacesAndSelf<ChallengesLimitedMovesSystem>();
        Container.BindInterfacesAndSelf<ChallengesStarsSystem>();
        Container.BindInterfacesAndSelf<ChallengeGameStatusProvider>();
        Container.BindInterfacesAndSelf<ChallengesTutorialProvider>();
        // Bound by its interfaces alone, so users have to ask for IChallengesReviveCountSystem.
        Container.BindInterfaces<ChallengesReviveCountSystem>();
    }

    void DeclareSignals()
    {
        Container.DeclareSignal<OpenChallengesWindow>();
        Container.DeclareSignal<ChallengeUnlocked>();
        Container.DeclareSignal<ChallengeSelected>();
        Container.DeclareSignal<PrepareChallengeLevel>();
        Container.DeclareSignal<ChallengeLevelStarted>();
        Container.DeclareSignal<ChallengeLevelCompleted>();
        Container.DeclareSignal<ChallengeLevelFailed>();
        Container.DeclareSignal<ChallengeLevelCompleting>();
        Container.DeclareSignal<ChallengeLevelFailing>();
        Container.DeclareSignal<ChallengeLevelClosing>();
        Container.DeclareSignal<ChallengeLevelClosed>();
        Container.DeclareSignal<ChallengesReviveUsed>();
        Container.DeclareSignal<ChallengesListClosed>();
    }

    void BindEntryChains()
    {
        On<LevelCompleting>()
            .To<TrySaveLastUnlockedChallengeCommand>();

        // The completed window is closed before the next one opens. What that window would have
        // led to is then left to the ChallengesListClosed chain below.
        On<OpenChallengesWindow>()
            .To<TryCloseWindowCommand<LevelCompletedWindow>>()
            .To<WindowCreationWrapper<ProfileWindow>>();

        On<ChallengesListClosed>()
            .To<TryCompleteStandardLevelCommand>();

        // The window that the challenge was picked from leaves the input blocked.
        On<PrepareChallengeLevel>()
            .To<EndCurrentStandardLevelCommand>()
            .To<CreateChallengeLevelInstanceCommand>()
            .To<WindowCreationWrapper<ChallengeLimitedMovesWindow>>()
            .To<ChallengeLevelStartedStatus>()
            .To<CloseGameWindow>()
            .To<SignalWrapper<ResumeInput>>()
            .To<SignalWrapper<ChallengeLevelStarted>>();
    }

    void BindPlayChains()
    {
        On<ChallengeLevelStarted>()
            .To<WaitFrameCommand>()
            .To<TryShowTutorialCommand>();

        // The status goes first, since the moves system consults it before it declares a failure.
        // Count and stars are saved ahead of the window, while the challenge is still current: the
        // provider drops it only on ChallengeLevelCompleted.
        On<ChallengeLevelCompleting>()
            .To<ChallengeLevelCompletedStatus>()
            .To<AddCompleteCountCommand>()
            .To<CalculateChallengeLevelStarsCommand>()
            .To<TryCloseWindowCommand<ChallengeLimitedMovesWindow>>()
            .To<WaitForCorksCommand>()
            .To<OpenChallengeCompletedWindow>()
            .To<ShowMrecCommand>();

        // Not yet the end: the current challenge is kept and the moves system is not stopped, so
        // that a revive can carry on from here. ChallengeLevelFailed is what makes the failure
        // final.
        On<ChallengeLevelFailing>()
            .To<SignalWrapper<BlockInput>>()
            .To<ChallengeLevelFailingStatus>()
            .To<TryCloseWindowCommand<ChallengeLimitedMovesWindow>>()
            .To<ShowMrecCommand>();

        // Undoes the failing chain: the moves window it closed is created again, the status leaves
        // the failing one, and the ad it showed is hidden.
        On<ChallengesReviveUsed>()
            .To<WindowCreationWrapper<ChallengeLimitedMovesWindow>>()
            .To<ChallengeLevelRevivedStatus>()
            .To<HideMRecCommand>();
    }

    void BindExitChains()
    {
        // The provider empties the current challenge on this same signal, so a step added here
        // should not count on reading it. The old level is cleaned up before LevelStarting asks
        // for the next.
        On<ChallengeLevelCompleted>()
            .To<ShowLevelCompletedAdCommand>()
            .To<WaitFrameCommand>()
            .To<CleanUpLevelCommand>()
            .To<SignalWrapper<LevelStarting>>();

        // The moves window may already be gone, closed by the failing chain, hence the command
        // that only tries to close it.
        On<ChallengeLevelFailed>()
            .To<TryCloseWindowCommand<ChallengeLimitedMovesWindow>>()
            .To<ChallengeLevelFailedStatus>()
            .To<ShowLevelFailedAdCommand>()
            .To<WaitFrameCommand>()
            .To<CleanUpLevelCommand>()
            .To<SignalWrapper<LevelStarting>>();

        // Fired by the provider once it has emptied the current challenge, so these steps run
        // without one. Unlike in the other two exits, the ad comes after the clean-up.
        On<ChallengeLevelClosed>()
            .To<ChallengeLevelClosedStatus>()
            .To<WaitFrameCommand>()
            .To<CleanUpLevelCommand>()
            .To<ShowChallengeLevelClosedAdCommand>()
            .To<SignalWrapper<LevelStarting>>();
    }

    /// <summary>
    /// Shortens the bindings above; the commands added to what it returns form the chain for
    /// TSignal.
    /// </summary>
    BindSignalCommandToBinder<TSignal> On<TSignal>() => Container.BindSignalToCommand<TSignal>();
}
