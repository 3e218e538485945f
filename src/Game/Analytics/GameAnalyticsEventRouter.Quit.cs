/*
 * Reports a level that is cut short when the application quits. SendQuit, attached to the quitting
 * event in SubscribeToApplication, sends at most one event, trying the boss, then a challenge,
 * then the standard level. If nothing is being played, it sends nothing.
 */
using Game.Analytics.Features;
using Game.Boss;
using Game.Challenges;
using Game.Shared.Levels;
using Game.Shared.Status;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics;

public sealed partial class GameAnalyticsEventRouter
{
    const string Uncompleted = "uncompleted";

    [Inject] IBossMode bossMode = null!;
    [Inject] BossLevelProvider boss = null!;
    [Inject] BossLimitedMovesSystem bossMoves = null!;
    [Inject] ChallengesLimitedMovesSystem challengeMoves = null!;
    [Inject] IChallengesReviveCountSystem challengeRevives = null!;
    [Inject] ChallengesSaver challengesSaver = null!;

    // A revived challenge is played on under the status ReviveOffered.
    bool IsChallengeRunning => challengeStatus.CurrentStatus.State is GameState.LevelStarted or GameState.ReviveOffered;

    void SendQuit()
    {
        // The boss is tested first, so while its mode is active the challenge and standard
        // statuses are not consulted.
        if (bossMode.IsActive)
            SendBossQuit();
        else if (IsChallengeRunning && play.Challenge is { } challenge)
            SendChallengeQuit(challenge);
        else if (gameStatus.CurrentStatus.State == GameState.LevelStarted)
            SendLevelEnded(Uncompleted, isApplicationQuit: true);
    }

    void SendBossQuit() => ToFirebase("BossLevelEnded", Parameters.Value
        .Add("movesLeft", bossMoves.MovesLeft)
        .Add("level", boss.CurrentLevel)
        .Add("totalPlayTime", play.TotalGameTime)
        .Add("playTime", play.LevelTime)
        .Add("result", Uncompleted)
        .Add("movesCount", bossMoves.MovesCount)
        .Add("isApplicationQuit", true));

    void SendChallengeQuit(CurrentChallengeData challenge)
    {
        // Comes before TotalGameTime is read below, so that totalPlayTime includes the time spent
        // in this unfinished challenge.
        play.AddLevelTimeToTotal();
        ToFirebase("LevelEnded", Parameters.Value
            .Add("movesLeft", challengeMoves.MovesLeft)
            .AddChallenge(challenge)
            .Add("limit", challenge.ChallengeConfig.LevelContent.Limit())
            .Add("revives", challengeRevives.ReviveUsed)
            .Add("totalPlayTime", play.TotalGameTime)
            .Add("playTime", play.LevelTime)
            .Add("steps", challengeMoves.MovesCount)
            .Add("result", Uncompleted)
            .Add("completeCount", challengesSaver.GetChallengeSave(challenge.ChallengeConfig.ChallengeId).CompleteCount)
            .Add("isApplicationQuit", true));
    }
}
