namespace Game.SortGame.Levels;

public sealed class BossLevelContent : LevelContent
{
    /// <summary>The length of the shortest known solution, whether or not the record's moves limit is on.</summary>
    public int MinimalMoves => Parameters.Moves.Quantity;
}

public interface IBossLevelLoadingService
{
    string GetLevelId(int levelNumber);

    BossLevelContent LoadModelForLevel(int id);
}
