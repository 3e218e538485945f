namespace Game.Shared.Levels;

public interface ILevelConfigProvider
{
    /// <exception cref="ArgumentException">No configuration has that id.</exception>
    LevelConfig GetConfigFor(string levelId);
}
