using System.Runtime;
using Game.Shared.Levels;
using Game.SortGame.Board;
using Game.SortGame.History;
using Nembra.Saves;
using Nembra.Saves.Storage;

namespace Playtest.Bench;

/// <summary>
/// What one save costs once a level's move history is long: the bytes allocated on all threads and on the main thread, and
/// the process's processor time, user and kernel, each the median of several saves. Then how often the heap is collected
/// while the largest board is played and drawn.
/// </summary>
sealed class SaveProbe(Easel easel) : IOnlooker
{
    const string Board = "0123 1234 2345 3456 4560 5601 6012 .... ....";
    const int Repeats = 15, WarmUpSaves = 40;
    static readonly TimeSpan CompilationQuiet = TimeSpan.FromMilliseconds(300);
    static readonly int[] PourCounts = [50, 200];

    public static void Run()
    {
        using (var player = new Player().WithBoard(Board).Launch().ReachBoard())
        {
            var pours = 0;
            foreach (var count in PourCounts)
            {
                // One ball, back and forth between the two empty bottles, so that the level never ends.
                for (; pours < count; pours++)
                    player.Pour(pours == 0 ? 0 : 7 + (pours + 1) % 2, 7 + pours % 2);
                MeasureSaves(player, count);
            }
        }

        using var easel = new Easel();
        using var drawn = new Player { Onlooker = new SaveProbe(easel), CollectsAfterLaunch = true }.WithBoard(BenchCommand.LargestBoard()).Launch();
        drawn.ReachBoard();
        GC.Collect();
        var (collections, gen2) = (GC.CollectionCount(0), GC.CollectionCount(2));
        drawn.PlayLevels(1);
        Samples.Print("level_collections", GC.CollectionCount(0) - collections);
        Samples.Print("level_gen2_collections", GC.CollectionCount(2) - gen2);
    }

    public void RunFrame(Player player)
    {
        player.Host.Step();
        easel.Show(player.Host, static () => true);
    }

    /// <summary>Each save is one pour's: its snapshot joins the history first, as the pour itself adds it.</summary>
    static void MeasureSaves(Player player, int pours)
    {
        var host = player.Host;
        var (history, board) = (player.Resolve<SortLevelController>(), player.Resolve<ILevelViewProvider<VondrelLevel>>());
        var scheduler = (SaveScheduler)player.Resolve<ISaveScheduler>();
        host.MainThread.WaitForBackgroundWork();

        // A method that each save calls once is compiled again, optimised, on the runtime's own thread once it has been
        // called a few dozen times: a cost that a player's game pays once, not at every save, and that would otherwise
        // fall into some of the saves measured here.
        for (var save = 0; save < WarmUpSaves; save++)
            scheduler.TrySaveNow();
        WaitForCompilation();

        var (bytes, mainBytes, cpu) = (new List<double>(), new List<double>(), new List<double>());
        for (var sample = 0; sample < Repeats; sample++)
        {
            history.Update(board.Level!.GetCurrentBottlesData());
            var (allocated, used) = (GC.GetTotalAllocatedBytes(precise: true), Environment.CpuUsage.TotalTime);
            var onMain = GC.GetAllocatedBytesForCurrentThread();
            scheduler.ScheduleSave();
            scheduler.LateTick();
            mainBytes.Add(GC.GetAllocatedBytesForCurrentThread() - onMain);
            host.MainThread.WaitForBackgroundWork();
            cpu.Add((Environment.CpuUsage.TotalTime - used).TotalMilliseconds);
            bytes.Add(GC.GetTotalAllocatedBytes(precise: true) - allocated);
            history.RemoveState(history.GetLastState()!);
        }
        Samples.Print($"save_bytes_{pours}_pours", Median(bytes));
        Samples.Print($"save_main_thread_bytes_{pours}_pours", Median(mainBytes));
        Samples.Print($"save_ms_{pours}_pours", Median(cpu));
        Samples.Print($"save_file_bytes_{pours}_pours", new FileInfo(Path.Combine(player.DataDirectory, LocalSaveWorker.FileName)).Length);
    }

    /// <summary>Returns once the runtime has compiled nothing for a while.</summary>
    static void WaitForCompilation()
    {
        for (var compiled = -1L; compiled != JitInfo.GetCompiledMethodCount();)
        {
            compiled = JitInfo.GetCompiledMethodCount();
            Thread.Sleep(CompilationQuiet);
        }
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
