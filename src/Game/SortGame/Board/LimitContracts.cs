namespace Game.SortGame.Board;

/// <summary>The moves limit of one mode of play.</summary>
public interface ILimitedMovesSystem
{
    bool IsActive { get; }

    /// <summary>Below 0 once the limit has been overstepped.</summary>
    int MovesLeft { get; }

    void GiveAdditionalMoves(int moves);
}

public interface IDefaultModeLimitedMovesSystem : ILimitedMovesSystem;

public interface IBossLimitedMovesSystem : ILimitedMovesSystem;

public interface IChallengesLimitedMovesSystem : ILimitedMovesSystem;

/// <summary>A booster's hold on the countdown. Both calls do nothing unless the level has one and it has started.</summary>
public interface ILimitedTimeSystem
{
    void TryPauseTimer();

    void TryPlayTimer();
}
