namespace Forge.Sounds;

/// <summary>A sound as a function of the seconds since it began.</summary>
sealed record Voice(double Seconds, Func<double, double> At);

/// <summary>A mono recording that voices are mixed into. On a loop, what rings past the end sounds at the start.</summary>
sealed class Track(int rate, double seconds, bool loops = false)
{
    const double FadeSeconds = 0.02;
    const double KeptSilenceSeconds = 0.02;

    static readonly double[] EchoDelays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619, 0.0713, 0.0797];
    static readonly double[] DiffusionDelays = [0.0126, 0.0051, 0.0017];

    public int Rate => rate;
    public double[] Samples { get; private set; } = new double[(int)Math.Round(rate * seconds)];

    public Track Add(double start, Voice voice, double gain = 1)
    {
        var first = (int)Math.Round(start * rate);
        var length = Math.Min((int)(voice.Seconds * rate), loops ? int.MaxValue : Samples.Length - first);
        for (var i = 0; i < length; i++)
        {
            var fade = Math.Min(1, (length - 1 - i) / (FadeSeconds * rate));
            Samples[(first + i) % Samples.Length] += gain * fade * voice.At((double)i / rate);
        }

        return this;
    }

    /// <summary>Adds the sound of a room in which a note dies away in <paramref name="decaySeconds"/>.</summary>
    public Track Reverberate(double decaySeconds, double wet)
    {
        // A loop is played into the room twice and the second pass kept, so that its start carries the echo of its end.
        double[] dry = loops ? [.. Samples, .. Samples] : Samples;
        var room = new double[dry.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(dry, room, (int)(delay * rate), feedback: Math.Pow(0.001, delay / decaySeconds));
        foreach (var delay in DiffusionDelays)
            Diffuse(room, (int)(delay * rate));

        for (var i = 0; i < Samples.Length; i++)
        {
            var fade = loops ? 1 : Math.Min(1, (Samples.Length - 1 - i) / (0.25 * Samples.Length));
            Samples[i] += fade * wet / EchoDelays.Length * room[room.Length - Samples.Length + i];
        }

        return this;
    }

    /// <summary>
    /// Scales a one-shot so that its loudest 400 ms are this loud, in LUFS, and a loop, which plays on under everything,
    /// so that the whole of it is.
    /// </summary>
    public Track Level(double lufs)
    {
        var now = loops ? Loudness.Integrated(Samples, rate, loops) : Loudness.LoudestMomentary(Samples, rate);
        var gain = Math.Pow(10, (lufs - now) / 20);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>
    /// Ends a one-shot where it falls silent, and fades out its last <paramref name="fadeSeconds"/>, so that whatever still
    /// rings there dies away rather than stops.
    /// </summary>
    public Track EndSoftly(double fadeSeconds)
    {
        var silent = (int)(Loudness.TrailingSilence(Samples, rate) * rate);
        Samples = Samples[..(Samples.Length - silent)];
        var fade = Math.Min(Samples.Length, (int)(fadeSeconds * rate));
        for (var i = 0; i < fade; i++)
            Samples[^(i + 1)] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fade);

        // The fade's own last stretch is too quiet to hear; a little of it is kept, so that the end is no step.
        var faded = (int)(Loudness.TrailingSilence(Samples, rate) * rate);
        Samples = Samples[..(Samples.Length - Math.Max(0, faded - (int)(KeptSilenceSeconds * rate)))];
        return this;
    }

    /// <summary>The track as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * Samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(rate);
        writer.Write(2 * rate); // bytes a second
        writer.Write((short)2); // bytes a frame
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(2 * Samples.Length);
        foreach (var sample in Samples)
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        return stream.ToArray();
    }

    /// <summary>A feedback delay whose every repeat is a little duller, as off a soft wall.</summary>
    static void AddEchoes(double[] dry, double[] room, int delay, double feedback)
    {
        var line = new double[delay];
        var dulled = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            var echo = line[i % delay];
            dulled += 0.6 * (echo - dulled);
            line[i % delay] = dry[i] + feedback * dulled;
            room[i] += echo;
        }
    }

    /// <summary>An all-pass filter: smears separate echoes into a wash without colouring them.</summary>
    static void Diffuse(double[] room, int delay)
    {
        const double Gain = 0.6;
        var line = new double[delay];
        for (var i = 0; i < room.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = room[i] + Gain * delayed;
            room[i] = delayed - Gain * line[i % delay];
        }
    }
}
