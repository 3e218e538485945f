using System.Globalization;
using Engine.Audio;

namespace Forge.Sounds;

/// <summary>
/// Measures the shipped sounds as a player hears them: each on its own, and the busiest moments mixed by the game's own
/// mixer, the music under them, with chance deciding how the sounds fall against each other.
/// </summary>
sealed class SoundReport(DirectoryInfo assets, TextWriter output)
{
    const string Theme = "theme";
    const double LeadIn = 0.05;
    const double Frame = 1 / 60.0;

    // How many bottles a board has finished by its end: from the first levels' few colours to the peaks' twelve.
    const int FewestBottles = 2;
    const int MostBottles = 12;

    // The wheel: its turn, the sectors that pass the pointer and the ease of the spin, as the game has them.
    const double SpinSeconds = 4;
    const int FewestTicks = 24;
    const int MostTicks = 32;

    static readonly string[] Pours = ["tap", "take", "put"];
    static readonly string[] Effects = ["tap", "take", "put", "shine", "cork", "fireworks", "level_completed"];

    readonly Dictionary<string, AudioClip> clips = [];
    readonly LevelEndTiming timing = LevelEndTiming.Read(assets);
    float[] theme = [];

    public void Run(int trials, int seed, DirectoryInfo? listen)
    {
        foreach (var name in Effects.Append(Theme))
            clips[name] = AudioClip.Decode(name, File.ReadAllBytes(Path.Combine(assets.FullName, "Sounds", name + ".wav")));

        Write("{0,-16}{1,10}{2,16}{3,12}{4,10}", "sound", "peak dBFS", "loudest LUFS", "silent ms", "seconds");
        foreach (var (name, clip) in clips)
        {
            var (samples, rate) = (Array.ConvertAll(clip.ToFloats(), sample => (double)sample), clip.SampleRate);
            Write("{0,-16}{1,10:F1}{2,16:F1}{3,12:F0}{4,10:F2}", name, Loudness.PeakDecibels(samples),
                Loudness.LoudestMomentary(samples, rate, loops: name == Theme), 1000 * Loudness.TrailingSilence(samples, rate),
                clip.Length);
        }

        theme = clips[Theme].ToFloats();
        Write("{0,-16}{1,26:F1} LUFS integrated", Theme,
            Loudness.Integrated(Array.ConvertAll(theme, sample => (double)sample), clips[Theme].SampleRate, loops: true));
        var music = Loudness.Momentary(Array.ConvertAll(theme, sample => (double)sample), clips[Theme].SampleRate, loops: true);
        Write("the pours over the theme, in the share of its {0} ms windows that are quieter than each:",
            1000 * Loudness.WindowSeconds);
        Write("  {0}", string.Join("   ", Pours.Select(pour =>
        {
            var clip = clips[pour];
            var loudest = Loudness.LoudestMomentary(Array.ConvertAll(clip.ToFloats(), sample => (double)sample), clip.SampleRate);
            return string.Format(CultureInfo.InvariantCulture, "{0} {1:F0} %", pour,
                100.0 * music.Count(window => window < loudest) / music.Length);
        })));
        output.WriteLine();

        Write("after the landing that finishes a bottle, {0:F2} s after its pour: shine {1:F2} s, cork {2:F2} s, fireworks {3:F2} s",
            timing.Flight, timing.Shine, timing.Cork, timing.Fireworks);
        Write("after the last landing, the fanfare: {0:F2} s with {1} bottles finished, {2:F2} s with {3}",
            timing.Fanfare(FewestBottles), FewestBottles, timing.Fanfare(MostBottles), MostBottles);
        Moment("level's end", trials, seed, LevelEnd, listen);
        Moment("wheel", Math.Max(1, trials / 10), seed + 1, Wheel, listen);
    }

    /// <summary>
    /// The last pours: a bottle that a pour completes shines a moment after the ball lands, is corked once the sparkles have
    /// wound up it and bursts into fireworks when its bounce is over; the result window, and its fanfare, open when the
    /// points of the board's finished bottles have floated away after the last landing. Those gaps are read from the game's own code and settings, give or take a frame or two; how quickly one
    /// pours, and how many bottles finish near the end, are left to chance.
    /// </summary>
    IEnumerable<(string Sound, double At, float Pitch)> LevelEnd(Random random)
    {
        var gaps = Enumerable.Range(1, random.Next(0, 3)).Select(_ => Between(random, 0.4, 1.2)).ToArray();
        var landing = LeadIn + timing.Flight + 0.3;
        foreach (var gap in gaps.Append(0))
        {
            var put = landing - timing.Flight;
            yield return ("take", put - Between(random, 0.1, 0.5), Pitch(random));
            yield return ("put", put, Pitch(random));
            yield return ("shine", landing + timing.Shine + Jitter(random), 1);
            yield return ("cork", landing + timing.Cork + Jitter(random), 1);
            yield return ("fireworks", landing + timing.Fireworks + Jitter(random), 1);
            if (gap == 0)
                yield return ("level_completed", landing + timing.Fanfare(random.Next(FewestBottles, MostBottles + 1)) + Jitter(random), 1);
            landing += gap;
        }
    }

