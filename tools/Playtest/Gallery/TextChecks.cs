using System.Text.RegularExpressions;
using Nembra.Localization;
using Nembra.Style;

namespace Playtest.Gallery;

/// <summary>Finds what is wrong with the texts on the screen.</summary>
public static partial class TextChecks
{
    /// <summary>Below this height in window pixels a text can no longer be read.</summary>
    public const float SmallestReadable = 11;

    public static List<string> Faults(Host host)
    {
        var rawKeys = host.Scenes.FindAll<LocalizedText>()
            .Where(text => text.Key == text.Label.Text).Select(text => text.Key).ToHashSet();
        var quads = host.Draw().ToArray();
        return
        [
            .. (from quad in quads
                where quad.Text is not null
                from fault in FaultsOf(quad, quad.Text!, rawKeys, host.Screen.Viewport)
                select $"\"{quad.Text!.PlainText.ReplaceLineEndings(" ")}\" {fault}").Distinct(),
            .. UnderButtons(quads, host.Screen.Viewport).Distinct(),
            .. from title in host.Scenes.FindAll<Label>()
               where title.Node.Name == Kit.TitleName && title.Text.Length > 0 && title.Layout.Size < title.Style.Size
               select $"\"{title.Text}\" is a title set smaller than the others, at {title.Layout.Size:0} instead of {title.Style.Size:0}",
        ];
    }

    static IEnumerable<string> FaultsOf(Quad quad, TextLayout text, HashSet<string> rawKeys, Rect canvas)
    {
        if (text.Overflows)
            yield return "overflows its box";
        if (rawKeys.Contains(text.PlainText) || KeyLike().IsMatch(text.PlainText))
            yield return "is a raw key";
        if (Markup().IsMatch(text.PlainText))
            yield return "shows its markup";
        foreach (var missing in text.PlainText.Where(character => character != '\n' && !text.Style.Font.Metrics.Has(character)))
            yield return $"needs U+{(int)missing:X4}, which {text.Style.Font.Path} lacks";

        // A text that its list has scrolled out of sight is not read.
        var letters = LettersOf(quad, text);
        var pixels = text.Size * new Vector2(quad.Transform.M21, quad.Transform.M22).Length();
        if (pixels < SmallestReadable - 0.05f && letters.Overlaps(quad.Clip))
            yield return $"is set at {pixels:0.0} px, under the {SmallestReadable:0} px that can still be read";

        // Inside a list a text may be cut; at the edge of the canvas it may not.
        if (quad.Clip == canvas && letters.Overlaps(canvas) && !(canvas.Contains(letters.Min) && canvas.Contains(letters.Max)))
            yield return "runs off the screen";
    }

    /// <summary>
    /// Texts that run under a button of their own screen: the button hides a part of them. One that it hides whole is
    /// meant to be out of sight. Only the top screen is looked at: one that lies over the whole window, as a window's
    /// dim or backdrop does, hides all that was drawn before it.
    /// </summary>
    static IEnumerable<string> UnderButtons(Quad[] quads, Rect canvas)
    {
        var top = Array.FindLastIndex(quads, quad => quad.Tint.A >= 0.5f && Holds(WindowRect(quad).Intersect(quad.Clip), canvas));
        var plates = Enumerable.Range(top + 1, quads.Length - top - 1)
            .Where(at => quads[at].Sprite?.Path == Shapes.Button.Path && quads[at].Tint.A >= 0.5f)
            .Select(at => (At: at, Rect: WindowRect(quads[at]).Intersect(quads[at].Clip)))
            .ToList();
        for (var i = top + 1; i < quads.Length; i++)
        {
            if (quads[i].Text is not { } text || text.PlainText.Trim().Length == 0 || quads[i].Tint.A < 0.5f)
                continue;
            var letters = LettersOf(quads[i], text).Intersect(quads[i].Clip);
            if (!letters.IsEmpty && plates.Exists(plate => plate.At > i
                    && plate.Rect.Intersect(letters) is { IsEmpty: false } shared && shared.Height > letters.Height / 3
                    && !Holds(plate.Rect, letters)))
                yield return $"\"{text.PlainText.ReplaceLineEndings(" ")}\" runs under a button";
        }
    }

    // Within a pixel, as a picture scaled to the window may fall short of its edge by a fraction.
    static bool Holds(Rect outer, Rect inner) => outer.Grow(1).Union(inner) == outer.Grow(1);

    static Rect LettersOf(Quad quad, TextLayout text) => Rect.Around(quad.Rect.Center, text.Extent).Transform(quad.Transform).Grow(-2);

    static Rect WindowRect(Quad quad) => quad.Rect.Transform(quad.Transform);

    [GeneratedRegex("^[a-z]+(_[a-z0-9]+)+$")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"\{\d|</?color|\\n")]
    private static partial Regex Markup();
}
