using RavoltGames.Tools.Providers;

namespace Game.Shared.Levels;

/// <summary>The root of an area template: the scene object in which the board of a level is built.</summary>
public sealed class PrefabArea : Component
{
    /// <summary>Area templates are registered under this path, in one folder for each game mode.</summary>
    public const string Directory = "Levels/Generated";

    public string AreaId => Node.Name;

    /// <summary>The id is the name of the object, so this renames it.</summary>
    public void SetId(string id) => Node.Name = id;
}

/// <summary>Holds the area of the level being played.</summary>
public sealed class PrefabLevelParent : InjectableViewProvider<PrefabLevelParent>
{
    public event Action<Level, PrefabArea>? LevelInstantiated;

    public PrefabArea? Area { get; private set; }

    public void SetLevel(Level level)
    {
        CleanUp();
        Area = Node.Add(Host.Templates.Build(level.Area.Path)).Require<PrefabArea>();
        LevelInstantiated?.Invoke(level, Area);
    }

    public void CleanUp()
    {
        // Destruction waits for the end of the frame, and the old board must take no tap until then.
        Area?.SetActive(false);
        Area?.Node.Destroy();
        Area = null;
    }
}
