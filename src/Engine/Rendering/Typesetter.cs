/*
 * Sets one text per object: tags are stripped into plain text and colours, then lines are broken
 * at falling sizes until they fit or the smallest size is reached, and at last they become boxes
 * and coloured runs. Widths are kept in ems, so a new size only changes the limit passed to
 * BreakLines. That method replaces the shared lines and the broken-word flag, which the fitting,
 * balancing and placing steps then read. Boxes count y upward from the rectangle's bottom left,
 * run origins downward from the picture's top left.
 */
using System.Text;

namespace Engine.Rendering;

/// <summary>Breaks a text into lines, shrinks it until it fits and places it in a rectangle.</summary>
sealed class Typesetter
{
    const float ShrinkStep = 0.95f;
    const float Tolerance = 0.5f;

    // Accents and tails reach beyond a line's box by up to this many ems.
    const float Overhang = 0.2f;

    static readonly Dictionary<string, Color> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex(0xe5384b),
        ["green"] = Color.Hex(0x2fb344),
        ["blue"] = Color.Hex(0x3a86ff),
        ["yellow"] = Color.Hex(0xffd23f),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    readonly TextStyle style;
    readonly FontMetrics font;
    readonly string text;
    // Empty when the whole text is in the style's colour, which is the usual case.
    readonly List<Color> colors = [];
    readonly List<(int Start, int Length, float Ems)> lines = [];
    bool brokeWord;

    Typesetter(string source, TextStyle style)
    {
        this.style = style;
        font = style.Font.Metrics;
        // ReadTags reads the style and also fills the colours, so it runs after the style is set.
        text = ReadTags(source);
    }

    /// <summary>An infinite side of <paramref name="room"/> takes the text's own length.</summary>
    public static TextLayout Set(string text, TextStyle style, Vector2 room) => new Typesetter(text, style).Fit(room);

    TextLayout Fit(Vector2 room)
    {
        var smallest = Math.Min(style.MinSize ?? style.Size, style.Size);
        // Size 40 with a minimum of 37 tries 40, 38 and 37; the last is placed whether it fits or
        // not.
        for (var size = style.Size; ; size = Math.Max(smallest, size * ShrinkStep))
        {
            BreakLines(style.Wraps ? (room.X + Tolerance) / size : float.PositiveInfinity);
            var extent = new Vector2(LongestLine(), lines.Count * style.LineHeight) * size;

            // The leading above the first line and below the last may stick out.
            var inkHeight = extent.Y - (style.LineHeight - 1) * size;
            var fits = !brokeWord && extent.X <= room.X + Tolerance && inkHeight <= room.Y + Tolerance;
            if (!fits && size > smallest)
                continue;
            // Balancing waits until the size is settled. It swaps the lines for narrower ones, so
            // the extent has to follow.
            if (fits && style.Wraps && style.Alignment.X == Anchor.Center.X)
                extent.X = BalanceLines() * size;
            return Place(size, extent, new Vector2(Or(room.X, extent.X), Or(room.Y, extent.Y)), fits);
        }

        static float Or(float length, float own) => float.IsFinite(length) ? length : own;
    }

