using Game.SortGame.Board;
using Game.SortGame.Levels;
using Game.SortGame.Settings;

namespace Game.SortGame.Bottles;

/// <summary>A stack of cubes with a slot count and a target count. A pour changes the stack at once; the views follow.</summary>
public sealed partial class Bottle : Component
{
    [Inject] IVondrelFactory factory = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] ISortAnyColorSystem anyColorSystem = null!;
    [Inject] SortCubeAnimationsSettings animations = null!;

    /// <summary>Raised once for every pour out of the bottle, after its cubes have left; true for a pour by undo.</summary>
    public event Action<Bottle, bool>? OnBottleCubeTaken;

    /// <summary>Enumerated from the top.</summary>
    public Stack<SortCube> CubesStack { get; } = [];

    public IEnumerable<SortCube> CubesFromBottom => CubesStack.Reverse();

    /// <summary>The slot count.</summary>
    public int MaxStackSize { get; private set; }

    /// <summary>How many cubes of one colour complete the bottle; 0 while it is an unopened extra bottle.</summary>
    public int LevelStackSize { get; private set; }

    public bool Completed { get; private set; }

    public IReadOnlyList<BottleGap> Gaps => GapsRoot.Gaps;

    public bool HasCubesInFlight => CubesStack.Any(cube => cube.IsMoving);

    /// <summary>The stack is what completes the bottle, though its last cubes may still be in flight.</summary>
    public bool IsSorted => NotEmpty() && CubesStack.Count == LevelStackSize && CountSameColorCubes() == LevelStackSize;

    /// <summary>The world point at which a lifted cube hovers.</summary>
    public Vector3 SelectedCubePlace
    {
        get
        {
            var raise = animations.SelectedCubeRaiseBasedOnCubesCount.First(each => each.Cubes == MaxStackSize);
            return SelectedCubePosition.Position + Vector3.UnitZ * Node.LocalScale.Z * raise.RaisePointZ;
        }
    }

    public void Initialize(Glass glass, int levelStackSize, IEnumerable<BottleModuleConfig> modulesConfigs)
    {
        CubesStack.Clear();
        (LevelStackSize, MaxStackSize) = (levelStackSize, glass.Colors.Length);
        GapsRoot.GrowTo(MaxStackSize);
        foreach (var color in glass.Colors.Where(color => color >= 0))
            PutCubeOnInitialize(factory.CreateSortCube(color, SortCubesRoot));
        ReorganizeView();
        CheckCompleting();
        BottleFrame.Rescale(MaxStackSize);
        CreateModules(modulesConfigs);
    }

    public bool Empty() => CubesStack.Count == 0;

    public bool NotEmpty() => !Empty();

    public SortCube FirstCube() => CubesStack.Peek();

    public int CountSameColorCubes() => SelectSameColorCubes().Count;

    /// <summary>The run of one colour on top, top first.</summary>
    public List<SortCube> SelectSameColorCubes() => [.. CubesStack.TakeWhile(cube => cube.Id == FirstCube().Id)];

    public int CountFreeSpots() => MaxStackSize - CubesStack.Count;

    public bool IsNotUsedAdditional() => LevelStackSize == 0;

    public bool AbleToPut(SortCube? cube) =>
        !IsNotUsedAdditional() && cube is not null && CountFreeSpots() > 0
        && (Empty() || anyColorSystem.Active || FirstCube().Id == cube.Id);

    public SortCube TakeAwayFirstCube() => CubesStack.Pop();

    public void PutCube(SortCube cube)
    {
        cube.Node.SetParent(SortCubesRoot);
        CubesStack.Push(cube);
    }

    public void PutCubeOnInitialize(SortCube cube) => PutCube(cube);

    public void PutCubeByPlayer(SortCube cube) => PutCube(cube);

    public void ReportCubesTaken(bool byUndo) => OnBottleCubeTaken?.Invoke(this, byUndo);

    public bool CheckCompleting()
    {
        Completed = IsSorted;
        if (Completed)
            signalBus.Fire(new BottleCompleted(this));
        return Completed;
    }

    /// <summary>
    /// Adds a slot on top. The cubes stay as they are, lifted or in flight, since the bottle grows from its foot.
    /// </summary>
    public void UpdateMaxStackSize()
    {
        MaxStackSize++;
        GapsRoot.GrowTo(MaxStackSize);
        Collider.Rescale(MaxStackSize);
        BottleFrame.Rescale(MaxStackSize);
    }

    public void ReorganizeView()
    {
        Collider.Rescale(MaxStackSize);
        foreach (var (slot, cube) in CubesFromBottom.Index())
            cube.Node.Position = Gaps[slot].Node.Position;
    }
}
