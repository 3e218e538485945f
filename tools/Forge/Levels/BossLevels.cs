using Game.SortGame.Levels;

namespace Forge.Levels;

/// <summary>
/// One boss for every ten main levels: tall bottles under the any-colour rule. A boss's record holds its shortest known
/// solution as its moves limit; the game adds the slack.
/// </summary>
static class BossLevels
{
    const int Count = Pacing.LevelCount / 10;

    public static IEnumerable<AssetFile> Files(Random random)
    {
        var bosses = Foundry.Fill(Enumerable.Range(0, Count).Select(Order), random)
            .Select((board, index) => LevelFiles.Record("Boss", index + 1, board.Puzzle, board.Solution.Count))
            .ToList();

        foreach (var boss in bosses)
            yield return LevelFiles.OneLine($"Levels/Boss/Levels/{boss.LvlId}.json", boss);

        var order = new ModeLevelsOrder { MainLevelsOrder = [.. bosses.Select(boss => boss.LvlId!)] };
        yield return LevelFiles.Indented("Configs/boss_levels_order.json", new { Levels = order });
    }

    static BoardOrder Order(int index)
    {
        var height = 5 + index % 2;
        var balls = 20 + 3.8 * Math.Sqrt(index);
        var layout = (index % 4) switch
        {
            2 => Layout.Tight,
            3 => Layout.Ragged,
            _ => Layout.Classic,
        };
        return new BoardOrder(new Shape((int)Math.Round(balls / height), height, layout), Intensity: 0.75, AnyColor: true);
    }
}