    /// <summary>A tick for each sector that passes the pointer, at most one to a frame.</summary>
    IEnumerable<(string Sound, double At, float Pitch)> Wheel(Random random)
    {
        var sectors = random.Next(FewestTicks, MostTicks + 1) + random.NextDouble();
        var passed = 0;
        for (var time = Frame; time <= SpinSeconds; time += Frame)
        {
            var turned = (int)(sectors * Ease(time / SpinSeconds));
            if (turned == passed)
                continue;
            passed = turned;
            yield return ("put", LeadIn + time, Pitch(random));
        }

        static double Ease(double t) => 1 - Math.Pow(1 - t, 3) * Math.Pow(1 + 3 * t / 0.25, 0.25);
    }

    void Moment(string name, int trials, int seed, Func<Random, IEnumerable<(string Sound, double At, float Pitch)>> plan,
        DirectoryInfo? listen)
    {
        var outcomes = Enumerable.Range(0, trials).AsParallel().Select(trial =>
        {
            var random = new Random(seed * 100_003 + trial);
            var music = MusicAt(random.NextDouble());
            var sounds = plan(random).ToArray();
            return (Trial: trial, Music: music, Sounds: sounds,
                Summed: Peak(Render(music, sounds, limits: false)), Heard: Peak(Render(music, sounds, limits: true)));
        }).ToArray();

        var worst = outcomes.MaxBy(outcome => outcome.Summed);
        var (fewest, most) = (outcomes.Min(outcome => outcome.Sounds.Length), outcomes.Max(outcome => outcome.Sounds.Length));
        Write("{0}: {1} trials over the music, {2} sounds each", name, trials, fewest == most ? $"{most}" : $"{fewest} to {most}");
        Write("  worst peak of the voices summed {0,6:F1} dBFS; over full scale in {1} trials, over the ceiling in {2}",
            Loudness.Decibels(worst.Summed), outcomes.Count(outcome => outcome.Summed > 1),
            outcomes.Count(outcome => outcome.Summed > AudioMixer.Ceiling));
        Write("  worst peak out of the mixer     {0,6:F1} dBFS", Loudness.Decibels(outcomes.Max(outcome => outcome.Heard)));

        if (listen is null)
            return;
        listen.Create();
        var file = Path.Combine(listen.FullName, name.Replace("'", "").Replace(' ', '_') + ".wav");
        File.WriteAllBytes(file, Wav(Render(worst.Music, worst.Sounds, limits: true)));
        Write("  the worst written to {0}", file);
    }

    /// <summary>The stretch of the theme that plays at this point of its loop, long enough for any moment.</summary>
    AudioClip MusicAt(double share)
    {
        var rate = clips[Theme].SampleRate;
        var start = (int)(share * theme.Length);
        var stretch = new short[(int)((SpinSeconds + 2) * rate)];
        for (var i = 0; i < stretch.Length; i++)
            stretch[i] = (short)Math.Round(theme[(start + i) % theme.Length] * 32768);
        return new AudioClip(Theme, stretch, rate);
    }

    float[] Render(AudioClip music, (string Sound, double At, float Pitch)[] sounds, bool limits)
    {
        var mixer = new AudioMixer { Limits = limits };
        mixer.Play(music, AudioChannel.Music);
        foreach (var (sound, at, pitch) in sounds)
            mixer.Play(clips[sound], AudioChannel.Sound, pitch: pitch, delay: (float)at);

        var seconds = sounds.Max(sound => sound.At + clips[sound.Sound].Length / sound.Pitch);
        var heard = new float[(int)(seconds * AudioMixer.SampleRate) + AudioMixer.Latency];
        const int Buffer = 512;
        for (var at = 0; at < heard.Length; at += Buffer)
            mixer.Mix(heard.AsSpan(at, Math.Min(Buffer, heard.Length - at)));
        return heard;
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    static float Pitch(Random random) => (float)Between(random, 0.97, 1.03);

    static double Between(Random random, double low, double high) => low + (high - low) * random.NextDouble();

    static double Jitter(Random random) => Between(random, -2 * Frame, 2 * Frame);

    static byte[] Wav(float[] samples)
    {
        var track = new Track(AudioMixer.SampleRate, (double)samples.Length / AudioMixer.SampleRate);
        for (var i = 0; i < samples.Length; i++)
            track.Samples[i] = samples[i];
        return track.ToWav();
    }

    void Write(string format, params object[] values) => output.WriteLine(string.Format(CultureInfo.InvariantCulture, format, values));
}
