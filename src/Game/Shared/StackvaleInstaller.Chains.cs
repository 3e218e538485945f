/*
 * Lays out the flow of the game as chains, each a signal followed by commands that run in order.
 * SignalWrapper steps fire a further signal and so link one chain to the next: start-up leads
 * through SwitchToSort and LevelStarting to LevelStarted. A win, a declined revive and a jump to
 * another level come back to LevelStarting, while LevelFailing and LevelRestarting rebuild the
 * board in place. Moving a step changes what the later ones find.
 */
using Game.Ads.Commands;
using Game.Boss;
using Game.Challenges;
using Game.Challenges.Tutorials;
using Game.EarlyReward;
using Game.Flow;
using Game.Flow.Splashes;
using Game.Flow.Versions;
using Game.Shared.CoinFlight;
using Game.Shared.Gifts;
using Game.Shared.LevelFlow;
using Game.Shared.Notifications;
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.Shared.Rewards;
using Game.Shared.Signals;
using Game.Shared.Status;
using Game.Shared.Windows;
using Game.SignupRewardSystem.Flow;
using Game.SortGame;
using Game.Warnings;
using Game.Warnings.AdErrors;
using Game.Warnings.Connection;
using Game.Warnings.PrivateDns;
using Nembra.Commands;
using Nembra.Commands.Chains;
using Nembra.Localization;
using Nembra.Notifications;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Game.Shared;

// A step that fires a signal runs that signal's chains up to their first wait, and then its own chain goes on in the same frame.
public sealed partial class StackvaleInstaller
{
    void BindChains()
    {
        BindHomeChains();
        BindLevelStartChains();
        BindLevelWinChains();
        BindLevelRetryChains();
        BindWindowChains();
        BindWarningChains();
    }

    void BindHomeChains()
    {
        // SwitchToSort waits a frame before it fires LevelStarting, so the first level loads
        // alongside the rest of this chain, not after it. HomeInitialized therefore gives no
        // promise about whether the level is ready.
        On<InitializeHome>()
            .To<SignalWrapper<SwitchToSort>>()
            .To<ShowAppStartAdCommand>()
            .To<PrepareShopCommand>()
            .To<CheckIfAppOpenedFromNotificationCommand>()
            .To<SetUpLocalNotificationsCommand>()
            .To<SignalWrapper<SaveNotifications>>()
            .To<SendNotificationsAnalyticsEvents>()
            .To<SignalWrapper<HomeInitialized>>()
            .To<InitializeSignUpSdkCommand>()
            .To<TrySendSignUpEligibilityEventCommand>()
            .To<TryOpenSignupWindowOnStartCommand>()
            .To<TryOpenSignupFakeClaimWindowOnStartCommand>()
            .To<TryOpenSignupClaimWindowOnStartCommand>()
            .To<TryOpenEarnRewardWindowCommand>()
            .To<TryPushAlmediaOfferOnSessionStartCommand>();

        // Sets the notifications up again, so that they do not stay in the former language.
        On<LocalizationSwitched>()
            .To<SetUpLocalNotificationsCommand>();
    }

    void BindLevelStartChains()
    {
        On<SwitchToSort>()
            .To<WaitFrameCommand>()
            .To<SignalWrapper<LevelStarting>>();

        // PrepareCurrentLevelCommand and a further frame come before LevelStarted, whose chain
        // creates the game window and fades out.
        On<LevelStarting>()
            .To<PrepareCurrentLevelCommand>()
            .To<WaitFrameCommand>()
            .To<SignalWrapper<LevelStarted>>();

        On<PrepareLevel>()
            .To<LoadLevelCommand>();

        // Ends the pause in saving that MoveToLevel begins: saves come back only once the new
        // board is built and found.
        On<LevelCreated>()
            .To<FindLevelCommand>()
            .To<SignalWrapper<SwitchOnSaves>>();

        On<LevelStarted>()
            .To<LevelStartedStatus>()
            .To<CreateGameWindow>()
            .To<FadeOutCommand>()
            .To<HideMRecCommand>()
            .To<ShowBannerCommand>()
            .To<SignalWrapper<TryStartTutorials>>()
            .To<SignalWrapper<TryShowNoAdsOffer>>()
            .To<TryOpenSignupFakeClaimWindowOnStartCommand>()
            .To<TryOpenSignupClaimWindowOnStartCommand>()
            .To<TryOpenEarnRewardWindowCommand>()
            .To<SignalWrapper<CheckConnection>>();

        // Saves go off before the sort model is reset; otherwise the emptied model could be
        // written over the player's progress.
        On<MoveToLevel>()
            .To<CloseGameWindow>()
            .To<SignalWrapper<SwitchOffSaves>>()
            .To<WaitFrameCommand>()
            .To<SignalWrapper<ResetSortLevelModel>>()
            .To<SignalWrapper<LevelStarting>>();
    }

