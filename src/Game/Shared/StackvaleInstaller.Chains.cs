using Game.Shared.Signals;
using Game.Shared.Status;
using Game.SortGame;
using Nembra.Commands;
using Nembra.Commands.Chains;
using Nembra.Notifications;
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

        // Copied text
    }

    void BindWarningChains()
    {
        // Version

        // Connection

        // Private DNS and ad errors
    }

    BindSignalCommandToBinder<TSignal> On<TSignal>() => Container.BindSignalToCommand<TSignal>();
}
