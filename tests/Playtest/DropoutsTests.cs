/*
 * Checks that Dropouts.Find reports a run of exact zeros inside a sound, but neither the silence
 * around it nor zeros shorter than Dropouts.Shortest.
 */
using Playtest.Listening;

namespace Tests.Playtest;

public sealed class DropoutsTests
{
    /// <summary>
    /// The phase of 0.5 starts the wave at about 0.1, so a hum adds no zero to the hole before it.
    /// </summary>
    static float[] Hum(int length) => [.. Enumerable.Range(0, length).Select(i => 0.2f * MathF.Sin(i * 0.03f + 0.5f))];

    [Theory]
    [InlineData(276)]
    [InlineData(Dropouts.Shortest)]
    public void A_run_of_zeros_mid_play_is_a_dropout_and_the_silence_before_and_after_play_is_not(int hole)
    {
        // The hole starts at 5000 + 3000 = 8000.
        float[] heard = [.. new float[5000], .. Hum(3000), .. new float[hole], .. Hum(3000), .. new float[5000]];

        Assert.Equal([new Dropouts.Hole(8000, hole)], Dropouts.Find(heard));
    }

    [Fact]
    public void A_wave_that_touches_zero_or_a_fade_that_rests_there_briefly_is_no_dropout()
    {
        var crossing = Hum(4000);
        for (var at = 500; at < crossing.Length; at += 700)
            crossing.AsSpan(at, Dropouts.Shortest - 1).Clear();

        Assert.Empty(Dropouts.Find(crossing));
    }
}
