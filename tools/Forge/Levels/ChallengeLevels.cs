using Forge.Solving;

namespace Forge.Levels;

/// <summary>Small, cramped boards under the any-colour rule, rated with stars by the moves left over.</summary>
static class ChallengeLevels
{
    const int Count = 50;
    const int FirstTargetLevel = 17;
    const int ThreeStarsFrom = 6;
    const int TwoStarsFrom = 3;

    /// <summary>The pour that the first challenge's tutorial asks for.</summary>
    static readonly Move GuidedPour = new(1, 0);

    public static IEnumerable<AssetFile> Files(Random random)
    {
        var levels = Foundry.Fill(Enumerable.Range(0, Count).Select(Order), random)
            .Select((board, index) => LevelFiles.Record("Challenge", index + 1, board.Puzzle, MovesLimit(board.Solution.Count)))
            .ToList();

        yield return LevelFiles.List("Configs/challenges_levels.json", "levels", levels.Select(level => new
        {
            challengeId = level.LvlId,
            openRule = new { targetLevel = TargetLevel(level.Level) },
            levelContent = level,
        }));
        yield return LevelFiles.Indented(
            "Configs/challenges_levels_order.json",
            new { levelsOrder = levels.Select(level => level.LvlId) });

        object[] starsAccordances =
        [
            Stars(3, ThreeStarsFrom, int.MaxValue),
            Stars(2, TwoStarsFrom, ThreeStarsFrom - 1),
            Stars(1, 0, TwoStarsFrom - 1),
        ];
        yield return LevelFiles.Indented(
            "Configs/challenges_stars_system_config.json",
            new { limitedSystemStarsConfigs = new[] { new { missionType = "LimitedMoves", starsAccordances } } });
    }

    static object Stars(int starsCount, int from, int to) => new { starsCount, gap = new { from, to } };

    /// <summary>Three stars are for a solution within about a quarter of the shortest known.</summary>
    static int MovesLimit(int par) => par + Math.Max(2, par / 4) + ThreeStarsFrom;

    /// <summary>One opens with each win of a level ending in 7: clear of the bosses, the hard levels and the offers.</summary>
    static int TargetLevel(int number) => FirstTargetLevel + 10 * (number - 1);

    static BoardOrder Order(int index)
    {
        if (index == 0)
            return new BoardOrder(new Shape(3, 4, Layout.Crowded), Intensity: 0, AnyColor: true) { Accepts = TeachesAnyColor };

        var height = (index % 4) switch
        {
            1 => 3,
            3 => 5,
            _ => 4,
        };
        var balls = 10 + 3 * Math.Sqrt(index);
        var layout = index % 3 == 0 ? Layout.Crowded : Layout.Tight;
        return new BoardOrder(new Shape((int)Math.Round(balls / height), height, layout), Intensity: 0.6, AnyColor: true);
    }

    /// <summary>The guided pour lands on another colour, and wastes no move.</summary>
    static bool TeachesAnyColor(RatedBoard board) =>
        board.Puzzle.Allows(GuidedPour)
        && board.Puzzle.Tubes[GuidedPour.From].Top != board.Puzzle.Tubes[GuidedPour.To].Top
        && Solver.Par(board.Puzzle.After(GuidedPour))?.Count < board.Solution.Count;
}
