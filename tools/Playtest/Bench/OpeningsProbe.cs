using System.Diagnostics;
using Game.Shared.Signals;
using Playtest.Gallery;

namespace Playtest.Bench;

/// <summary>
/// Stages every picture of the gallery, each in a new game with no texture made yet, and times all frames after the launch.
/// </summary>
sealed class OpeningsProbe(Easel easel) : IOnlooker
{
    const int Named = 5;

    // Frames with so little work of their own differ only by what is on the screen, so a sample of them is painted.
    const double QuietMs = 1;
    const int SampleEvery = 30;

    double longest, betweenFrames;
    Host? launched;

    public static void Run()
    {
        using var easel = new Easel();
        var frames = GalleryRun.Shots.Select(shot => (shot.Name, Longest: new OpeningsProbe(easel).Stage(shot)))
            .OrderByDescending(shot => shot.Longest).ToList();
        Samples.Print("opening_frame_ms", frames[0].Longest);
        foreach (var (name, longest) in frames.Take(Named))
            Samples.Print($"opening_frame_ms.{name}", longest);
    }

    public void RunFrame(Player player)
    {
        var host = player.Host;
        host.WaitForBackgroundWork();
        var start = Stopwatch.GetTimestamp();
        host.Step();
        easel.Show(host, () => betweenFrames + Samples.Since(start) > QuietMs || host.Clock.Frame % SampleEvery == 0);
        var frame = betweenFrames + Samples.Since(start);
        betweenFrames = 0;

        // The first level is made behind the splash screen, and counts towards the launch. A dialog before it does not.
        if (launched == host || (player.Heard<LevelCreated>() is [] && Controls.All(host).Any()))
            longest = Math.Max(longest, frame);
        if (player.Heard<LevelStarted>() is not [])
            launched = host;
    }

    public void Watch(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        betweenFrames += Samples.Since(start);
    }

    double Stage(Shot shot)
    {
        easel.ForgetTextures();
        using var player = new Player { Onlooker = this }.WithBindings(_ =>
            ((HeadlessDesktop)Host.Current.Desktop).Photographer = () => easel.Renderer.Capture(Host.Current));
        shot.Stage(player);
        player.Step(2);
        return longest;
    }
}
