using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame;
using Game.SortGame.Board;
using Nembra.Ads;
using RavoltGames.Signals;

namespace Game.LevelLimit;

/// <summary>Counts pours against a limit, and offers the revive when they run out on a board that is not solved.</summary>
/// <typeparam name="T">The signal that tells of a revive in this mode of play.</typeparam>
public abstract class LimitedMovesSystem<T> : ILimitedMovesSystem, IInitializable where T : ReviveUsed, new()
{
    [Inject] IAdvertiser advertiser = null!;
    [Inject] ILevelViewProvider<VondrelLevel> board = null!;

    int movesLimit;

    /// <summary>A pour was counted, or moves were granted. A restart does not raise it.</summary>
    public event Action? MovesUpdated;

    public bool IsActive { get; private set; }

    public int MovesCount { get; private set; }

    public int MovesLeft => movesLimit - MovesCount;

    /// <summary>Of the revive's rewarded ad.</summary>
    public abstract string Placement { get; }

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    /// <summary>An override calls this first, then subscribes to the signals that start and stop its mode.</summary>
    public virtual void Initialize()
    {
        SignalBus.Subscribe<RightBottleSelected>(OnRightBottleSelected);
        SignalBus.Subscribe<LevelRestarting>(ResetStepCount);
        // A level that fails in place is restarted without being asked to.
        SignalBus.Subscribe<LevelRestarted>(ResetStepCount);
    }

    public virtual void StartSystem()
    {
        Log.Info($"[LimitedMovesSystem] Activating. {typeof(T).FullName}");
        (MovesCount, movesLimit, IsActive) = (0, CalculateMovesLimit(), true);
    }

    public virtual void StopSystem()
    {
        Log.Info("[LimitedMovesSystem] Deactivating.");
        IsActive = false;
    }

    public void GiveAdditionalMoves(int moves)
    {
        GiveAdditionalMovesSilently(moves);
        MovesUpdated?.Invoke();
    }

    public void GiveAdditionalMovesSilently(int moves)
    {
        MovesCount = Math.Min(MovesCount, movesLimit);
        movesLimit += moves;
    }

    public async Task<bool> WatchAdToGiveAdditionalMoves(int moves)
    {
        if (!await advertiser.TryWatchRewardedAd(Placement))
            return false;
        GiveAdditionalMoves(moves);
        SignalBus.Fire<T>();
        return true;
    }

    protected abstract int CalculateMovesLimit();

    protected virtual void CheckIfFailed()
    {
        var wonWithLastMove = MovesLeft == 0 && board.Level?.AllBottlesWillBeCompleted() == true;
        if (MovesLeft <= 0 && !wonWithLastMove)
            InvokeLevelFail();
    }

    protected virtual void InvokeLevelFail()
    {
        SignalBus.Fire<BlockInput>();
        SignalBus.Fire<OfferRevive>();
    }

    void ResetStepCount()
    {
        if (IsActive)
            (MovesCount, movesLimit) = (0, CalculateMovesLimit());
    }

    void OnRightBottleSelected(RightBottleSelected selection)
    {
        if (!IsActive || !selection.IsSelectedToPut)
            return;
        MovesCount++;
        MovesUpdated?.Invoke();
        CheckIfFailed();
    }
}