    void BindLevelWinChains()
    {
        // Up to MoveToNextLevelCommand the level provider still points at the solved level, so
        // whatever depends on its number belongs before that step. With level 12 solved, the
        // reward is worked out at 12, while subscribers to LevelEnded already find the next level.
        On<LevelCompleting>()
            .To<AddLevelRewardCommand>()
            .To<SignalWrapper<LevelCompletingAnalyticsSend>>()
            .To<CheckIfGameEndedCommand>()
            .To<WaitAfterLevelCompletingCommand>()
            .To<MoveToNextLevelCommand>()
            .To<SignalWrapper<LevelEnded>>()
            .To<LevelCompletedStatus>();

        // The early reward waits a frame, so that it is tried after the step that opens the result
        // window.
        On<LevelCompletedWindowOpening>()
            .To<WaitBeforeLevelCompletedCommand>()
            .To<TryShowRateUsWindowCommand>()
            .To<CloseGameWindow>()
            .To<OpenLevelCompletedOrGiftBoxWindowCommand>()
            .To<WaitFrameCommand>()
            .To<TryShowEarlyRewardCommand>();

        // Both result windows lead to LevelCompleted: the ordinary one through this chain, the
        // gift box through the next, which leaves out the swap from MRec to banner.
        On<LevelCompletedWindowClosing>()
            .To<HideMRecCommand>()
            .To<ShowBannerCommand>()
            .To<TryShowChallengeUnlockedWindowCommand>()
            .To<SignalWrapper<ResumeInput>>()
            .To<SignalWrapper<LevelCompleted>>();

        On<GiftBoxWindowClosing>()
            .To<TryShowChallengeUnlockedWindowCommand>()
            .To<SignalWrapper<ResumeInput>>()
            .To<SignalWrapper<LevelCompleted>>();

        // The old board is cleaned up before LevelStarting prepares the next. That chain pauses
        // before LevelStarted, so the coins start to fly in the same frame, before the new game
        // window is created.
        On<LevelCompleted>()
            .To<ShowLevelCompletedAdCommand>()
            .To<TryShowBossLevelWindow>()
            .To<CleanUpLevelCommand>()
            .To<SignalWrapper<LevelStarting>>()
            .To<AnimateCoinsCommand>()
            .To<TryOpenSignupWindowAfterLevelCommand>()
            .To<TryPushAlmediaOfferOnLevelCompleteCommand>();

        // Stands in for a solved board. LevelCompleting runs to its first wait, then this chain
        // blocks input and opens the result window, so the two chains go on side by side. The
        // window's closing chain resumes input.
        On<LevelCompletingDebug>()
            .To<CloseGameWindow>()
            .To<SignalWrapper<LevelCompleting>>()
            .To<SignalWrapper<DisableButtons>>()
            .To<SignalWrapper<BlockInput>>()
            .To<SignalWrapper<LevelCompletedWindowOpening>>();
    }

    void BindLevelRetryChains()
    {
        // The status and the MRec set here are undone by the ReviveUsed chain when the player
        // accepts.
        On<OfferRevive>()
            .To<LevelReviveStatus>()
            .To<CreateLevelFailedWindowCommand>()
            .To<ShowMrecCommand>()
            .To<TryPushAlmediaOfferOnLevelFailedCommand>();

        // ReviveUsed is abstract, so no signal has exactly this type; without IncludingSubclasses
        // the chain would never run. A revive for a new mode needs only a subclass.
        On<ReviveUsed>().IncludingSubclasses()
            .To<LevelStartedStatus>()
            .To<HideMRecCommand>();

        // The board is rebuilt in place, with no LevelStarted; without the last step it could never be won. When the
        // player gave up in the level-failed window, the level is already being loaded anew, and is not rebuilt twice.
        On<LevelFailing>()
            .To<CheckIfGameEndedCommand>()
            .To<LevelFailingStatus>()
            .To<WaitBeforeLevelFailedCommand>()
            .To<CheckIfLevelStillFailingCommand>()
            .To<RestartCurrentLevelCommand>()
            .To<LevelStartedStatus>();

        // Goes through LevelStarting, so LevelStarted sets the status again and this chain need
        // not.
        On<LevelFailed>()
            .To<LevelFailedStatus>()
            .To<SignalWrapper<LevelStarting>>();

        // LevelEnded is fired before the rebuild, so its subscribers close the old attempt while
        // its board still stands.
        On<LevelRestarting>()
            .To<UpdateRestartCounterComand>()
            .To<ShowRestartAdCommand>()
            .To<SignalWrapper<LevelEnded>>()
            .To<WaitFrameCommand>()
            .To<RestartCurrentLevelCommand>();
    }

    void BindWindowChains()
    {
        On<OpenSettingWindow>()
            .To<OpenPauseWindowCommand>()
            .To<TryShowOpenFirstChallengeTutorialCommand>();
        On<ResumeGame>().To<ShowSettingsAdCommand>();

        On<NotEnoughCoins>().To<OpenGetMoreCoinsWindowCommand>();
        On<CreateCoinsAnimationWindow>().To<CreateCoinsAnimationWindowCommand>();

        On<TextCopied>().To<WindowCreationWrapper<CopiedTextWindow>>();
    }

    void BindWarningChains()
    {
        // Nothing in this chain resumes input, so the player stays at the update window. The
        // splash elements go last, after the window's step.
        On<GameVersionCheckFailed>()
            .To<SignalWrapper<BlockInput>>()
            .To<GlobalWindowCreationWrapper<UpdateAvailableWindow>>()
            .To<HideSplashElementsCommand>();

        On<ShowWaitTimeWindow>().To<WindowCreationWrapper<WaitTimeWindow>>();
        On<HideWaitTimeWindow>().To<HideWaitTimeWindowCommand>();
        On<ShowCheckConnectionWindow>()
            .To<SignalWrapper<ConnectionErrorWindowOpen>>()
            .To<SignalWrapper<BlockInput>>()
            .To<WindowCreationWrapper<CheckConnectionWindow>>();

        On<PlayerHasPrivateDnsFromList>().To<TryShowPrivateDnsWarningWindowCommand>();
        On<CaughtListenedApplovinAdsErrorMessage>().To<TryShowAdsErrorMessageWarningWindowCommand>();
        On<CaughtListenedApplovinAdsErrorCode>().To<TryShowAdsErrorCodeWarningWindowCommand>();
    }

    /// <summary>
    /// Opens the chain of one signal; each To on the result appends a step.
    /// </summary>
    BindSignalCommandToBinder<TSignal> On<TSignal>() => Container.BindSignalToCommand<TSignal>();
}
