/*
 * Tests how text is set: line breaks, shrinking, colour tags and the font metrics under them. Most
 * tests call the typesetter directly and compare its lines, runs, size and overflow flag. The host
 * is there for the shipped font, which the last test also opens with SkiaSharp to compare widths.
 */
using SkiaSharp;

namespace Tests.Engine.Rendering;

public sealed class TypesetterTests : IDisposable
{
    readonly BareHost bare = new();

    public void Dispose() => bare.Dispose();

    /// <summary>
    /// The space at a break belongs to neither line, a hyphen stays at the end of its line, and two
    /// newlines leave an empty line between. Height is unbounded, so only a word cut between
    /// letters can report an overflow.
    /// </summary>
    [Theory]
    [InlineData("one two three", 220, "one two|three", false)]
    [InlineData("one\n\ntwo", 999, "one||two", false)]
    [InlineData("Bonus-Level", 200, "Bonus-|Level", false)]
    [InlineData("mmmm", 100, "mm|mm", true)]
    public void Lines_break_at_spaces_hyphens_and_newlines_and_a_broken_word_is_an_overflow(
        string text, float width, string lines, bool overflows)
    {
        var layout = Typesetter.Set(text, BareHost.Type with { Wraps = true }, new Vector2(width, float.PositiveInfinity));

        Assert.Equal((lines, overflows),
            (string.Join('|', layout.Lines.Select(line => text.Substring(line.Start, line.Length))), layout.Overflows));
    }

    /// <summary>
    /// The style asks for 50, and both widths force it to 40 or less. At width 50 the word is still
    /// too wide at the least size of 20, so it sticks out and says so.
    /// </summary>
    [Theory]
    [InlineData(200, false)]
    [InlineData(50, true)]
    public void A_text_shrinks_to_fit_but_not_below_its_least_size(float width, bool overflows)
    {
        var layout = Typesetter.Set("Продолжить", BareHost.Type with { MinSize = 20 }, new Vector2(width, 60));

        Assert.InRange(layout.Size, 20, 40);
        Assert.Equal((overflows, overflows), (layout.Overflows, layout.Extent.X > width + 1));
    }

    /// <summary>
    /// Each closing tag returns to the colour around it, so d is red again after the green c. A
    /// colour that cannot be read leaves its opening and closing tags in the text.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b<color=#00ff00>c</color>d</color>e", true, "a#ffffff b#ff0000 c#00ff00 d#ff0000 e#ffffff")]
    [InlineData("<color=what>a</color>", true, "<color=what>a</color>#ffffff")]
    [InlineData("<color=#ff0000>a", false, "<color=#ff0000>a#ffffff")]
    public void Colour_tags_nest_and_anything_else_is_shown_as_typed(string text, bool isRich, string runs)
    {
        var layout = Typesetter.Set(text, BareHost.Type with { IsRich = isRich }, new Vector2(2000, 60));

        Assert.Equal(runs, string.Join(' ', layout.Runs.Select(run => run.Text + run.Color)));
    }

    [Fact]
    public void The_engine_measures_letters_as_the_rasterizer_draws_them()
    {
        const string Text = "Wavy Ёжик съел größere ¿niños? 0123 «…»";
        var font = BareHost.Type.Font;
        using var typeface = SKTypeface.FromFile(bare.Host.Resources.FileOf(font.Path, Font.Extension));
        // Hinting and rounding to whole pixels would bend the widths, so both are off and widths
        // grow evenly with size. The engine's measure is for size 1, hence the factor of 100.
        using var drawn = new SKFont(typeface, 100) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

        Assert.Equal(drawn.MeasureText(Text), 100 * font.Metrics.Measure(Text), 0.5f);
        Assert.False(font.Metrics.Has('漢'));
    }
}
