using static Forge.Sounds.Instruments;

namespace Forge.Sounds;

/// <summary>The looping theme: a kalimba tune in C over broken piano chords, 32 unhurried bars.</summary>
static class Theme
{
    const int Rate = 22_050;
    const double Beat = 60.0 / 84;
    const double BarSeconds = 4 * Beat;

    /// <summary>How late, in beats, each off-beat falls.</summary>
    const double Swing = 0.06;

    static readonly Chord C = new("C2", "G2", ["G3", "C4", "E4", "G4"]);
    static readonly Chord Dm = new("D2", "A2", ["F3", "A3", "C4", "F4"]);
    static readonly Chord Em = new("E2", "B2", ["G3", "B3", "D4", "G4"]);
    static readonly Chord F = new("F2", "C3", ["F3", "A3", "C4", "E4"]);
    static readonly Chord G = new("G2", "D3", ["G3", "B3", "D4", "G4"]);
    static readonly Chord Gsus = new("G2", "D3", ["G3", "C4", "D4", "G4"]);
    static readonly Chord Am = new("A2", "E2", ["A3", "C4", "E4", "G4"]);

    /// <summary>A chord and eight half-beats of tune to the bar.</summary>
    static readonly (Chord Chord, string Tune)[] Score =
    [
        // The tune, ending on a question.
        (C, "E5 .. G5 .. A5 G5 .. .."), (Am, "E5 .. .. D5 C5 .. .. .."),
        (F, "A4 .. C5 .. E5 .. D5 C5"), (G, "D5 .. .. .. .. .. .. .."),
        (Em, "E5 .. G5 .. A5 G5 .. .."), (Am, "C6 .. .. A5 G5 .. E5 .."),
        (Dm, "D5 .. C5 D5 A5 .. .. .."), (G, "G5 .. .. .. D5 .. .. .."),

        // The tune again, with its answer.
        (C, "E5 .. G5 .. A5 G5 .. .."), (Am, "E5 .. .. D5 C5 .. .. G4"),
        (F, "A4 .. C5 .. E5 .. D5 C5"), (G, "D5 .. .. .. .. .. E5 G5"),
        (Am, "A5 .. .. G5 E5 .. G5 .."), (F, "A5 .. C6 .. A5 .. G5 E5"),
        (Gsus, "D5 .. .. E5 D5 .. C5 D5"), (C, "C5 .. .. .. .. .. .. .."),

        // The bridge.
        (F, ".. .. A5 C6 .. A5 G5 .."), (G, ".. .. G5 A5 .. G5 D5 .."),
        (Em, "E5 .. .. G5 .. .. D6 .."), (Am, "C6 .. .. .. A5 .. .. .."),
        (Dm, ".. .. A5 C6 .. A5 D5 .."), (Em, ".. .. G5 A5 .. G5 D5 .."),
        (F, "C5 .. .. E5 .. .. A5 .."), (G, "G5 .. .. .. .. .. .. .."),

        // Room to think, and the way back in.
        (Am, "E5 .. .. .. C5 .. .. .."), (F, "A4 .. .. .. .. .. C5 D5"),
        (C, "E5 .. .. .. G5 .. .. .."), (G, "D5 .. .. .. .. .. .. .."),
        (Am, "C5 .. .. .. E5 .. .. .."), (F, "A5 .. .. .. .. .. G5 E5"),
        (Gsus, "D5 .. .. .. .. .. .. .."), (G, ".. .. .. .. G4 .. A4 D5"),
    ];

    /// <summary>For each eight bars: the chord tone that the piano plays on each half-beat, and what joins in.</summary>
    static readonly (string Figure, bool Shaker, bool Bells)[] Sections =
    [
        ("0.12.3.1", false, false),
        ("0123.212", true, false),
        ("02130213", true, true),
        ("012.3.2.", false, true),
    ];

    public static Track Compose()
    {
        var track = new Track(Rate, Score.Length * BarSeconds, loops: true);
        var random = new Random(84);
        foreach (var (bar, (chord, tune)) in Score.Index())
        {
            var (figure, shaker, bells) = Sections[bar / 8];
            void Play(int step, Voice voice, double gain)
            {
                // No two notes are struck quite alike, as by a hand.
                var start = bar * BarSeconds + Beat * (step / 2.0 + step % 2 * Swing) + 0.008 * random.NextDouble();
                track.Add(start, voice, gain * (0.88 + 0.12 * random.NextDouble()));
            }

            Play(0, Bass(chord.Root).Damped(2.4 * Beat), 0.42);
            Play(5, Bass(bar % 2 == 0 ? chord.Fifth : chord.Root).Damped(1.3 * Beat), 0.24);
            foreach (var tone in chord.Tones[..3])
                Play(0, Pad(tone, BarSeconds - 0.3), 0.075);

            foreach (var (step, note) in tune.Split(' ').Index())
            {
                var accent = step % 2 == 0 ? 1 : 0.8;
                if (note != "..")
                    Play(step, Kalimba(note), 0.6 * accent);
                if (figure[step] != '.')
                    Play(step, Keys(chord.Tones[figure[step] - '0']).Damped((8 - step) * Beat / 2), 0.27 * accent);
                if (shaker)
                    Play(step, Puff(4000, 8000, attack: 0.015, ring: 0.025, random), step % 4 == 2 ? 0.07 : 0.035);
            }

            if (bells && bar % 4 == 3)
            {
                Play(5, Chime("G6", 0.4), 0.09);
                Play(6, Chime(chord == Am ? "E6" : "D6", 0.5), 0.11);
            }
        }

        return track.Reverberate(decaySeconds: 2, wet: 0.55);
    }

    sealed record Chord(string Root, string Fifth, string[] Tones);
}
