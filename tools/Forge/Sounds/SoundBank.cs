using static Forge.Sounds.Instruments;

namespace Forge.Sounds;

/// <summary>
/// Every clip of the game. The effects keep to the pentatonic scale on C, so they agree with each other and with any bar
/// of the theme. They are mixed here, to be played at full volume: the more often a sound is heard, the softer it is.
/// </summary>
static class SoundBank
{
    const int Rate = 44_100;

    public static IEnumerable<AssetFile> Files() => new Dictionary<string, Track>
    {
        // A pour: heard most often, so the softest.
        ["tap"] = new Track(Rate, 0.16).Add(0, Wood("G5", 0.022)).Add(0, Wood("G4", 0.018), 0.5).Level(-27).EndSoftly(0.02),
        ["take"] = new Track(Rate, 0.26).Add(0, Bubble("G4", "E5", slide: 0.018, ring: 0.036)).Level(-26.5).EndSoftly(0.02),
        ["put"] = Put().Level(-26).EndSoftly(0.02),

        // A finished bottle: the three follow each other closely, so they are as loud as each other.
        ["shine"] = Shine().Level(-23).EndSoftly(0.15),
        ["cork"] = Cork().Level(-24).EndSoftly(0.02),
        ["fireworks"] = Fireworks().Level(-22).EndSoftly(0.15),

        // A won level lands on the last bottle's sounds; it stands out from them, but only a little.
        ["level_completed"] = Fanfare().Level(-21).EndSoftly(0.5),

        // The music, under all of it: the effects stand clearly over it.
        ["theme"] = Theme.Compose().Level(-30),
    }.Select(clip => new AssetFile($"Sounds/{clip.Key}.wav", clip.Value.ToWav()));

    static Track Put() => new Track(Rate, 0.34)
        .Add(0, Bubble("G5", "C5", slide: 0.008, ring: 0.045))
        .Add(0, Wood("C4", 0.03), 0.45)
        .Add(0.004, Chime("G6", 0.025), 0.07);

    static Track Shine() => new Track(Rate, 1.1)
        .Run(0, 0.05, "C5 E5 G5 A5 C6 E6", note => Chime(note, 0.13))
        .Reverberate(0.8, 0.5);

    // The pop of the cork carries a click of treble, so that it is heard on small speakers too, over the theme's register.
    static Track Cork() => new Track(Rate, 0.3)
        .Add(0, Puff(3500, 11000, attack: 0.0004, ring: 0.0025, new Random(3)), 0.9)
        .Add(0, Puff(700, 2200, attack: 0.002, ring: 0.008, new Random(1)), 0.5)
        .Add(0.001, Wood("G6", 0.012), 0.35)
        .Add(0.003, Bubble("G3", "G4", slide: 0.01, ring: 0.035))
        .Add(0, Wood("C3", 0.03), 0.4);

    // A bang, a spray of sparks that crackle as they die away, and a glint of bells on the scale over it.
    static Track Fireworks()
    {
        var track = new Track(Rate, 1.2)
            .Add(0, Puff(60, 500, attack: 0.002, ring: 0.07, new Random(2)), 0.55)
            .Add(0, Puff(600, 6000, attack: 0.001, ring: 0.025, new Random(4)), 0.5)
            .Run(0.12, 0.07, "G6 E6 C7 A6", note => Chime(note, 0.08), 0.25);
        var random = new Random(5);
        for (var spark = 0; spark < 46; spark++)
        {
            // The sparks come thick at first and thin out.
            var at = 0.06 + 0.75 * Math.Pow(random.NextDouble(), 1.6);
            var gain = (0.25 + 0.5 * random.NextDouble()) * (1 - at / 1.2);
            track.Add(at, Puff(2500, 12000, attack: 0.0003, ring: 0.0015 + 0.002 * random.NextDouble(), random), gain);
        }
        return track.Reverberate(0.9, 0.5);
    }

    static Track Fanfare() => new Track(Rate, 2.8)
        .Run(0, 0.11, "G4 C5 E5 G5", note => Kalimba(note, 0.2))
        .Run(0.44, 0.11, "E5 G5", note => Kalimba(note, 0.16), 0.8)
        .Add(0.66, Kalimba("C6", 0.45))
        .Run(0.66, 0.012, "C3 G3 E4 G4 C5", Keys, 0.3)
        .Run(0.88, 0.08, "E6 G6 A6 C7", note => Chime(note, 0.2), 0.2)
        .Reverberate(1.4, 0.6);

    static Track Run(this Track track, double start, double step, string notes, Func<string, Voice> play, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            track.Add(start + index * step, play(note), gain);
        return track;
    }
}
