/*
 * Turns a WAV file's bytes into samples and their rate, or throws InvalidDataException. Decode has
 * Chunk walk the file afresh for each chunk it needs, so their order does not matter and others
 * are skipped.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine.Audio;

/// <summary>Reads the one sound format that the game ships: 16-bit mono PCM in a RIFF container.</summary>
static class WaveFile
{
    const int Pcm = 1;

    public static (short[] Samples, int SampleRate) Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        var format = Chunk(file, "fmt "u8);
        // Byte 0 holds the encoding, 2 the channels, 14 the bits per sample and 4 the rate.
        if (format.Length < 16 || ReadInt16LittleEndian(format) != Pcm || ReadInt16LittleEndian(format[2..]) != 1
            || ReadInt16LittleEndian(format[14..]) != 16 || ReadInt32LittleEndian(format[4..]) <= 0)
            throw new InvalidDataException("It is not 16-bit mono PCM.");

        // The cast drops an odd last byte.
        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        return samples.Length > 0
            ? (samples, ReadInt32LittleEndian(format[4..]))
            : throw new InvalidDataException("It holds no sound.");
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= file.Length;)
        {
            var length = ReadInt32LittleEndian(file[(at + 4)..]);
            // Subtracting from the file's length, not adding to the chunk's, keeps a huge length
            // from overflowing.
            if (length < 0 || length > file.Length - at - 8)
                break;
            if (file[at..].StartsWith(id))
                return file.Slice(at + 8, length);
            // Chunks are padded to even sizes: a length of 5 at 12 leads to 26.
            at += 8 + length + length % 2;
        }

        throw new InvalidDataException("It is cut short.");
    }
}
