/*
 * Gives the challenge events one shared way to number a challenge and to name its mission and
 * limit.
 */
using Game.Challenges;
using Game.Shared.Levels;
using Game.SortGame.Levels;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

/// <summary>How the events describe a challenge.</summary>
static class ChallengeEvents
{
    /// <summary>The number that the player sees, counted from 1.</summary>
    public static int Number(this CurrentChallengeData challenge) => challenge.Level.LevelNumber + 1;

    /// <summary>
    /// Content that is not limited by moves counts as timed, even if it has no limit at all.
    /// </summary>
    public static MissionType Mission(this LevelContent content) =>
        content.IsLimitedByMoves() ? MissionType.LimitedMoves : MissionType.LimitedTime;

    /// <summary>
    /// A moves limit wins over a time limit, and content with neither gives 0.
    /// </summary>
    public static int Limit(this LevelContent content) =>
        content.TryGetMovesLimitAmount(out var limit) || content.TryGetTimeLimitAmount(out limit) ? limit : 0;

    /// <summary>
    /// The challenge stored as 4 goes out as level 5, whereas AdPosition reports the stored number.
    /// </summary>
    public static Parameters AddChallenge(this Parameters parameters, CurrentChallengeData challenge) => parameters
        .Add("level", challenge.Number())
        .Add("mode", PlayContext.ChallengesMode)
        .Add("mission", challenge.ChallengeConfig.LevelContent.Mission());
}
