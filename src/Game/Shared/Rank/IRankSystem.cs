namespace Game.Shared.Rank;

/// <summary>The player's rank, which rises as the scores of won levels add up.</summary>
public interface IRankSystem
{
    bool IsActive { get; }

    int CurrentRankLevel { get; }

    int CurrentRankProgress { get; }

    int CurrentRankProgressGoal { get; }

    /// <summary>The progress before the last score, in the rank that was held then.</summary>
    int PreviousRankProgress { get; }

    /// <summary>Adds a score. It raises the rank by one at most, and carries the surplus over.</summary>
    void UpRankProgress(int scorePoints);

    bool ShouldUpdateRank(int scorePoints);
}
