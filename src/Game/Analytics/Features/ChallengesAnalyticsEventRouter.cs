/*
 * Reports challenges from unlocking to their end. Most handlers ignore the signal's content and
 * read the current challenge, its save record and the counters when the signal arrives, so these
 * must still describe the challenge concerned. A win, a failure and a close differ in a few
 * leading parameters and then share SendEnd.
 */
using Game.Challenges;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

/// <summary>Quitting in the middle of a challenge is reported by <see cref="GameAnalyticsEventRouter"/>.</summary>
public sealed class ChallengesAnalyticsEventRouter(
    PlayContext play,
    IChallengesLevelProvider levelProvider,
    ChallengesSaver saver,
    ChallengesLimitedMovesSystem moves,
    IChallengesReviveCountSystem revives) : AnalyticEventsRouter
{
    CurrentChallengeData Challenge => levelProvider.CurrentChallenge;

    /// <summary>
    /// Looked up again on each read, so the counts are those saved at the time of the report.
    /// </summary>
    ChallengeSaveData Record => saver.GetChallengeSave(Challenge.ChallengeConfig.ChallengeId);

    protected override void Subscribe()
    {
        // An unlocked challenge need not be the one being played, so its details come from the
        // signal. Its level is counted from 0 and gets the same 1 added as Number gives.
        Route<ChallengeUnlocked>("ChallengeUnlocked", signal => Parameters.Value
            .Add("challengeLevel", signal.ChallengeLevel + 1)
            .Add("challengeId", signal.ChallengeConfig.ChallengeId)
            .Add("mission", signal.ChallengeConfig.LevelContent.Mission())
            .Add("limit", signal.ChallengeConfig.LevelContent.Limit())
            .Add("lvlToOpen", signal.ChallengeConfig.OpenRule.TargetLevel)
            .Add("completedSortLevel", signal.CompletedSortLevel));
        On<ChallengeLevelStarted>(() =>
        {
            Log.Info("challenge level started");
            ToFirebase("LevelStarted", Parameters.Value.AddChallenge(Challenge));
        });
        Route<ChallengesReviveUsed>("ReviveUsed", _ => play.CountRevive(PlayContext.ChallengesMode, Challenge.Number()));
        On<ChallengeLevelCompleted>(SendCompletion);
        // A failure sends no movesLeft, while a win and a close do.
        On<ChallengeLevelFailed>(() => SendEnd("Fail", Parameters.Value));
        On<ChallengeLevelClosing>(() => SendEnd("Close", Parameters.Value.Add("movesLeft", moves.MovesLeft)));
    }

    void SendCompletion()
    {
        SendEnd("Win", Parameters.Value.Add("movesLeft", moves.MovesLeft).Add("stars", Record.RateStarsCount));
        // Marks a first completion only. This relies on the saved count already including the win
        // when the signal arrives: the first win reads 1 and sends the event, a second reads 2 and
        // does not.
        if (Record.CompleteCount == 1)
            ToBoth($"ChallengeCompleted_{Challenge.Number()}");
    }

    /// <summary>
    /// The caller's parameters come first and the shared ones are added to them, so leading must be
    /// a set that the caller does not need afterwards.
    /// </summary>
    void SendEnd(string result, Parameters leading)
    {
        // Must precede the reading of TotalGameTime, or the total would lack this attempt.
        play.AddLevelTimeToTotal();
        ToFirebase("LevelEnded", leading
            .AddChallenge(Challenge)
            .Add("limit", Challenge.ChallengeConfig.LevelContent.Limit())
            .Add("lvlToOpen", Challenge.ChallengeConfig.OpenRule.TargetLevel)
            .Add("revives", revives.ReviveUsed)
            .AddAsText("totalPlayTime", play.TotalGameTime)
            .AddAsText("playTime", play.LevelTime)
            .Add("steps", moves.MovesCount)
            .Add("result", result)
            .Add("completeCount", Record.CompleteCount)
            .Add("isApplicationQuit", false));
    }
}
