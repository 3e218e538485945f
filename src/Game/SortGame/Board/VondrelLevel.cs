using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Status;
using Game.SortGame.Bottles;
using Game.SortGame.History;
using Game.SortGame.Levels;
using Game.SortGame.Progress;

namespace Game.SortGame.Board;

/// <summary>The board: it owns the bottles, takes their snapshots and decides when the level is won.</summary>
public sealed class VondrelLevel : Component
{
    [Inject] SignalBus signalBus = null!;
    [Inject] IVondrelFactory factory = null!;
    [Inject] SortBottleAnimations bottleAnimations = null!;
    [Inject] IGameStatusProvider gameStatus = null!;
    [Inject] BoardMode mode = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] IScoreSystem scoreSystem = null!;
    [Inject] IChallengeGameStatusProvider challengeStatus = null!;
    [Inject] IDefaultModeLimitedMovesSystem defaultMoves = null!;
    [Inject] IBossLimitedMovesSystem bossMoves = null!;
    [Inject] IChallengesLimitedMovesSystem challengeMoves = null!;

    public event Action? OnCompleted;

    [Inject] public BottleSelection BottleSelection { get; private set; } = null!;

    public LevelInitialization Initialization => Node.Require<LevelInitialization>();

    public BottleSetup BottleSetup => Node.Require<BottleSetup>();

    public Node BottlesRoot => Node;

    /// <summary>In board order; the extra bottle, on a level that has one, is the last.</summary>
    public List<Bottle> Bottles { get; private set; } = [];

    public Bottle AdditionalBottle => Bottles[^1];

    /// <summary>The level has been reported as won; that happens once for a board.</summary>
    public bool Completed { get; private set; }

    public void Initialize(int bottlesNumber)
    {
        BottleSelection.Clear();
        Bottles = [.. Enumerable.Range(0, bottlesNumber).Select(_ => factory.CreateBottle(Vector3.Zero, BottlesRoot))];
        if (mode.HasAdditionalBottle)
            Bottles.Add(factory.CreateAdditionalBottle(Vector3.Zero, BottlesRoot).Bottle);
    }

    public void Reset()
    {
        foreach (var bottle in Bottles)
        {
            bottle.SetActive(false);
            bottle.Node.Destroy();
        }
    }

    public BoardSnapshot GetCurrentBottlesData() => new(levelProvider.CurrentLevelNumber, Bottles.Select(Snapshot));

    /// <summary>Read from the stacks, so it holds from the moment the winning pour starts.</summary>
    public bool AllBottlesWillBeCompleted() => Bottles.TrueForAll(bottle => bottle.Empty() || bottle.IsSorted);

    protected override void OnEnable()
    {
        BottleSelection.OnCubePut += CheckCompletion;
        BottleSelection.OnBottleUpdated += DisableButtonsIfWon;
    }

    protected override void OnDisable()
    {
        BottleSelection.OnCubePut -= CheckCompletion;
        BottleSelection.OnBottleUpdated -= DisableButtonsIfWon;
    }

    static GlassSnapshot Snapshot(Bottle bottle, int index) =>
        new([.. bottle.CubesFromBottom.Select(cube => cube.Id), .. Enumerable.Repeat(Glass.EmptySlot, bottle.CountFreeSpots())],
            index, bottle.CubesFromBottom.Select(cube => cube.Hider.CubeHidden));

    void DisableButtonsIfWon()
    {
        if (AllBottlesWillBeCompleted())
            signalBus.Fire<DisableButtons>();
    }

    void CheckCompletion()
    {
        if (Bottles.TrueForAll(bottle => bottle.Completed || bottle.Empty()) && IsWithinMovesLimit())
            LevelCompleting();
    }

    // A boss or a challenge is played over a standard level whose own limit may still be active: the last one decides.
    bool IsWithinMovesLimit()
    {
        var isWithin = true;
        (string Name, ILimitedMovesSystem? System)[] limits =
            [("Default", defaultMoves), ("boss", bossMoves), ("chal", challengeMoves)];
        foreach (var (name, system) in limits)
        {
            if (system is not { IsActive: true })
                continue;
            Log.Info($"[VondrelLevel] {name} LevelConstraints = {isWithin} {system.MovesLeft}");
            isWithin = system.MovesLeft >= 0;
        }
        Log.Info($"[VondrelLevel] no LevelConstraints = {isWithin}");
        return isWithin;
    }

    void LevelCompleting()
    {
        Bottles.ForEach(bottle => bottle.DisableBottle());
        var status = gameStatus.CurrentStatus;
        var isSpecialLevelRunning = mode.IsBoss || challengeStatus.IsChallengeStarted;
        if (status.IsPreFinalState || Completed || (status.IsFinalState && !isSpecialLevelRunning))
            return;

        Completed = true;
        // An empty timed bottle would go on locking, cork and fireworks included, behind the result window.
        Bottles.ForEach(bottle => bottle.StopModules());
        var isChallenge = !mode.IsBoss && mode.IsChallenge;
        signalBus.Fire(mode.IsBoss ? new BossLevelCompleting()
            : isChallenge ? new ChallengeLevelCompleting()
            : new LevelCompleting());
        signalBus.Fire<DisableButtons>();
        if (isChallenge)
            return;
        if (scoreSystem.IsActive)
            bottleAnimations.ShowScore(Bottles, this).OnComplete(OpenResult);
        else
            OpenResult();
    }

    void OpenResult()
    {
        signalBus.Fire<LevelCompletedWindowOpening>();
        OnCompleted?.Invoke();
    }
}
