using Game.Shared.Levels;

namespace Game.SortGame.Board;

/// <summary>Builds the board inside every area that the level parent instantiates.</summary>
public sealed class SortLevelParent(PrefabLevelParent holder) : Component
{
    /// <summary>All that the game scene needs to hold a board and play it.</summary>
    public static SortLevelParent Build()
    {
        var holder = new Node("Board").As(new PrefabLevelParent());
        return holder.With(new SortInput()).As(new SortLevelParent(holder));
    }

    protected override void Awake() => holder.LevelInstantiated += OnLevelInstantiated;

    protected override void OnDestroy() => holder.LevelInstantiated -= OnLevelInstantiated;

    static void OnLevelInstantiated(Level level, PrefabArea area) =>
        area.Node.Require<LevelInitialization>().InitializeLevel(level.LevelNumber);

    [Template(AreaTemplate.StandardPath)]
    static Node SortArea() => Area(AreaTemplate.StandardId);

    // A save made in a retired mode builds its level once, before the game switches to the sort mode.
    [Template(PrefabArea.Directory + "/" + nameof(GameMode.Undefined) + "/Area_Retired")]
    static Node RetiredModesArea() => Area("Area_Retired");

    static Node Area(string id) =>
        new Node(id).With(new PrefabArea(), new VondrelLevel(), new LevelInitialization(), new BottleSetup());
}
