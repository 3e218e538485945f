/*
 * Launches one player and measures its main thread's allocations twice, on the running level and
 * then with the pause window open, the probe stepping and drawing the frames as the player's
 * onlooker.
 */
using Game.Shared.Pause;
using Game.SortGame.TopPanel;

namespace Playtest.Bench;

/// <summary>What the main thread allocates while a late level, with all its buttons and their timers, is left alone.</summary>
sealed class IdleProbe(Easel easel) : IOnlooker
{
    const int Level = 37, SettlingFrames = 300, Frames = 600;

    public static void Run()
    {
        using var easel = new Easel();
        using var player = new Player { Onlooker = new IdleProbe(easel), CollectsAfterLaunch = true }.AtLevel(Level).LaunchWithEveryButton();
        Measure(player, "idle_with_timers");
        player.Click<PauseButton>().WaitFor<ProfileWindow>();
        Measure(player, "idle_paused");
    }

    public void RunFrame(Player player)
    {
        player.Host.Step();
        easel.Show(player.Host, static () => true);
    }

    static void Measure(Player player, string name)
    {
        // Lets what the launch or the newly opened window still allocates pass before anything is
        // counted.
        player.Step(SettlingFrames);
        // Made before the first reading, so that the array's own bytes stay out of the figures.
        var bytes = new long[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Step();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Samples.Print($"{name}_bytes_per_frame", bytes.Average());
        // Divides by game time, not real time.
        Samples.Print($"{name}_allocating_frames_per_second", bytes.Count(frame => frame > 0) / (Frames * HeadlessHost.FrameTime));
    }
}
