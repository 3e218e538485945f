/*
 * Decodes the shipped wave files into samples from -1 up to just under 1 and measures them, so
 * that a sound exported too loud, too soft or badly cut fails a test. Read supplies the samples
 * and their rate. The balance tests take an effect by its loudest moment but the theme over its
 * whole loop, and their limits are differences, so changing one sound's level can upset its
 * balance with several others.
 */
using Engine.Audio;
using Forge.Sounds;

namespace Tests.Forge;

public sealed class ShippedSoundsTests
{
    const string Fanfare = "level_completed";

    // The sounds of a pour, and of a finished bottle, come close together and so should sound alike in loudness.
    static readonly string[] Pour = ["tap", "take", "put"];
    static readonly string[] FinishedBottle = ["shine", "cork", "fireworks"];

    [Fact]
    public void Sounds_heard_together_are_balanced_the_fanfare_only_a_little_louder_and_all_stand_over_the_music()
    {
        // ToDictionary throws on a repeated key, so a sound may stand in only one of the groups.
        var loudest = Pour.Concat(FinishedBottle).Append(Fanfare).ToDictionary(name => name, name =>
        {
            var (samples, rate) = Read(name);
            return Loudness.LoudestMomentary(samples, rate);
        });
        var (theme, themeRate) = Read("theme");
        var music = Loudness.Integrated(theme, themeRate, loops: true);

        // The spread within a group counts: loudest moments of -20, -21 and -22.5 differ by 2.5
        // and pass.
        foreach (var moment in new[] { Pour, FinishedBottle })
            Assert.InRange(moment.Max(name => loudest[name]) - moment.Min(name => loudest[name]), 0, 3);
        Assert.InRange(loudest[Fanfare] - FinishedBottle.Average(name => loudest[name]), 0, 3);
        Assert.All(FinishedBottle.Append(Fanfare), name => Assert.InRange(loudest[name] - music, 3.5, 10));
        Assert.All(Pour, name => Assert.InRange(loudest[name] - music, -2, 6));
    }

    [Fact]
    public void The_pours_stand_over_nearly_all_of_the_music_which_stays_well_above_faint()
    {
        var (theme, themeRate) = Read("theme");
        var windows = Loudness.Momentary(theme, themeRate, loops: true);
        Assert.All(Pour, name =>
        {
            var (samples, rate) = Read(name);
            var loudest = Loudness.LoudestMomentary(samples, rate);
            // The cast keeps the share fractional; whole-number division would give 0 unless the
            // effect beat every window.
            Assert.InRange((double)windows.Count(window => window < loudest) / windows.Length, 0.9, 1);
        });
        Assert.InRange(Loudness.Integrated(theme, themeRate, loops: true), -32, -26);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("take")]
    [InlineData("put")]
    [InlineData("shine")]
    [InlineData("cork")]
    [InlineData("fireworks")]
    [InlineData(Fanfare)]
    public void An_effect_leaves_headroom_starts_and_ends_at_rest_and_does_not_go_on_in_silence(string name)
    {
        var (samples, rate) = Read(name);
        Assert.InRange(Loudness.PeakDecibels(samples), -20, -3);
        // At the start one sample is checked, at the end twenty; 0.001 is about 32 steps of a
        // 16-bit sample.
        Assert.All([samples[0], .. samples[^20..]], edge => Assert.InRange(edge, -0.001, 0.001));
        Assert.InRange(Loudness.TrailingSilence(samples, rate), 0, 0.15);

        // A tail cut short still rings just before it steps down to silence.
        Assert.True(Loudness.Decibels(Rms(samples[^(rate / 50)..])) < Loudness.SilenceDecibels);
    }

    [Fact]
    public void The_theme_is_long_even_and_loops_without_a_click()
    {
        var (samples, rate) = Read("theme");
        Assert.True(samples.Length >= 60 * rate);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.4);
        var overall = Decibels(samples);
        // A length that 16 does not divide leaves a 17th chunk of at most 15 samples, which must
        // keep to the range too.
        Assert.All(samples.Chunk(samples.Length / 16), twoBars => Assert.InRange(Decibels(twoBars) - overall, -2, 2));

        // A click is a kink: the wave must bend no more sharply across the join than in the moment before it.
        double[] join = [.. samples[^200..], .. samples[..2]];
        // Each bend is the second difference of three neighbouring samples, so a steady slope
        // gives 0. Of the 200 bends, only the last two reach across the join.
        var bends = join.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * join[i + 1] + join[i])).ToArray();
        Assert.True(bends[^2..].Max() <= 1.5 * bends[..^2].Max());
    }

    static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    static (double[] Samples, int Rate) Read(string name)
    {
        var (samples, rate) = WaveFile.Decode(File.ReadAllBytes(Path.Combine(Shipped.Assets, "Sounds", name + ".wav")));
        // Full scale becomes 1: -32768 gives -1 and 16384 gives 0.5.
        return ([.. samples.Select(sample => sample / 32768.0)], rate);
    }
}
