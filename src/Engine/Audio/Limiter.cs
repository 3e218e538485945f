namespace Engine.Audio;

/// <summary>
/// Keeps the master bus under its ceiling without a click. It looks a little ahead, so that the gain has glided down by the
/// time a peak comes out, and lets the gain back up slowly, so that it does not pump. Under the ceiling it changes nothing
/// but the delay.
/// </summary>
sealed class Limiter
{
    /// <summary>About 2 ms: long enough for the gain to glide, short enough not to lag a tap.</summary>
    public const int Lookahead = 88;

    /// <summary>-1 dBFS: a device's own resampling may overshoot a peak that touches full scale.</summary>
    public const float Ceiling = 0.891f;

    const float ReleaseSeconds = 0.08f;

    static readonly float Release = MathF.Exp(-1 / (ReleaseSeconds * AudioMixer.SampleRate));

    // Each a ring, indexed by the same position: the samples held back, the gains that recent samples need, and the
    // smoothed gains that are averaged into the one applied.
    readonly float[] delayed = new float[Lookahead];
    readonly float[] needed = new float[Lookahead + 1];
    readonly float[] smoothed = new float[Lookahead];
    int at, neededAt;
    int sinceLastNeed = int.MaxValue;
    float envelope = 1;
    double sum = Lookahead;

    public Limiter()
    {
        Array.Fill(needed, 1);
        Array.Fill(smoothed, 1);
    }

    public void CopyFrom(Limiter other)
    {
        other.delayed.CopyTo(delayed, 0);
        other.needed.CopyTo(needed, 0);
        other.smoothed.CopyTo(smoothed, 0);
        (at, neededAt, sinceLastNeed, envelope, sum) =
            (other.at, other.neededAt, other.sinceLastNeed, other.envelope, other.sum);
    }

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var size = Math.Abs(sample);
            var need = size > Ceiling ? Ceiling / size : 1;
            needed[neededAt] = need;
            neededAt = (neededAt + 1) % needed.Length;
            sinceLastNeed = need < 1 ? 0 : sinceLastNeed == int.MaxValue ? sinceLastNeed : sinceLastNeed + 1;

            // The gain that the held-back sample needs is the least of those needed since it came in, so the average of
            // the last Lookahead of them never exceeds it; the average glides where the least would step.
            var least = 1f;
            if (sinceLastNeed < needed.Length)
                foreach (var gain in needed)
                    least = Math.Min(least, gain);

            envelope = Math.Min(least, 1 - (1 - envelope) * Release);
            sum += envelope - smoothed[at];
            smoothed[at] = envelope;

            var output = delayed[at];
            delayed[at] = sample;
            sample = output * (float)(sum / Lookahead);

            if (++at == Lookahead)
            {
                // A running sum drifts; started afresh once a round, it stays exact.
                at = 0;
                sum = 0;
                foreach (var gain in smoothed)
                    sum += gain;
            }
        }
    }
}
