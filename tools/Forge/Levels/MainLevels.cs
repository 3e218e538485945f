using Forge.Solving;
using Game.SortGame.Levels;

namespace Forge.Levels;

/// <summary>The numbered levels: the plans of <see cref="Pacing"/> dealt, and given limits that leave room to think.</summary>
static class MainLevels
{
    const string Kind = "Level";
    const int LevelsPerBlock = 100;
    const int FirstWithTwoModules = 80;

    /// <summary>The first is won by the guided pour 0 to 1. The second is guided from 1 to 2 and cannot be lost.</summary>
    static readonly string[] Tutorials = ["0... 000.", "01.. 110. 100."];

    public static IEnumerable<AssetFile> Files(Random random)
    {
        var plans = Pacing.Plan(random).ToList();
        var boards = Foundry.Fill(plans.Select(plan => new BoardOrder(plan.Shape, plan.Intensity)), random);
        List<LevelContent> levels =
        [
            .. Tutorials.Select((board, index) => LevelFiles.Record(Kind, index + 1, Puzzle.Parse(board))),
            .. plans.Zip(boards, (plan, board) => Dress(plan, board, random)),
        ];

        foreach (var (index, block) in levels.Chunk(LevelsPerBlock).Index())
            yield return LevelFiles.Block($"Configs/SortLevels_{index + 1}.json", block);

        var ids = levels.Select(level => level.LvlId!).ToArray();
        yield return LevelFiles.Indented("Configs/sort_levels_order.json", new SortLevelsOrder
        {
            Vondrel = new() { TutorialLevelsOrder = ids[..Tutorials.Length], MainLevelsOrder = ids[Tutorials.Length..] },
        });
    }

    static LevelContent Dress(LevelPlan plan, RatedBoard board, Random random)
    {
        var par = board.Solution.Count;
        var hidden = plan.Twists.HasFlag(Twist.Hidden);
        int? movesLimit = plan.Twists.HasFlag(Twist.MovesLimit) ? par + 3 + (par + 2) / 3 : null;

        var level = LevelFiles.Record(Kind, plan.Number, board.Puzzle, movesLimit);
        level.HintColors = [.. ColorsInOrderOfCompletion(board).Take(plan.Shape.Colors < 6 ? 2 : 3)];
        level.Parameters.Hidden.IsEnabled = hidden;
        if (plan.Twists.HasFlag(Twist.TimeLimit))
            level.Parameters.Time = new TimeLimit { IsEnabled = true, Seconds = SecondsFor(par, hidden) };

        AddModules(level, plan, board, random);
        return level;
    }

    /// <summary>Timers go on the bottles that the solution pours from most, and limits on those it needs least.</summary>
    static void AddModules(LevelContent level, LevelPlan plan, RatedBoard board, Random random)
    {
        var byUse = board.Solution.CountBy(move => move.From)
            .Select(use => (Index: use.Key, Pours: use.Value, board.Puzzle.Tubes[use.Key].Runs))
            .Where(bottle => bottle.Runs > 0)
            .OrderByDescending(bottle => bottle.Pours + 2 * random.NextDouble())
            .ToList();
        var count = plan.Number >= FirstWithTwoModules && plan.Shape.Colors >= 7 ? random.Next(1, 3) : 1;

        if (plan.Twists.HasFlag(Twist.TimedBottle))
            level.LimitedTimeBottles = [.. byUse.Take(count).Select((bottle, i) => Timed(bottle.Index, i == 0, random))];

        // The last pour allowed locks the bottle, hence the one added. Gentle levels also let it be emptied and filled again.
        if (plan.Twists.HasFlag(Twist.LimitedBottle))
        {
            level.LimitedMovesBottles = [.. byUse.TakeLast(count).Select(bottle => new LimitedMovesBottleModuleConfig
            {
                BottleIndx = bottle.Index,
                Moves = 1 + Math.Max(bottle.Pours, plan.Intensity < 0.6 ? bottle.Runs : 2),
            })];
        }
    }

    /// <summary>The hint names the colours to gather first.</summary>
    static IEnumerable<int> ColorsInOrderOfCompletion(RatedBoard board)
    {
        var puzzle = board.Puzzle;
        foreach (var move in board.Solution)
        {
            puzzle = puzzle.After(move);
            if (puzzle.Tubes[move.To].IsComplete)
                yield return puzzle.Tubes[move.To].Top;
        }
    }

    /// <summary>Half a minute to look, and some seconds a pour, rounded up to a quarter of a minute.</summary>
    static int SecondsFor(int par, bool hidden) => (30 + par * (hidden ? 6 : 4) + 14) / 15 * 15;

    /// <summary>It cycles for ever, so no level is lost by waiting, and is open for longer than it is shut.</summary>
    static LimitedTimeBottleModuleConfig Timed(int bottle, bool startActive, Random random) => new()
    {
        BottleIndx = bottle,
        ActiveSec = random.Next(9, 15),
        InactiveSec = random.Next(4, 8),
        TimerCycles = LimitedTimeBottleModuleConfig.EndlessCycles,
        StartActive = startActive,
    };
}
