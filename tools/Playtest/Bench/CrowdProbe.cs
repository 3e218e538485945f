/*
 * Fills a headless host's scene with sprites and labels, then steps and draws it frame by frame
 * and prints the 99th percentile time.
 */
using System.Diagnostics;
using Desktop;
using Nembra.Style;

namespace Playtest.Bench;

/// <summary>The engine alone: the update and the draw list of 500 moving sprites and 50 labels.</summary>
static class CrowdProbe
{
    const int WarmUpFrames = 5000, Frames = 2000;

    public static void Run(string dataDirectory)
    {
        using var host = new HeadlessHost(Composition.Options(dataDirectory));
        var scene = host.Scenes.Active;
        // Twenty columns from x -5 to 4.5 and, by integer division, 25 rows from y -9 to 7.8.
        for (var i = 0; i < 500; i++)
            scene.Add(SpriteRenderer.Create(Art.Coin).At(i % 20 * 0.5f - 5, i / 20 * 0.7f - 9))
                .LocalMoveX(1, 1).Relative().Yoyo();
        scene.Add(Canvas.Create("Labels", Layers.Hud)
            .Holding(Stack.Column(0, Enumerable.Range(0, 50).Select(i => Kit.Label(TextStyles.Hud, $"Level {i}")))));

        var frames = new Samples();
        // Frames below zero do the same work untimed, so only the last 2000 of 7000 count.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            host.Draw();
            if (frame >= 0)
                frames.AddSince(start);
        }
        Samples.Print("crowd_update_p99_ms", frames.Percentile(0.99));
    }
}
