/*
 * Takes back the last pour and keeps the stock of undoes. Undo finds the pour by comparing board
 * snapshots, plays it backwards through the bottle selection, drops both snapshots from the
 * history and then settles the counters. Gifts and watched ads add to the stock through UndoCount,
 * so its event is raised for them as well.
 */
using Game.Shared.Configs;
using Game.Shared.Gifts;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.History;
using Nembra.Utils;

namespace Game.SortGame.Boosters;

public sealed class UndoSystem(
    SortLevelController history,
    ILevelViewProvider<VondrelLevel> board,
    BoosterAds ads,
    SignalBus signalBus,
    ILevelProvider levelProvider,
    BottleSelection selection,
    StackvaleConfigs configs,
    IDefaultModeLimitedMovesSystem movesLimit) : IUndoSystem, IInitializable
{
    public const string Placement = "SortUndo";

    readonly PrefsStoredValue<int> usedUndoCount = new("UsedUndoCount", 0);

    public event Action<int>? OnUndoCountChanged;

    public int UndoCount
    {
        // A count below zero, from a damaged file or a bad reward, would lock the button for good.
        get => Math.Max(0, StoredUndoCount.Value);
        set
        {
            StoredUndoCount.Value = Math.Max(0, value);
            OnUndoCountChanged?.Invoke(UndoCount);
        }
    }

    public int UsedUndoCount
    {
        get => usedUndoCount.Value;
        set => usedUndoCount.Value = value;
    }

    // Opened on first use: its default is not known until the configuration has been applied.
    PrefsStoredValue<int> StoredUndoCount => field ??= new("StoredUndoCount", configs.UndoConfig.InitialUndoCount);

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarting>(() => UsedUndoCount = 0);
        // Reading the property is enough to create the stored value with its configured default.
        signalBus.Subscribe<InitializeHome>(() => _ = StoredUndoCount);
        signalBus.Subscribe<ClaimGift>(OnClaimGift);
    }

    public bool HavePreviousState() => history.HavePreviousState();

    public bool HaveUndoCount() => UndoCount > 0;

    public void AddAdditionalUndo(int count) => UndoCount += count;

    public void Undo()
    {
        // Nothing is spent when there is no board, cubes are still flying or no pour is found.
        var bottles = board.Bottles();
        if (bottles.Count == 0 || bottles.Any(bottle => bottle.HasCubesInFlight) || FindLastMove() is not { } move)
            return;

        // The pour runs in reverse: the bottle that received is picked up, and the giver gets the
        // cubes back. Snapshot positions serve as indices here, so they must match the order of
        // the board's bottles.
        selection.SelectByUndo(bottles[move.Receiver]);
        selection.PutCubeInAnotherByUndo(bottles[move.Giver], move.Count);
        history.RemoveState(move.Before);
        history.RemoveState(move.After);
        signalBus.Fire<SortLevelViewUpdated>();

        if (levelProvider.IsLimitedByMoves())
            movesLimit.GiveAdditionalMoves(1);
        // The counters change before UndoUsed is fired, so its listeners read the new numbers.
        UndoCount--;
        UsedUndoCount++;
        signalBus.Fire<UndoUsed>();
    }

    public void WatchAdToGetUndoes()
    {
        if (ads.IsReady)
            ads.Show(Placement, OnAdShown).Forget();
    }

    /// <summary>
    /// Finds who lost and who gained cubes. Counts of 4 and 2 that become 2 and 4 give gains of -2
    /// and +2, so a move of 2 from the first glass to the second. FindLast returns a default with a
    /// gain of 0 when nothing matches, hence the test below.
    /// </summary>
    static Move? Compare(BoardSnapshot before, BoardSnapshot after)
    {
        var changes = after.Glasses
            .Zip(before.Glasses, (now, then) => (now.Position, Gain: now.CubeCount - then.CubeCount))
            .ToList();
        var giver = changes.FindLast(change => change.Gain < 0);
        var receiver = changes.FindLast(change => change.Gain > 0);
        return giver.Gain != 0 && receiver.Gain != 0
            ? new Move(before, after, giver.Position, receiver.Position, receiver.Gain)
            : null;
    }

    /// <summary>
    /// Compares the latest snapshot with older and older ones, passing over those with the same
    /// cube counts, until a pour shows or the history ends.
    /// </summary>
    Move? FindLastMove()
    {
        for (var stepsBack = 1; history.GetPreviousState(stepsBack) is { } before; stepsBack++)
        {
            if (Compare(before, history.GetLastState()!) is { } move)
                return move;
        }
        return null;
    }

    void OnAdShown(bool isWatched)
    {
        if (isWatched)
            AddAdditionalUndo(configs.UndoConfig.UndoPerAd);
    }

    void OnClaimGift(ClaimGift claim)
    {
        if (claim.Gift != GiftType.SortUndo)
            return;
        Log.Info($"claim gift undo {claim.Count}, undo prev = {UndoCount}, now = {UndoCount + claim.Count}");
        AddAdditionalUndo(claim.Count);
    }

    sealed record Move(BoardSnapshot Before, BoardSnapshot After, int Giver, int Receiver, int Count);
}
