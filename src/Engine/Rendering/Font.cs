/*
 * Reads character widths and the height of capitals straight from a TrueType file's tables, for
 * measuring text. The constructor does all the parsing and leaves a dictionary from character to
 * advance, where later calls only look things up. Values are divided by the font's units per em,
 * so a caller multiplies them by the font size.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Rendering;

/// <summary>A TrueType resource.</summary>
public sealed record Font(string Path)
{
    public const string Extension = ".ttf";

    public FontMetrics Metrics => Host.Current.Resources.Load(Path, Extension, static file => new FontMetrics(File.ReadAllBytes(file)));
}

/// <summary>The little of a font file that laying out text needs, in ems. Read here, so that layout needs no native code.</summary>
public sealed class FontMetrics
{
    readonly Dictionary<char, float> advances = [];
    readonly float missingAdvance;

    internal FontMetrics(byte[] file)
    {
        int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));
        int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
        // A missing table makes First throw, so such a font fails on loading and not at the first
        // measurement.
        int Table(string tag) => Offset(8 + Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i)
            .First(record => Encoding.ASCII.GetString(file, record, 4) == tag));

        float em = Word(Table("head") + 18);
        var (widths, widthCount) = (Table("hmtx"), Word(Table("hhea") + 34));
        // Glyphs past the end of the width table share its last entry.
        float AdvanceOf(int glyph) => Word(widths + 4 * Math.Min(glyph, widthCount - 1)) / em;

        CapHeight = (short)Word(Table("OS/2") + 88) / em;
        missingAdvance = AdvanceOf(0);

        // The format 4 character map: four parallel arrays that describe runs of characters.
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Offset(maps + 8 + 8 * i)).First(at => Word(at) == 4);
        var stride = Word(map + 6);
        for (var run = map + 14; run < map + 14 + stride; run += 2)
        {
            var (last, first, delta, indexAt) = (Word(run), Word(run + stride + 2), Word(run + 2 * stride + 2), run + 3 * stride + 2);
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                var glyph = Word(indexAt) == 0 ? code : Word(indexAt + Word(indexAt) + 2 * (code - first));
                // Glyph 0 means the character is absent. The delta wraps at 16 bits: code 65 with
                // delta 65507 gives 65572, which is glyph 36.
                if (glyph != 0)
                    advances[(char)code] = AdvanceOf((glyph + delta) & 0xFFFF);
            }
        }
    }

    public float CapHeight { get; }

    public bool Has(char character) => advances.ContainsKey(character);

    public float Advance(char character) => advances.GetValueOrDefault(character, missingAdvance);

    /// <summary>
    /// Adds up single advances without kerning; an empty text is 0 wide, and the halves of a
    /// surrogate pair are looked up one by one.
    /// </summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character);
        return width;
    }
}
