/*
 * Opens an unpaced window and prints the time to its first present, then draws 600 frames of a
 * gradient and 56 sprites straight through Raylib and prints their median and 99th percentile
 * times.
 */
using System.Diagnostics;
using Desktop.Windowing;
using Raylib_cs;
using NativeColor = Raylib_cs.Color;

namespace Playtest.Bench;

/// <summary>What the machine can do with no engine at all: the yardstick for the game's own figures.</summary>
static class BareWindowProbe
{
    const int Sprites = 56, Frames = 600;

    public static void Run(long startedAt)
    {
        var size = GameWindow.Usual;
        using var window = GameWindow.Open(size, paced: false);
        window.Present();
        // The parent process takes startedAt just before it starts this one, so the figure
        // includes process start.
        Samples.Print("bare_window_ms", Samples.Since(startedAt));

        var ball = Raylib.LoadTextureFromImage(Raylib.GenImageGradientRadial(56, 56, 0.8f, NativeColor.Red, NativeColor.Blank));
        var frames = new Samples();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Raylib.DrawRectangleGradientV(0, 0, size.Width, size.Height, NativeColor.DarkBlue, NativeColor.Purple);
            // Seven sprites to a row: sprite 9 stands at x 20 + 2 * 72 = 164, y 200 + 64 = 264,
            // plus a shift of 0 to 19.
            for (var i = 0; i < Sprites; i++)
                Raylib.DrawTexture(ball, 20 + i % 7 * 72, 200 + i / 7 * 64 + frame % 20, NativeColor.White);
            window.Present();
            frames.AddSince(start);
        }
        Samples.Print("bare_frame_median_ms", frames.Percentile(0.5));
        Samples.Print("bare_frame_p99_ms", frames.Percentile(0.99));
    }
}
