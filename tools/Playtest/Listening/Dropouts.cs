using static System.Buffers.Binary.BinaryPrimitives;

namespace Playtest.Listening;

/// <summary>
/// Where a recording of the game's output falls to exact zeros mid-play. The mixer's output never rests on zero while the theme
/// plays, so such a run is a stretch that the device had to fill itself because the game's samples came too late.
/// </summary>
static class Dropouts
{
    /// <summary>Fewer zeros in a row than this can be a wave that crosses zero, or the quietest moments of a fade.</summary>
    public const int Shortest = 16;

    public readonly record struct Hole(int Start, int Length);

    public static List<Hole> Find(ReadOnlySpan<float> samples)
    {
        var first = samples.IndexOfAnyExcept(0f);
        var end = samples.LastIndexOfAnyExcept(0f) + 1;
        var holes = new List<Hole>();
        for (var at = first; at >= 0 && at < end;)
        {
            var zero = samples[at..end].IndexOf(0f);
            if (zero < 0)
                break;
            var start = at + zero;
            var length = samples[start..end].IndexOfAnyExcept(0f);
            if (length >= Shortest)
                holes.Add(new Hole(start, length));
            at = start + length;
        }
        return holes;
    }

    /// <summary>The samples of a WAV file of 32-bit floats, mono, as a recorder writes one.</summary>
    public static (float[] Samples, int SampleRate) Read(string path)
    {
        var file = File.ReadAllBytes(path);
        if (file.Length < 12 || !file.AsSpan().StartsWith("RIFF"u8) || !file.AsSpan(8).StartsWith("WAVE"u8))
            throw new PlaytestException($"{path} is not a WAV file.");
        var (rate, isFloats) = (0, false);
        for (var at = 12; at + 8 <= file.Length;)
        {
            var id = file.AsSpan(at, 4);
            // A recorder that was stopped may leave the length of its data unwritten, as zero or as all ones.
            var length = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), (uint)(file.Length - at - 8));
            var body = file.AsSpan(at + 8, id.SequenceEqual("data"u8) && length == 0 ? file.Length - at - 8 : length);
            if (id.SequenceEqual("fmt "u8))
            {
                var format = ReadUInt16LittleEndian(body);
                const ushort Floats = 3, Extensible = 0xFFFE;
                isFloats = ReadUInt16LittleEndian(body[2..]) == 1 && ReadUInt16LittleEndian(body[14..]) == 32
                    && (format == Floats || format == Extensible && ReadUInt16LittleEndian(body[24..]) == Floats);
                rate = ReadInt32LittleEndian(body[4..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (!isFloats)
                    throw new PlaytestException($"{path} does not hold mono 32-bit floats.");
                return (System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(body[..(body.Length / 4 * 4)]).ToArray(),
                    rate);
            }
            at += 8 + body.Length + body.Length % 2;
        }
        throw new PlaytestException($"{path} holds no sound.");
    }
}
