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
        return
        [
            .. (from quad in host.Draw().ToArray()
                where quad.Text is not null
                from fault in FaultsOf(quad, quad.Text!, rawKeys, host.Screen.Viewport)
                select $"\"{quad.Text!.PlainText.ReplaceLineEndings(" ")}\" {fault}").Distinct(),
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
        var letters = Rect.Around(quad.Rect.Center, text.Extent).Transform(quad.Transform).Grow(-2);
        var pixels = text.Size * new Vector2(quad.Transform.M21, quad.Transform.M22).Length();
        if (pixels < SmallestReadable - 0.05f && letters.Overlaps(quad.Clip))
            yield return $"is set at {pixels:0.0} px, under the {SmallestReadable:0} px that can still be read";

        // Inside a list a text may be cut; at the edge of the canvas it may not.
        if (quad.Clip == canvas && letters.Overlaps(canvas) && !(canvas.Contains(letters.Min) && canvas.Contains(letters.Max)))
            yield return "runs off the screen";
    }

    [GeneratedRegex("^[a-z]+(_[a-z0-9]+)+$")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"\{\d|</?color|\\n")]
    private static partial Regex Markup();
}
