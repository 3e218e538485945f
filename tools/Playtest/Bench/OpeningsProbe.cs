using System.Diagnostics;
using Desktop.Windowing;
using Game.Shared.Signals;
using Nembra.Ui;
using Playtest.Gallery;

namespace Playtest.Bench;

/// <summary>
/// Stages every picture of the gallery, each in a new game with no texture made yet, and times all frames after the launch,
/// and how long the screen waits between two of them that it shows.
/// </summary>
sealed class OpeningsProbe(Easel easel) : IOnlooker
{
    const int Named = 5;

    // Frames with so little work of their own differ only by what is on the screen, so a sample of them is painted. One that
    // waits for pictures is painted always, since the window holds it back.
    const double QuietMs = 1;
    const int SampleEvery = 30;

    const double FrameMs = 1000.0 / GameWindow.FramesPerSecond;

    // The runtime begins to count calls, so as to compile the busy methods again, once a tenth of a second has passed with no
    // new code run, and sets up the counting of all the methods run so far at once. A frame that runs new code meanwhile waits
    // for it: one that met it took 35 ms. In the game that quiet moment comes once, some half a second after the first level
    // shows, when the launch's work is over; the openings here, staged one after another, would meet it inside one of them.
    static readonly TimeSpan QuietAfterLaunch = TimeSpan.FromMilliseconds(400);

    double longest, longestGap, betweenFrames, sinceShown;
    int held;
    Host? launched;

    /// <param name="inFreshProcess">Runs a probe in a process of its own, and gives back the lines that it printed.</param>
    public static void Run(Func<string, List<string>> inFreshProcess)
    {
        FirstOpeningsProbe.RunAll(inFreshProcess);
        using var easel = new Easel();
        // These are the openings of a player whose first click comes once the launch's work is over: the warm-up on the spare
        // cores, and the runtime's setting up of its call counting in the quiet moment after.
        easel.WarmedUp.Wait();
        Thread.Sleep(QuietAfterLaunch);
        var shots = GalleryRun.Shots.Select(shot => (shot.Name, Figures: new OpeningsProbe(easel).Stage(shot))).ToList();
        Print("opening_frame_ms", [.. shots.Select(shot => (shot.Name, shot.Figures.Frame))]);
        Print("opening_screen_gap_ms", [.. shots.Select(shot => (shot.Name, shot.Figures.Gap))]);

        // The worst is one moment of a busy machine; these two say how the openings go as a rule.
        var gaps = shots.Select(shot => shot.Figures.Gap).Order().ToList();
        Samples.Print("opening_screen_gap_median_ms", gaps[gaps.Count / 2]);
        Samples.Print("opening_frames_held", shots.Sum(shot => shot.Figures.Held));
    }

    static void Print(string figure, List<(string Name, double Ms)> shots)
    {
        shots.Sort((one, other) => other.Ms.CompareTo(one.Ms));
        Samples.Print(figure, shots[0].Ms);
        foreach (var (name, ms) in shots.Take(Named))
            Samples.Print($"{figure}.{name}", ms);
    }

    public void RunFrame(Player player)
    {
        var host = player.Host;
        host.WaitForBackgroundWork();
        var start = Stopwatch.GetTimestamp();
        host.Step();
        var isShown = easel.Show(host, () => betweenFrames + Samples.Since(start) > QuietMs
            || host.Clock.Frame % SampleEvery == 0 || !easel.Renderer.ArePicturesMade);

        var frame = betweenFrames + Samples.Since(start);
        betweenFrames = 0;

        // The game's frames come once in an interval, and its pictures are drawn meanwhile. So are they here, for a frame that
        // the window holds back: frames on the fake clock would otherwise come faster, and give the drawing less time.
        if (!isShown && Samples.Since(start) is var spent and < FrameMs)
            Thread.Sleep(TimeSpan.FromMilliseconds(FrameMs - spent));

        // The window shows at most one frame in each of its intervals, so a frame held back costs the screen a whole one.
        sinceShown += Math.Max(frame, FrameMs);

        // The first level is made behind the splash screen, and counts towards the launch. A dialog before it does not, from
        // its first frame on, nor does a control that a click would reach. The board's own, made under the cover that shows the
        // splash's picture, are neither.
        var counts = launched == host || (player.Heard<LevelCreated>() is [] && Controls.All(host)
            .Any(control => control.GetInParents<Window>() is not null || control.Obstacle() is null));
        if (counts)
            longest = Math.Max(longest, frame);
        if (counts && !isShown)
            held++;
        if (isShown)
        {
            if (counts)
                longestGap = Math.Max(longestGap, sinceShown);
            sinceShown = 0;
        }
        if (player.Heard<LevelStarted>() is not [])
            launched = host;
    }

    public void Watch(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        betweenFrames += Samples.Since(start);
    }

    (double Frame, double Gap, int Held) Stage(Shot shot)
    {
        easel.ForgetTextures();
        using var player = new Player { Onlooker = this, CollectsAfterLaunch = true }.WithBindings(_ =>
            ((HeadlessDesktop)Host.Current.Desktop).Photographer = () => easel.Renderer.Capture(Host.Current));
        shot.Stage(player);
        player.Step(2);
        return (longest, longestGap, held);
    }
}
