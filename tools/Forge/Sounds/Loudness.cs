namespace Forge.Sounds;

/// <summary>
/// How loud a sound is to the ear, in LUFS: the signal is K-weighted (a shelf that lifts what lies above about 1.5 kHz by
/// 4 dB, as the head does, and a high-pass that ignores the deep bass that is felt more than heard), then its mean square
/// is taken over 400 ms. A full-scale sine at 1 kHz reads -3.01 LUFS.
/// </summary>
static class Loudness
{
    public const double WindowSeconds = 0.4;

    /// <summary>Anything quieter than this, in dBFS, counts as silence.</summary>
    public const double SilenceDecibels = -60;

    const double Offset = -0.691;
    const double HopSeconds = 0.01;

    /// <summary>The two stages of the K-weighting filter at this sample rate, each as (b0, b1, b2, a1, a2).</summary>
    public static (Biquad Shelf, Biquad HighPass) KWeighting(int rate)
    {
        // The analogue prototypes, taken through the bilinear transform; at 48 kHz these give the published coefficients.
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        const double ShelfQ = 0.7071752369554196;
        var high = Math.Pow(10, 3.999843853973347 / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / ShelfQ + k * k;
        var shelf = new Biquad(
            (high + band * k / ShelfQ + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / ShelfQ + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / ShelfQ + k * k) / a0);

        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        const double PassQ = 0.5003270373238773;
        a0 = 1 + k / PassQ + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / PassQ + k * k) / a0);
        return (shelf, highPass);
    }

    /// <summary>The loudest 400 ms, in LUFS. A loop is measured across its seam too; a short sound as if silence followed it.</summary>
    public static double LoudestMomentary(ReadOnlySpan<double> samples, int rate, bool loops = false) =>
        Momentary(samples, rate, loops).Max();

    /// <summary>How loud each 400 ms is, in LUFS, a window every 10 ms; for a loop, every window once, its seam included.</summary>
    public static double[] Momentary(ReadOnlySpan<double> samples, int rate, bool loops = false)
    {
        var squares = WeightedSquares(samples, rate, loops, padded: true);
        var window = (int)(WindowSeconds * rate);
        var hop = (int)(HopSeconds * rate);
        var last = loops ? squares.Length - window - 1 : squares.Length - window;
        var windows = new List<double>();
        for (var start = 0; start <= last; start += hop)
            windows.Add(Lufs(Mean(squares, start, window)));
        return [.. windows];
    }

    /// <summary>The loudness of a whole piece, in LUFS: 400 ms blocks that overlap by three quarters, the near-silent and the
    /// much quieter than the rest left out.</summary>
    public static double Integrated(ReadOnlySpan<double> samples, int rate, bool loops = false)
    {
        var squares = WeightedSquares(samples, rate, loops, padded: false);
        var window = (int)(WindowSeconds * rate);
        var blocks = new List<double>();
        for (var start = 0; start + window <= squares.Length; start += window / 4)
            blocks.Add(Mean(squares, start, window));

        var heard = blocks.Where(block => Lufs(block) > -70).ToList();
        if (heard.Count == 0)
            return double.NegativeInfinity;
        var gate = Lufs(heard.Average()) - 10;
        return Lufs(heard.Where(block => Lufs(block) > gate).DefaultIfEmpty(0).Average());
    }

    public static double PeakDecibels(ReadOnlySpan<double> samples)
    {
        var peak = 0.0;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return Decibels(peak);
    }

    /// <summary>The seconds after the last sample that is louder than <see cref="SilenceDecibels"/>.</summary>
    public static double TrailingSilence(ReadOnlySpan<double> samples, int rate)
    {
        var threshold = Math.Pow(10, SilenceDecibels / 20);
        var last = samples.Length - 1;
        while (last >= 0 && Math.Abs(samples[last]) < threshold)
            last--;
        return (double)(samples.Length - 1 - last) / rate;
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    static double Lufs(double meanSquare) => Offset + 10 * Math.Log10(meanSquare);

    static double Mean(double[] squares, int start, int length)
    {
        var sum = 0.0;
        for (var i = start; i < start + length; i++)
            sum += squares[i];
        return sum / length;
    }

    /// <summary>
    /// The squares of the weighted signal. A loop is led in by its own end, so that the filters have settled and a window
    /// may straddle the seam; a one-shot, when <paramref name="padded"/>, is led in and followed by a window of silence.
    /// </summary>
    static double[] WeightedSquares(ReadOnlySpan<double> samples, int rate, bool loops, bool padded)
    {
        var window = (int)(WindowSeconds * rate);
        double[] signal = loops ? [.. samples[Math.Max(0, samples.Length - 2 * window)..], .. samples]
            : padded ? [.. new double[window], .. samples, .. new double[window]]
            : [.. samples];
        var (shelf, highPass) = KWeighting(rate);
        var squares = new double[signal.Length];
        var (first, second) = (new Biquad.State(), new Biquad.State());
        for (var i = 0; i < signal.Length; i++)
        {
            var weighted = highPass.Next(ref second, shelf.Next(ref first, signal[i]));
            squares[i] = weighted * weighted;
        }

        // A loop's lead-in only settles the filters, but for one window's worth that crosses the seam.
        return loops ? squares[Math.Max(0, squares.Length - samples.Length - window)..] : squares;
    }
}

/// <summary>A second-order filter, normalized so that a0 is 1.</summary>
readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    public struct State
    {
        public double X1, X2, Y1, Y2;
    }

    public double Next(ref State state, double x)
    {
        var y = B0 * x + B1 * state.X1 + B2 * state.X2 - A1 * state.Y1 - A2 * state.Y2;
        (state.X2, state.X1, state.Y2, state.Y1) = (state.X1, x, state.Y1, y);
        return y;
    }
}
