/*
 * Turns scores into progress toward the next rank. While ranks and scores are active, each
 * ScoreUpdated signal adds its points; when they reach the goal, the rank goes up by one, the next
 * goal is set, RankUpdated is fired and the surplus is carried over. The state lives in the
 * saver's current record, and a save is scheduled after each score. RankUpdateStatus keeps the
 * latest RankUpdated for those who ask later.
 */
using Game.Shared.Configs;
using Game.Shared.Signals;
using Game.SortGame.Progress;

namespace Game.Shared.Rank;

public sealed class RankSystem(StackvaleConfigs configs, RankSaver saver, SignalBus signalBus, IScoreSystem scoreSystem)
    : IRankSystem, IInitializable
{
    public bool IsActive => Config.IsEnabled && scoreSystem.IsActive;

    public int CurrentRankLevel => Save.CurrentRankLevel;

    public int CurrentRankProgress => Save.CurrentRankProgress;

    public int CurrentRankProgressGoal => Save.CurrentRankProgressGoal;

    public int PreviousRankProgress => Save.PreviousRankProgress;

    RankSystemConfig Config => configs.RankSystemConfig;

    RankSave Save => saver.CurrentSave;

    public void Initialize() => signalBus.Subscribe<ScoreUpdated>(OnScoreUpdated);

    // A carried surplus may have passed the goal already; any score then ranks up.
    public bool ShouldUpdateRank(int scorePoints) =>
        CurrentRankProgressGoal > 0 && CurrentRankProgress + scorePoints >= CurrentRankProgressGoal;

    public void UpRankProgress(int scorePoints)
    {
        // Both old values are read before they are overwritten, since the signal and the surplus
        // need them.
        var (progress, goal) = (CurrentRankProgress, CurrentRankProgressGoal);
        Save.PreviousRankProgress = progress;
        if (!ShouldUpdateRank(scorePoints))
        {
            Save.CurrentRankProgress += scorePoints;
            return;
        }

        var rank = ++Save.CurrentRankLevel;
        Save.CurrentRankProgress = 0;
        // A configured goal of 0 counts as not listed. The goal then grows by the fixed step: 100
        // with a step of 50 becomes 150.
        Save.CurrentRankProgressGoal = Config.GoalFor(rank) is not 0 and var listed ? listed : goal + Config.RankIncrementStep;
        signalBus.Fire(new RankUpdated(rank, progress, goal, scorePoints));
        // With 90 of 100 and 30 more points, 20 carry over. One score raises the rank once at
        // most, however large the surplus.
        Save.CurrentRankProgress = progress + scorePoints - goal;
    }

    void OnScoreUpdated(ScoreUpdated signal)
    {
        if (!IsActive)
            return;
        UpRankProgress(signal.Score);
        saver.Save();
    }
}

public sealed class RankUpdateStatus(SignalBus signalBus) : IInitializable
{
    /// <summary>The last rank-up since the launch, if there was one.</summary>
    public RankUpdated? RankUpdatedInfo { get; private set; }

    public void Initialize() => signalBus.Subscribe<RankUpdated>(signal => RankUpdatedInfo = signal);
}
