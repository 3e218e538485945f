using Forge.Solving;
using Game.Shared.Levels;
using Game.SortGame.Board;
using Game.SortGame.BottleModules;
using Game.SortGame.Bottles;
using Game.SortGame.Levels;
using Newtonsoft.Json;
using Playtest.Bots;

namespace Playtest;

// A board is spelt "0111 21.. ....": a word to a bottle and a hex digit to a ball, from the bottom.
public sealed partial class Player
{
    /// <summary>A level on which the shipped game teaches and offers nothing.</summary>
    public const int QuietLevel = 7;

    public int LevelNumber => Resolve<ILevelProvider>().CurrentLevelNumber;

    /// <summary>In board order. The extra bottle, opened or not, is the last.</summary>
    public IReadOnlyList<Bottle> Bottles => Host.Container.TryResolve<ILevelViewProvider<VondrelLevel>>()?.Bottles() ?? [];

    /// <summary>The stacks, without the extra bottle until it is opened. A pour shows here as soon as it starts.</summary>
    public string Board => Puzzle.ToString();

    public Puzzle Puzzle =>
        new(Bottles.Where(bottle => !bottle.IsNotUsedAdditional()).Select(TubeOf), Resolve<ISortAnyColorSystem>().Active);

    public int Undos => Resolve<Game.SortGame.Boosters.IUndoSystem>().UndoCount;

    public static Player OnBoard(string board, int? undos = null)
    {
        var player = new Player().WithBoard(board);
        return (undos is null ? player : player.WithPreference("local:StoredUndoCount", undos)).Launch();
    }

    /// <summary>Launches at a level whose board is replaced by this one.</summary>
    /// <param name="change">Adds limits, hint colours or bottle modules.</param>
    public Player WithBoard(string board, Action<LevelContent>? change = null, int level = QuietLevel)
    {
        var content = new LevelContent
        {
            LvlId = $"Level_{level:0000}",
            Level = level,
            Glasses = [.. Puzzle.Parse(board).Tubes.Select(tube => new Glass(tube.Slots))],
            Parameters = LevelParameters.Unlimited(),
        };
        change?.Invoke(content);
        return WithRemoteValue($"ChangedSortLevels_{level}",
            JsonConvert.SerializeObject(new[] { new LevelsBlock { Levels = [content] } }))
            .AtLevel(level);
    }

    /// <summary>Clicks two bottles, and fails unless that pours.</summary>
    public Player Pour(int from, int to, bool waitForLanding = true)
    {
        var before = Board;
        if (Click(Bottles[from]).Click(Bottles[to]).Board == before)
            throw Stuck($"Bottle {from} was not poured into {to} on {before}.");
        return waitForLanding ? WaitUntil(() => !Bottles.Any(bottle => bottle.HasCubesInFlight)) : this;
    }

    /// <summary>Answers whatever is open until the board takes taps.</summary>
    public Player ReachBoard()
    {
        new Bot(this).PlayUntil(() => Bottles.Any(CanClick), mayPour: false);
        return this;
    }

    /// <summary>Plays the board to its last landing, answering whatever opens. The result window is yet to come.</summary>
    public Player WinLevel()
    {
        ReachBoard();
        new Bot(this).PlayUntil(() => Resolve<ILevelViewProvider<VondrelLevel>>().Level is { Completed: true });
        return this;
    }

    /// <summary>Plays on, through every window and boss, until the board of a level so many numbers later takes taps.</summary>
    public Player PlayLevels(int count)
    {
        for (var goal = LevelNumber + count; LevelNumber < goal;)
        {
            var level = LevelNumber;
            new Bot(this).PlayUntil(() => LevelNumber > level && !Resolve<IBossMode>().IsActive && Bottles.Any(CanClick));
        }
        return this;
    }

    /// <summary>
    /// The pours that the board's limit still allows. That of a boss or a challenge overrules the level's beneath.
    /// </summary>
    internal int MovesLeft()
    {
        ILimitedMovesSystem[] limits =
        [
            Resolve<IChallengesLimitedMovesSystem>(),
            Resolve<IBossLimitedMovesSystem>(),
            Resolve<IDefaultModeLimitedMovesSystem>(),
        ];
        return Array.Find(limits, limit => limit.IsActive)?.MovesLeft ?? int.MaxValue;
    }

    internal static Tube TubeOf(Bottle bottle) => new(
        bottle.CubesFromBottom.Select(cube => cube.Id),
        bottle.MaxStackSize,
        bottle.LevelStackSize,
        bottle.Modules.OfType<LimitedMovesBottleModule>().FirstOrDefault()?.MovesLeft ?? Tube.Unlimited);
}
