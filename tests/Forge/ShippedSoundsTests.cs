using Engine.Audio;

namespace Tests.Forge;

public sealed class ShippedSoundsTests
{
    [Theory]
    [InlineData("tap")]
    [InlineData("take")]
    [InlineData("put")]
    [InlineData("shine")]
    [InlineData("cork")]
    [InlineData("fireworks")]
    [InlineData("level_completed")]
    public void An_effect_is_as_loud_as_the_others_and_neither_clips_nor_clicks(string name)
    {
        var (samples, rate) = Read(name);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.6);
        Assert.InRange(samples.Chunk(rate / 20).Max(Decibels), -21, -13);
        Assert.All([samples[0], .. samples[^20..]], edge => Assert.InRange(edge, -0.001, 0.001));
    }

    [Fact]
    public void The_theme_is_long_even_and_loops_without_a_click()
    {
        var (samples, rate) = Read("theme");
        Assert.True(samples.Length >= 60 * rate);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.4);
        var overall = Decibels(samples);
        Assert.All(samples.Chunk(samples.Length / 16), twoBars => Assert.InRange(Decibels(twoBars) - overall, -2, 2));

        // A click is a kink: the wave must bend no more sharply across the join than in the moment before it.
        double[] join = [.. samples[^200..], .. samples[..2]];
        var bends = join.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * join[i + 1] + join[i])).ToArray();
        Assert.True(bends[^2..].Max() <= 1.5 * bends[..^2].Max());
    }

    static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    static (double[] Samples, int Rate) Read(string name)
    {
        var (samples, rate) = WaveFile.Decode(File.ReadAllBytes(Path.Combine(Shipped.Assets, "Sounds", name + ".wav")));
        return ([.. samples.Select(sample => sample / 32768.0)], rate);
    }
}
