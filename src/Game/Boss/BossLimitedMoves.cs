/*
 * Works out how many moves the player gets for the current boss from its board and the boss
 * set-up.
 */
using Game.SortGame.Levels;

namespace Game.Boss;

public interface IBossLimitedMoves
{
    int CalculateForLevel();
}

public sealed class BossLimitedMoves(IBossLevelLoadingService levels, BossLevelProvider provider, BossModeConfig config)
    : IBossLimitedMoves
{
    public int CalculateForLevel()
    {
        var (setUp, content) = (config.BossLevelSetUp, levels.LoadModelForLevel(provider.CurrentLevel));
        // The first glass stands for the capacity of them all, so the level needs at least one.
        // Ten glasses of 4 give 40; with a coefficient of 0.33, 20 minimal moves, 5 extra and 3
        // default, the limit is 13 + 20 + 5 + 3 = 41, as only the product is cut to a whole
        // number.
        var size = content.Glasses.Count * content.Glasses[0].Colors.Length;
        return (int)(setUp.DefaultMovesCoefficient * size)
            + content.MinimalMoves
            + setUp.ExtraMovesOf(provider.CurrentLevel)
            + setUp.DefaultMovesAmount;
    }
}
