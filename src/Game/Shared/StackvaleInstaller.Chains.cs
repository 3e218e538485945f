using Game.Shared.Rewards;
using Game.Shared.Signals;
using Game.Shared.Status;
using Game.Shared.Windows;
using Game.SortGame;
using Game.Warnings;
using Game.Warnings.AdErrors;
using Game.Warnings.Connection;
using Game.Warnings.PrivateDns;
using Nembra.Commands;
using Nembra.Commands.Chains;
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
        On<InitializeHome>()
            .To<SignalWrapper<SwitchToSort>>()
            .To<SignalWrapper<SaveNotifications>>()
            .To<SignalWrapper<HomeInitialized>>();
    }

    void BindLevelStartChains()
    {
        On<LevelCreated>()
            .To<SignalWrapper<SwitchOnSaves>>();

        On<LevelStarted>()
            .To<SignalWrapper<TryStartTutorials>>()
            .To<SignalWrapper<TryShowNoAdsOffer>>()
            .To<SignalWrapper<CheckConnection>>();
    }

    void BindLevelWinChains()
    {
        On<LevelCompleting>()
            .To<SignalWrapper<LevelCompletingAnalyticsSend>>()
            .To<CheckIfGameEndedCommand>()
            .To<SignalWrapper<LevelEnded>>();
    }

    void BindLevelRetryChains()
    {
        On<LevelFailed>()
            .To<SignalWrapper<LevelStarting>>();
    }

    void BindWindowChains()
    {
        // Pause

        // Coins
        On<NotEnoughCoins>().To<OpenGetMoreCoinsWindowCommand>();

        // Copied text
    }

    void BindWarningChains()
    {
        // Version

        // Connection
        On<ShowWaitTimeWindow>().To<WindowCreationWrapper<WaitTimeWindow>>();
        On<HideWaitTimeWindow>().To<HideWaitTimeWindowCommand>();
        On<ShowCheckConnectionWindow>()
            .To<SignalWrapper<ConnectionErrorWindowOpen>>()
            .To<SignalWrapper<BlockInput>>()
            .To<WindowCreationWrapper<CheckConnectionWindow>>();

        // Private DNS and ad errors
        On<PlayerHasPrivateDnsFromList>().To<TryShowPrivateDnsWarningWindowCommand>();
        On<CaughtListenedApplovinAdsErrorMessage>().To<TryShowAdsErrorMessageWarningWindowCommand>();
        On<CaughtListenedApplovinAdsErrorCode>().To<TryShowAdsErrorCodeWarningWindowCommand>();
    }

    BindSignalCommandToBinder<TSignal> On<TSignal>() => Container.BindSignalToCommand<TSignal>();
}