    TextLayout Place(float size, Vector2 extent, Vector2 room, bool fits)
    {
        // In a room narrower than the text the difference is negative, and a centred text sticks
        // out equally on both sides.
        var block = new Rect((room - extent) * style.Alignment, extent);
        var bounds = block.Grow((style.Outline + style.Drop + Overhang) * size);
        var height = style.LineHeight * size;
        var placed = new List<TextLine>(lines.Count);
        var runs = new List<TextRun>(lines.Count);
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, length, ems) = lines[row];
            placed.Add(new TextLine(start, length,
                new Rect((room.X - ems * size) * style.Alignment.X, block.Max.Y - (row + 1) * height, ems * size, height)));
            AddRuns(placed[row], size, bounds, runs);
        }

        return new TextLayout
        {
            Style = style,
            Size = size,
            PlainText = text,
            Lines = placed,
            Runs = runs,
            Extent = extent,
            Bounds = bounds,
            Overflows = !fits && text.Length > 0,
        };
    }

    void AddRuns(TextLine line, float size, Rect bounds, List<TextRun> runs)
    {
        // Capitals are centred in the line, which is what looks centred on a button.
        var baseline = line.Box.Center.Y - font.CapHeight * size / 2;
        // Turns y around: with the picture's top at 30, a baseline at 5 becomes 25.
        var origin = new Vector2(line.Box.Min.X - bounds.Min.X, bounds.Max.Y - baseline);
        for (int start = line.Start, end = start; start < line.Start + line.Length; start = end)
        {
            while (end < line.Start + line.Length && ColorAt(end) == ColorAt(start))
                end++;
            runs.Add(new TextRun(text[start..end], origin, ColorAt(start)));
            origin.X += font.Measure(text.AsSpan(start..end)) * size;
        }
    }

    /// <summary>Narrows the block as far as it keeps its number of lines, so that no word is left alone on the last.</summary>
    /// <returns>The width of the longest line, in ems.</returns>
    float BalanceLines()
    {
        const float Hair = 0.01f;
        var (count, longest) = (lines.Count, LongestLine());
        // Each round must come out strictly narrower, which ends the loop. At one em per
        // character, "one two three" over "four" is 13 wide; a limit just below that gives "one
        // two" over "three four", 10 wide; the next try needs three lines, so the limit is raised
        // again to restore the two.
        while (count > 1)
        {
            BreakLines(longest - Hair);
            var narrowed = LongestLine();
            if (brokeWord || lines.Count > count || narrowed >= longest)
            {
                BreakLines(longest + Hair);
                break;
            }
            longest = narrowed;
        }
        return longest;
    }

    float LongestLine()
    {
        var longest = float.NegativeInfinity;
        foreach (var line in lines)
            longest = Math.Max(longest, line.Ems);
        return longest;
    }

    Color ColorAt(int index) => colors.Count == 0 ? style.Color.WithAlpha(1) : colors[index];

    void BreakLines(float maxEms)
    {
        lines.Clear();
        brokeWord = false;
        // The end of the text still counts as a start, so an empty text has one line and a closing
        // line feed adds an empty one.
        for (var start = 0; start <= text.Length;)
        {
            var (end, next) = EndOfLine(start, maxEms);
            lines.Add((start, end - start, font.Measure(text.AsSpan(start..end))));
            start = next;
        }
    }

    (int End, int Next) EndOfLine(int start, float maxEms)
    {
        (int, int)? lastBreak = null;
        var width = 0f;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return (i, i + 1);
            // The space is left out of both lines. It is noted before the width test, so a word
            // that just fits is not pushed down by the space after it.
            if (text[i] == ' ')
                lastBreak = (i, i + 1);

            width += font.Advance(text[i]);
            // The first character is taken whatever its width, so that each line moves forward.
            if (width > maxEms && i > start)
            {
                brokeWord |= lastBreak is null;
                return lastBreak ?? (i, i);
            }

            // A hyphen stays on its line, so it has to fit first. One that opens a line gives no
            // break.
            if (text[i] == '-' && i > start)
                lastBreak = (i + 1, i + 1);
        }

        return (text.Length, text.Length + 1);
    }

    string ReadTags(string source)
    {
        const string Open = "<color=", Close = "</color>";
        if (!source.AsSpan().ContainsAny('<', '\r', '\t'))
            return source;

        var plain = new StringBuilder();
        // The bottom entry is the style's own colour and is never popped; a closing tag without an
        // opening one stays in the text.
        var open = new Stack<Color>([style.Color.WithAlpha(1)]);
        for (var rest = source.AsSpan(); rest.Length > 0;)
        {
            if (style.IsRich && rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end && TryColor(rest[Open.Length..end], out var color))
            {
                open.Push(color);
                rest = rest[(end + 1)..];
            }
            else if (open.Count > 1 && rest.StartsWith(Close))
            {
                open.Pop();
                rest = rest[Close.Length..];
            }
            else if (style.IsRich && (rest.StartsWith("<b>") || rest.StartsWith("</b>")))
            {
                // A text is set in one font, so emphasis is understood but not shown.
                rest = rest[(rest.IndexOf('>') + 1)..];
            }
            else
            {
                // Carriage returns vanish, so that a carriage return with a line feed makes one
                // break. Each character kept gets one colour, because ColorAt uses the same index
                // for both.
                if (rest[0] != '\r')
                {
                    plain.Append(rest[0] == '\t' ? ' ' : rest[0]);
                    colors.Add(open.Peek());
                }

                rest = rest[1..];
            }
        }

        return plain.ToString();
    }

    static bool TryColor(ReadOnlySpan<char> name, out Color color) =>
        Color.TryParse(name, out color) || namedColors.TryGetValue(name.ToString(), out color);
}
