using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Desktop.Windowing;
using Game.Shared.Shop.Buttons;
using Game.Shared.Signals;
using Game.SortGame.Progress;
using Game.SortGame.TopPanel;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;

namespace Playtest.Bench;

/// <summary>
/// Opens each window that a new player opens first, each in a process of its own so that nothing of it has been run before,
/// and times the longest wait of the screen between two pictures that it shows in the two seconds after the click, and counts
/// the methods compiled on the main thread meanwhile.
/// </summary>
sealed class FirstOpeningsProbe(Easel easel) : IOnlooker
{
    const string GapFigure = "opening_first_gap_ms", CompiledFigure = "opening_first_methods_compiled";
    const float Watched = 2;

    // A player looks at the board a moment before clicking. The launch's work on the spare cores goes on meanwhile.
    const float Looking = 1.5f;

    // One who clicks as soon as the first level shows.
    const float Hasty = 0.5f;

    const double FrameMs = 1000.0 / GameWindow.FramesPerSecond;

    const string OnePour = "111. 1...";
    const int ShopLevel = 56, ResultLevel = 9, GiftLevel = 5, BossLevel = 10;

    /// <param name="Reach">Takes a fresh player to the moment before the click.</param>
    /// <param name="Click">The click whose opening is timed.</param>
    sealed record Opening(string Name, Action<Player> Reach, Action<Player> Click);

    static readonly List<Opening> Openings =
    [
        new("shop", player => player.AtLevel(ShopLevel).Launch().Wait(Looking), player => player.Click<OpenShopButton>()),
        new("shop_bottles", player => player.AtLevel(ShopLevel).Launch().Wait(Looking).OpenShop().Wait(Looking),
            player => player.Click<GroupTab>(tab => tab.ShopGroup == ShopGroup.Bottle)),
        new("pause", player => player.AtLevel(ShopLevel).Launch().Wait(Looking), player => player.Click<PauseButton>()),
        new("pause_at_launch", player => player.AtLevel(ShopLevel).Start()
                .WaitUntil(() => player.Heard<LevelStarted>() is not []).Wait(Hasty),
            player => player.Click<PauseButton>()),
        new("result", player => Before(player, ResultLevel), LastPour),
        // The stage ends with this level, so that its gift is due: without it the pour brought only the result.
        new("gift", player => Before(player.WithSave(new SortStageProgressSave { StagesStep = 1 }), GiftLevel), LastPour),
        new("boss", player =>
        {
            player.WinGift(BossLevel).Click("gift_open").WaitUntil(() => player.CanClick("gift_claim")).WaitUntilStill();
            player.Wait(Looking);
        }, player => player.Click("gift_claim")),
    ];

    // On the screen's clock: the frames' work and the rests that pace them.
    double clock, shownAt, longestGap, betweenFrames;
    bool counts;

    /// <summary>Runs each opening in a fresh process, and prints the worst of each figure and each opening's own.</summary>
    public static void RunAll(Func<string, List<string>> inFreshProcess)
    {
        var figures = Openings.Select(opening => (opening.Name, Figures: inFreshProcess($"{Prefix}{opening.Name}")
            .Select(line => line.Split(' ')).Where(parts => parts is [_, _])
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture)))).ToList();
        foreach (var figure in (string[])[GapFigure, CompiledFigure])
        {
            Samples.Print(figure, figures.Max(opening => opening.Figures[figure]));
            foreach (var (name, own) in figures)
                Samples.Print($"{figure}.{name}", own[figure]);
        }
    }

    /// <summary>What the name of a probe that times one opening begins with.</summary>
    public const string Prefix = "first:";

    /// <summary>Times one opening in this process, which must not have run the game yet.</summary>
    public static void Run(string name)
    {
        var opening = Openings.Single(opening => $"{Prefix}{opening.Name}" == name);
        using var easel = new Easel();
        var probe = new FirstOpeningsProbe(easel);
        using var player = new Player { Onlooker = probe, CollectsAfterLaunch = true };
        opening.Reach(player);
        probe.counts = true;
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        opening.Click(player);
        player.Wait(Watched);
        Samples.Print(GapFigure, probe.longestGap);
        Samples.Print(CompiledFigure, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
    }

    static void Before(Player player, int level) =>
        player.WithBoard(OnePour, level: level).Launch().ReachBoard().Wait(Looking).Click(player.Bottles[1]).Wait(0.3f);

    static void LastPour(Player player) => player.Click(player.Bottles[0]);

    public void RunFrame(Player player)
    {
        var host = player.Host;
        host.WaitForBackgroundWork();
        var start = Stopwatch.GetTimestamp();
        host.Step();
        var isShown = easel.Show(host, () => true);
        var frame = betweenFrames + Samples.Since(start);
        betweenFrames = 0;

        // Paced as the game's loop is, so that the work on other threads keeps to the real clock beside the frames.
        if (frame < FrameMs)
            Thread.Sleep(TimeSpan.FromMilliseconds(FrameMs - frame));

        // The screen gets a picture as its painting ends, not as its interval does: the wait between two pictures is the rest
        // of the interval that the first one left, and then all of the second one's frame.
        var paintedAt = clock + frame;
        clock += Math.Max(frame, FrameMs);
        if (!isShown)
            return;
        if (counts)
            longestGap = Math.Max(longestGap, paintedAt - shownAt);
        shownAt = paintedAt;
    }

    public void Watch(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        betweenFrames += Samples.Since(start);
    }
}
