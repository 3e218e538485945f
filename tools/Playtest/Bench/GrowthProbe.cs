using System.Runtime.CompilerServices;

namespace Playtest.Bench;

/// <summary>
/// Plays from a fresh install without a relaunch, and compares what the game holds at two levels. Both are given the same
/// board, since a larger one has more of everything.
/// </summary>
sealed class GrowthProbe(Easel easel) : IOnlooker
{
    const int Early = 50, Late = 250;
    const string Board = "0123 1234 2345 3456 4560 5601 6012 .... ....";

    // Longer than an unused texture is kept.
    const float RestSeconds = 125;
    const int FramesPerLook = 20, MostCollections = 10;

    // A destroyed node stays in here for as long as anything else still refers to it.
    readonly ConditionalWeakTable<Node, object?> nodes = [];
    bool isResting;

    public static void Run()
    {
        using var easel = new Easel();
        var probe = new GrowthProbe(easel);
        using var player = new Player { Onlooker = probe, CollectsAfterLaunch = true }
            .WithBoard(Board, level: Early).WithBoard(Board, level: Late).AtLevel(1).Launch();
        var (early, late) = (probe.HoldingsAt(Early, player), probe.HoldingsAt(Late, player));
        foreach (var (name, before) in early)
        {
            Samples.Print($"{name}_at_{Early}", before);
            Samples.Print($"{name}_at_{Late}", late[name]);
            Samples.Print($"{name}_growth_percent", 100 * (late[name] / before - 1));
        }
    }

    public void RunFrame(Player player)
    {
        var host = player.Host;
        host.Step();
        var looks = host.Clock.Frame % FramesPerLook == 0;
        if (looks || isResting)
            easel.Show(host, static () => false);
        if (looks)
            host.Scenes.FindAll<Component>(includeInactive: true).ForEach(component => nodes.TryAdd(component.Node, null));
    }

    Dictionary<string, double> HoldingsAt(int level, Player player)
    {
        while (player.LevelNumber < level)
            player.Forget().PlayLevels(1);
        isResting = true;
        player.Wait(RestSeconds).Forget();
        isResting = false;

        return new()
        {
            ["heap_mb"] = LiveHeap() / Samples.Megabyte,
            ["scene_objects"] = nodes.Count(),
            ["textures"] = easel.Renderer.TextureCount,
            ["subscriptions"] = player.Resolve<SignalBus>().SubscriptionCount,
            ["rss_mb"] = Environment.WorkingSet / Samples.Megabyte,
        };
    }

    /// <summary>
    /// What is still reachable. A collection also counts the objects that wait for their finalizers, with all that they hold,
    /// here about 2 MB, more or less as the collections before happened to fall; and a finalizer that has run may let go of
    /// others that have one. So the heap is collected again until a collection frees nothing more.
    /// </summary>
    static long LiveHeap()
    {
        var live = long.MaxValue;
        for (var round = 0; round < MostCollections; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var left = GC.GetTotalMemory(forceFullCollection: false);
            if (left >= live)
                break;
            live = left;
        }
        return live;
    }
}
