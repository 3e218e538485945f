namespace Forge.Sounds;

/// <summary>The voices of the game's music and effects. Notes are natural notes with an octave, such as "E5".</summary>
static class Instruments
{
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
        const int Tones = 48;
        var tones = Enumerable.Range(0, Tones)
            .Select(_ => (Hertz: double.Lerp(lowHertz, highHertz, random.NextDouble()), Lead: random.NextDouble()))
            .ToArray();
        return new Voice(attack + 6 * ring, t =>
            Rise(t, attack) * Math.Exp(-t / ring) * tones.Sum(tone => Sine(tone.Hertz, t + tone.Lead)) / Math.Sqrt(Tones));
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
