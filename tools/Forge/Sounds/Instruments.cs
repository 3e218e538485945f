namespace Forge.Sounds;

/// <summary>The voices of the game's music and effects. Notes are natural notes with an octave, such as "E5".</summary>
static class Instruments
{
    const int NoiseRate = 44_100;

    /// <summary>A plucked metal tine: a round tone with a brief bright edge.</summary>
    public static Voice Kalimba(string note, double ring = 0.55) =>
        Struck(note, attack: 0.004, (1, 1, ring), (2, 0.16, ring / 2), (3, 0.06, ring / 4), (5.4, 0.05, 0.03));

    /// <summary>A small bell; its two close fundamentals make it shimmer.</summary>
    public static Voice Chime(string note, double ring = 0.3) =>
        Struck(note, attack: 0.002, (1, 1, ring), (1.003, 0.35, ring), (2, 0.18, ring / 2), (3, 0.07, ring / 4));

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Voice Wood(string note, double ring) =>
        Struck(note, attack: 0.0015, (1, 1, ring), (2, 0.12, ring / 2), (4, 0.2, ring / 5));

    /// <summary>Has enough overtones to be heard on a laptop's speakers.</summary>
    public static Voice Bass(string note) =>
        Struck(note, attack: 0.015, (1, 1, 0.7), (2, 0.5, 0.5), (3, 0.18, 0.3), (4, 0.06, 0.2));

    /// <summary>A mellow electric piano: a sine bent by itself, less and less as the note fades.</summary>
    public static Voice Keys(string note)
    {
        var hertz = Hertz(note);
        return new Voice(3, t =>
        {
            var phase = Math.Tau * hertz * t;
            return Rise(t, 0.006) * Math.Exp(-t / 0.55) * Math.Sin(phase + 1.1 * Math.Exp(-t / 0.25) * Math.Sin(phase));
        });
    }

    /// <summary>A held tone that swells in and melts into the next one.</summary>
    public static Voice Pad(string note, double hold)
    {
        const double Swell = 0.7;
        var hertz = Hertz(note);
        return new Voice(hold + Swell, t =>
            Rise(t, Swell) * Rise(hold + Swell - t, Swell) *
            (Sine(hertz, t) + 0.3 * Sine(1.004 * hertz, t) + 0.2 * Sine(1.996 * hertz, t) + 0.07 * Sine(3.003 * hertz, t)));
    }

    /// <summary>The voice, stopped softly after so many seconds as by a finger on the string.</summary>
    public static Voice Damped(this Voice voice, double hold)
    {
        const double Release = 0.15;
        return new Voice(hold + Release, t => Rise(hold + Release - t, Release) * voice.At(t));
    }

    /// <summary>A drop of water: the pitch slides from one note and settles on the other.</summary>
    public static Voice Bubble(string from, string to, double slide, double ring)
    {
        var (start, end) = (Hertz(from), Hertz(to));
        return new Voice(7 * ring, t =>
        {
            var cycles = end * t + (start - end) * slide * (1 - Math.Exp(-t / slide));
            return Rise(t, 0.003) * Math.Exp(-t / ring) * (Math.Sin(Math.Tau * cycles) + 0.1 * Math.Sin(2 * Math.Tau * cycles));
        });
    }

    /// <summary>A puff of noise between two frequencies: a shaker when high, a breath when low.</summary>
    public static Voice Puff(double lowHertz, double highHertz, double attack, double ring, Random random)
    {
        var seconds = attack + 6 * ring;
        var noise = Noise(lowHertz, highHertz, (int)(seconds * NoiseRate) + 2, random);
        return new Voice(seconds, t =>
        {
            var at = t * NoiseRate;
            var index = (int)at;
            return Rise(t, attack) * Math.Exp(-t / ring) * double.Lerp(noise[index], noise[index + 1], at - index);
        });
    }

    /// <summary>
    /// Random noise with nothing below the one frequency and above the other, as loud as a full-scale sine. It is made at
    /// a rate of its own, so that a puff is the same hiss in any track.
    /// </summary>
    static double[] Noise(double lowHertz, double highHertz, int length, Random random)
    {
        // The filters run a while before the noise is kept, so that it does not begin with their settling.
        const int Settle = 2048;
        var (highPass, lowPass) = (Butterworth(lowHertz, highPass: true), Butterworth(highHertz, highPass: false));
        var states = new Biquad.State[4];
        var noise = new double[length];
        for (var i = -Settle; i < length; i++)
        {
            var sample = 2 * random.NextDouble() - 1;
            sample = highPass.Next(ref states[0], highPass.Next(ref states[1], sample));
            sample = lowPass.Next(ref states[2], lowPass.Next(ref states[3], sample));
            if (i >= 0)
                noise[i] = sample;
        }

        var gain = Math.Sqrt(0.5 / noise.Average(sample => sample * sample));
        return Array.ConvertAll(noise, sample => gain * sample);
    }

    static Biquad Butterworth(double hertz, bool highPass)
    {
        var angle = Math.Tau * hertz / NoiseRate;
        var (cos, alpha) = (Math.Cos(angle), Math.Sin(angle) / Math.Sqrt(2));
        var a0 = 1 + alpha;
        var (b0, b1) = highPass ? ((1 + cos) / 2, -(1 + cos)) : ((1 - cos) / 2, 1 - cos);
        return new Biquad(b0 / a0, b1 / a0, b0 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }

    static Voice Struck(string note, double attack, params (double Ratio, double Gain, double Ring)[] partials)
    {
        var hertz = Hertz(note);
        return new Voice(7 * partials[0].Ring, t => Rise(t, attack) * partials.Sum(partial =>
            partial.Gain * Math.Exp(-t / partial.Ring) * Sine(hertz * partial.Ratio, t)));
    }

    static double Hertz(string note)
    {
        var semitonesFromA4 = "C D EF G A B".IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    static double Sine(double hertz, double t) => Math.Sin(Math.Tau * hertz * t);

    static double Rise(double t, double seconds) => t >= seconds ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * t / seconds);
}
