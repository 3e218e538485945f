/*
 * Subscribe gathers four groups: levels, progress, application events and support messages.
 * Signals come through Route or On, while color hints, the application tracker and the bug
 * reporter raise C# events, attached through pairs of add and remove delegates. Two descriptions
 * of the player's place are in use. LevelAndGameMode gives the progression's level and GameMode,
 * whereas AddPlayModeAndLevel gives the current level's own number and tells challenges and bosses
 * apart.
 */
using Game.EarlyReward;
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame;
using Game.SortGame.Boosters;
using Nembra.Analytics.EventRouters;
using Nembra.Utils;
using RavoltGames.Reporting;

namespace Game.Analytics;

/// <summary>Reports the life of a standard level, and what happens to the game as a whole.</summary>
public sealed partial class GameAnalyticsEventRouter(
    PlayContext play,
    LevelProvider levelProvider,
    StackvaleConfigs configs,
    IColorHintSystem colorHints,
    IApplicationEventsTracker application,
    BugReporter bugReporter,
    TimeProvider time) : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        SubscribeToLevels();
        SubscribeToProgress();
        SubscribeToApplication();
        SubscribeToSupport();
    }

    void SubscribeToProgress()
    {
        Route<RankUpdated>("RankUp", signal => Parameters.Value
            .Add("rank_num", signal.Rank)
            .Add("mode", play.GameMode)
            .Add("sort_level", levelProvider.CurrentSortLevelNumber)
            .Add("tamsk_level", levelProvider.CurrentTamskLevelNumber));
        // Placement, amount and balance come from the signal, but the mode and level are those in
        // force when it is handled.
        Route<CurrencyCollected>("CurrencyCollected", signal => Parameters.Value
            .Add("placement", signal.Placement)
            .Add("amountCollected", signal.Amount)
            .Add("playersBalance", signal.CurrBalance)
            .AddPlayModeAndLevel(play));
        // Everything comes from the signal, including mode and level, so the event does not depend
        // on where the player is by then.
        Route<AdditionalCoinsOfferAccepted>("AdditionalCoinsOfferAccepted", signal => Parameters.Value
            .Add("mode", signal.Mode)
            .Add("level", signal.Level)
            .Add("offerType", signal.OfferType)
            .Add("offerValue", signal.OfferValue)
            .Add("overallPlayerReward", signal.OverallPlayerReward)
            .Add("playerCoins", signal.PlayerCoins));
        Route<EarlyRewardPopUp>("EarlyRewardPopUp", signal => Parameters.Value
            .Add("level", signal.Level)
            .Add("result", signal.Result));
        Route<UndoUsed>("UndoUsed", _ => Parameters.Value.AddPlayModeAndLevel(play));
        // OnHintOpened carries no data, so the number of views is read from the hint system when
        // the event is raised.
        On(add => colorHints.OnHintOpened += add, remove => colorHints.OnHintOpened -= remove,
            () => ToFirebase("Hint_Parameter", play.Level().Add("hintViews", colorHints.OpenedHintsDuringLevel)));
    }

    void SubscribeToApplication()
    {
        On<SessionCountIncremented>(signal =>
        {
            // The session count becomes part of the event name: if 5 is in SpecialSessions,
            // reaching it sends "Session5Complete" to both services. Other counts send nothing.
            if (configs.AnalyticsConfig.SpecialSessions.Contains(signal.SessionsCount))
                ToBoth($"Session{signal.SessionsCount}Complete");
        });
        // Sent in seconds with the fraction kept: 2500 milliseconds become 2.5.
        Route<AppOpeningDone>("AppOpeningDone", signal => Parameters.Value
            .AddAsText("appOpeningDuration", signal.AppOpeningDuration.TotalMilliseconds / 1000));
        Route<UserUpdatedVersion>("UserUpdatedVersion", signal => Parameters.Value
            .Add("currentUserVersion", signal.CurrentGameVersion)
            .Add("prevUserVersion", signal.PrevGameVersion));
        Route<ConnectionErrorWindowOpen>("ConnectionErrorWindow", _ => play.LevelAndGameMode());
        Route<DnsErrorWindowOpen>("DnsErrorWindow", _ => play.LevelAndGameMode());
        On<bool>(add => application.ApplicationPause += add, remove => application.ApplicationPause -= remove, SendFocus);
        // Only one of the quit reports is sent, chosen by what is being played at that moment.
        On(add => application.ApplicationQuitting += add, remove => application.ApplicationQuitting -= remove, SendQuit);
    }

    void SubscribeToSupport()
    {
        // The three handlers cover the three outcomes: sent gives true and true for result and
        // reportSent, canceled gives false and false, and an error gives true and false.
        On<int>(add => bugReporter.OnSubmitted += add, remove => bugReporter.OnSubmitted -= remove,
            length => SendSupportMessage(length, wasSubmitted: true, wasSent: true));
        On<int>(add => bugReporter.OnCanceled += add, remove => bugReporter.OnCanceled -= remove,
            length => SendSupportMessage(length, wasSubmitted: false, wasSent: false));
        On<int>(add => bugReporter.OnErrorOccured += add, remove => bugReporter.OnErrorOccured -= remove,
            length => SendSupportMessage(length, wasSubmitted: true, wasSent: false));
    }

    /// <summary>
    /// The tracker reports a pause, so the flag is inverted to mean focus. The time stamp is in
    /// whole Unix seconds. Focus may change before a level is loaded, and the level is then sent as
    /// -1.
    /// </summary>
    void SendFocus(bool isPaused) => ToFirebase("ApplicationFocus", Parameters.Value
        .Add("isInFocus", !isPaused)
        .Add("timeStamp", time.GetUtcNow().ToUnixTimeSeconds())
        .AddPlayModeAndLevel(play));

    /// <summary>
    /// "result" tells whether the player submitted the message, not whether it arrived;
    /// "reportSent" tells that. Only the length of the text is reported, not the text.
    /// </summary>
    void SendSupportMessage(int length, bool wasSubmitted, bool wasSent) => ToFirebase("SupportMessage", play.LevelAndGameMode()
        .Add("result", wasSubmitted)
        .Add("reportSent", wasSent)
        .Add("textLength", length));
}
