/*
 * Reports how a standard level starts, restarts, is helped along and ends. Completion, failure and
 * quitting the application all lead to SendLevelEnded, which first adds the level's time to the
 * player's total and then describes the level. The callers must therefore make sure that a level
 * ends only once, which they do by checking the game status before they call it.
 */
using Game.Shared.Currencies;
using Game.Shared.Levels;
using Game.Shared.Rewards;
using Game.Shared.Signals;
using Game.Shared.Statistics;
using Game.Shared.Status;
using Game.SortGame.Boosters;
using Game.SortGame.Progress;
using Nembra.Analytics.EventRouters;
using RavoltGames.Wallet;

namespace Game.Analytics;

public sealed partial class GameAnalyticsEventRouter
{
    [Inject] IGameStatusProvider gameStatus = null!;
    [Inject] IChallengeGameStatusProvider challengeStatus = null!;
    [Inject] IPlayerStatistic statistic = null!;
    [Inject] IAdditionalBottleSystem additionalBottle = null!;
    [Inject] IUndoSystem undo = null!;
    [Inject] SortStepCountSystem steps = null!;
    [Inject] EventSaver eventSaver = null!;
    [Inject] CollectedCoins collectedCoins = null!;
    [Inject] IWallet wallet = null!;
    [Inject] ILevelReward levelReward = null!;

    /// <summary>
    /// Decides the name of the start event and whether some events carry the attempt count.
    /// </summary>
    bool IsSortMode => play.GameMode == GameMode.Sort;

    void SubscribeToLevels()
    {
        On<LevelStarted>(SendLevelStarted);
        On<LevelCompletingAnalyticsSend>(SendCompletion);
        On<LevelFailing>(SendFailure);
        Route<LevelRestarting>("LevelRestarted", _ => play.LevelAndGameMode()
            .Add("playTime", play.LevelTime)
            .AddIf(IsSortMode, "attempt", levelProvider.SortAttemptsCount));
        // Both kinds of revive share one event name and are reported in Sort mode. CountRevive
        // also adds the level time to the total, so building these parameters changes state and
        // must happen once for each revive.
        Route<DefaultModeReviveUsed>("ReviveUsed", _ => play.CountRevive(PlayContext.SortMode, play.LevelNumber));
        Route<TimeReviveUsed>("ReviveUsed", _ => play.CountRevive(PlayContext.SortMode, play.LevelNumber));
        Route<AdditionalBottleUsed>("AdditionalBottleUsed", _ =>
            AddEffort(play.LevelAndGameMode().Add("playTime", play.LevelTime)));
    }

    void SendLevelStarted() => ToFirebase(IsSortMode ? "LevelStarted" : "GameStarted", play.Level()
        .Add("type", statistic.LevelStartType)
        .Add("undosCount", undo.UndoCount)
        .Add("additionalBottlesCount", additionalBottle.AdditionalBottlesCount)
        .Add("mode", play.GameMode)
        .AddIf(IsSortMode, "attempt", levelProvider.SortAttemptsCount));

    void SendCompletion()
    {
        // In a final state the level's end is not reported again, and none of the milestones below
        // are sent.
        if (gameStatus.CurrentStatus.IsFinalState)
            return;
        SendLevelEnded(levelProvider.CurrentLevel.Skipped ? "Skip" : "Win", isApplicationQuit: false);

        var level = play.LevelNumber;
        // Asked before TryAddEvent is given this level, so that the answer describes the history
        // without it. Both calls stand above the filter below, so levels outside
        // SpecialLevelCompleteLevels are handed to the saver too.
        var isNextInOrder = eventSaver.IsPreviousEventSend(level);
        eventSaver.TryAddEvent(level);
        if (!configs.AnalyticsConfig.SpecialLevelCompleteLevels.Contains(level))
            return;
        // With level 10 in the special list, Sort mode sends "SortLevel10Ended" to both services.
        // The AppsFlyer achievement depends instead on the saver's answer, whatever the mode.
        if (IsSortMode)
            ToBoth($"SortLevel{level}Ended");
        if (isNextInOrder)
            ToAppsFlyer("af_level_achieved", play.LevelAndGameMode());
    }

    void SendFailure()
    {
        // A failing challenge is left out here, as is a standard level already in a final state.
        if (challengeStatus.CurrentStatus.State != GameState.LevelFailing && !gameStatus.CurrentStatus.IsFinalState)
            SendLevelEnded("Fail", isApplicationQuit: false);
    }

    void SendLevelEnded(string result, bool isApplicationQuit)
    {
        // Must come before the parameters are built: with 600 seconds in total and 45 in this
        // level, totalPlayTime is sent as 645 and playTime as 45. Each call adds the time again.
        play.AddLevelTimeToTotal();
        var (content, isTimed, isCounted) =
            (levelProvider.LevelContent, levelProvider.IsLimitedByTime(), levelProvider.IsLimitedByMoves());
        var parameters = play.LevelAndGameMode()
            .Add("totalPlayTime", play.TotalGameTime)
            .Add("playTime", play.LevelTime)
            .Add("result", result)
            .Add("undo", undo.UsedUndoCount);
        // The two flags are always sent, while each limit's value is added only when its flag is
        // true.
        ToFirebase("LevelEnded", AddEffort(parameters)
            .Add("isApplicationQuit", isApplicationQuit)
            .Add("isLimitedByTime", isTimed)
            .Add("isLimitedByMoves", isCounted)
            .Add("isHidden", levelProvider.IsHidden())
            .AddIf(isCounted, "MovesLimit", content.Parameters.Moves.Quantity)
            .AddIf(isTimed, "TimeLimit", content.Parameters.Time.Seconds)
            .Add("levelRewardCoins", levelReward.Reward)
            .AddAsText("currentCoins", wallet.GetAmountOf(Coin.Instance))
            .Add("collectedCoins", collectedCoins.Value)
            .Add("ColorHintView", colorHints.OpenedHintsDuringLevel));
    }

    /// <summary>
    /// Shared by the bottle event and the level's end, so that both describe the effort spent with
    /// the same keys.
    /// </summary>
    Parameters AddEffort(Parameters parameters) => parameters
        .AddAsText("additionalBottleUsed", additionalBottle.AdditionalBottleUsed)
        .AddAsText("paidAdditionalBottleUsed", additionalBottle.PaidAdditionalBottleUsed)
        .Add("attempt", levelProvider.SortAttemptsCount)
        .Add("steps", steps.StepCount);
}
