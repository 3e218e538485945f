namespace Game.Shared.Levels;

/// <summary>The view of the board that was built last; null until the first one.</summary>
public interface ILevelViewProvider<TLevel> where TLevel : class
{
    TLevel? Level { get; set; }
}

public interface ILevelViewFinder
{
    void FindLevelView();
}
