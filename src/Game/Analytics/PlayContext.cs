using Game.Shared.Levels;
using Game.Shared.Statistics;
using Game.Shared.Timing;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics;

/// <summary>Where the player is, in the terms that the events share.</summary>
public sealed class PlayContext(
    ILevelProvider levelProvider,
    IBossMode bossMode,
    IPlayerStatistic statistic,
    Lazy<LevelTimeProvider> levelTime,
    IChallengesLevelProvider challenges)
{
    public const string SortMode = "Sort";
    public const string BossMode = "Boss";
    public const string ChallengesMode = "Challenges";

    /// <summary>The place in the current mode's progression.</summary>
    public int LevelNumber => levelProvider.CurrentLevelNumber;

    /// <summary>False on the splash screen, until the save is applied.</summary>
    public bool HasLevel => levelProvider.CurrentLevel is not null;

    /// <summary>The number that the current level itself carries; -1 while there is none.</summary>
    public int CurrentLevelsNumber => HasLevel ? levelProvider.CurrentLevel.LevelNumber : -1;

    public GameMode GameMode => levelProvider.CurrentMode;

    /// <summary>Null unless one is being played.</summary>
    public CurrentChallengeData? Challenge => challenges.CurrentChallenge is { IsEmpty: false } current ? current : null;

    public string PlayMode => Challenge is not null ? ChallengesMode : bossMode.IsActive ? BossMode : SortMode;

    /// <summary>Seconds played in the current level.</summary>
    public float LevelTime => levelTime.Value.Time;

    public float TotalGameTime => statistic.TotalGameTime;

    public void AddLevelTimeToTotal() => statistic.TotalGameTime += LevelTime;

    public Parameters Level() => Parameters.Value.Add("level", LevelNumber);

    public Parameters LevelAndGameMode() => Level().Add("mode", GameMode);

    /// <summary>Counts the time played up to a revive, and describes the revive.</summary>
    public Parameters CountRevive(string mode, int level)
    {
        AddLevelTimeToTotal();
        return Parameters.Value.Add("Mode", mode).Add("level", level);
    }
}

static class PlayParameters
{
    public static Parameters AddPlayModeAndLevel(this Parameters parameters, PlayContext play) =>
        parameters.Add("mode", play.PlayMode).Add("level", play.CurrentLevelsNumber);
}
