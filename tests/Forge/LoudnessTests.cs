using Forge.Sounds;

namespace Tests.Forge;

public sealed class LoudnessTests
{
    [Fact]
    public void The_weighting_filter_at_48_kHz_has_the_published_coefficients()
    {
        var (shelf, highPass) = Loudness.KWeighting(48_000);
        double[] expected =
        [
            1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585,
            1, -2, 1, -1.99004745483398, 0.99007225036621,
        ];
        double[] actual = [shelf.B0, shelf.B1, shelf.B2, shelf.A1, shelf.A2, highPass.B0, highPass.B1, highPass.B2,
            highPass.A1, highPass.A2];
        Assert.All(expected.Zip(actual), pair => Assert.Equal(pair.First, pair.Second, 1e-6));
    }

    [Theory]
    // A full-scale sine at 1 kHz is the reference: -3.01 LUFS, at any rate.
    [InlineData(44_100, 1000, 1, 2, -3.01)]
    [InlineData(22_050, 1000, 1, 2, -3.01)]
    // The shelf lifts the treble by about 4 dB; the high-pass all but ignores the deep bass.
    [InlineData(44_100, 8000, 1, 2, 0.6)]
    [InlineData(44_100, 20, 1, 2, -17.0)]
    // A tenth of a second is heard through the 400 ms window as a quarter of the energy, 6 dB down.
    [InlineData(44_100, 1000, 1, 0.1, -9.03)]
    [InlineData(44_100, 1000, 0.1, 2, -23.01)]
    public void A_sine_reads_as_loud_as_its_frequency_level_and_length_make_it(int rate, double hertz, double amplitude,
        double seconds, double lufs)
    {
        var sine = Enumerable.Range(0, (int)(seconds * rate)).Select(i => amplitude * Math.Sin(Math.Tau * hertz * i / rate));
        Assert.Equal(lufs, Loudness.LoudestMomentary([.. sine], rate), 0.3);
    }

    [Fact]
    public void A_whole_piece_leaves_its_silences_and_much_quieter_stretches_out_of_its_loudness()
    {
        const int Rate = 44_100;
        double Tone(int i, double amplitude) => amplitude * Math.Sin(Math.Tau * 1000 * i / Rate);
        var piece = Enumerable.Range(0, 16 * Rate)
            .Select(i => i < 8 * Rate ? Tone(i, 1) : i < 12 * Rate ? Tone(i, 0.01) : 0).ToArray();

        Assert.Equal(-3.01, Loudness.Integrated(piece, Rate), 0.3);
    }
}
