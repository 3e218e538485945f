using Game.Analytics.Features;
using Game.Challenges;
using Game.Shared.Status;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics;

public sealed partial class GameAnalyticsEventRouter
{
    const string Uncompleted = "uncompleted";

    [Inject] ChallengesLimitedMovesSystem challengeMoves = null!;
    [Inject] IChallengesReviveCountSystem challengeRevives = null!;
    [Inject] ChallengesSaver challengesSaver = null!;

    // A revived challenge is played on under the status ReviveOffered.
    bool IsChallengeRunning => challengeStatus.CurrentStatus.State is GameState.LevelStarted or GameState.ReviveOffered;

    void SendQuit()
    {
        if (IsChallengeRunning && play.Challenge is { } challenge)
            SendChallengeQuit(challenge);
        else if (gameStatus.CurrentStatus.State == GameState.LevelStarted)
            SendLevelEnded(Uncompleted, isApplicationQuit: true);
    }

    void SendChallengeQuit(CurrentChallengeData challenge)
    {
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
