namespace Game.Shared.Levels;

/// <summary>A registered template of a <c>PrefabArea</c>, known by its resource path.</summary>
public sealed record AreaTemplate(string AreaId, string Path)
{
    public const string StandardId = "Area_Sort";
    public const string StandardPath = PrefabArea.Directory + "/" + nameof(GameMode.Sort) + "/" + StandardId;

    public static AreaTemplate Standard { get; } = new(StandardId, StandardPath);
}

public sealed class Level(int levelNumber, LevelConfig config, AreaTemplate area)
{
    public int LevelNumber => levelNumber;

    public LevelConfig Config => config;

    public AreaTemplate Area => area;

    public bool Skipped { get; set; }
}

public interface ILevelBuilder
{
    Level BuildLevel(int levelNumber, GameMode mode);
}

public interface ILevelsValidator
{
    /// <summary>Reports the configurations that name no area or several, and the areas that nothing names.</summary>
    string Validate(LevelConfig[] configs);
}
