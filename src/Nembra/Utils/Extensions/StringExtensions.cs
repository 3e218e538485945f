/*
 * Turns camel-case names into underscored or spaced text, and durations into short labels.
 */
using System.Text.RegularExpressions;

namespace Nembra.Utils.Extensions;

public static partial class StringExtensions
{
    /// <summary>
    /// Matches the empty place before each capital but a leading one, so no letter is consumed and
    /// "maxHP" becomes "MAX_H_P".
    /// </summary>
    [GeneratedRegex(@"(?<!^)(?=\p{Lu})")]
    static partial Regex BeforeCapital { get; }

    /// <summary>
    /// Parts a run of capitals from the word after it: "HTTPServer" matches at "PSe" and becomes
    /// "HTTP Server".
    /// </summary>
    [GeneratedRegex(@"(\P{Ll})(\P{Ll}\p{Ll})")]
    static partial Regex CapitalsThenWord { get; }

    /// <summary>
    /// Anything but a lower-case letter starts a new word, digits too: "Item2" becomes "Item 2".
    /// </summary>
    [GeneratedRegex(@"(\p{Ll})(\P{Ll})")]
    static partial Regex EndOfWord { get; }

    public static string CamelCaseToUnderscoredUpper(this string text) => BeforeCapital.Replace(text, "_").ToUpperInvariant();

    public static string CamelCaseToReadable(this string text) =>
        EndOfWord.Replace(CapitalsThenWord.Replace(text, "$1 $2"), "$1 $2");

    /// <summary>The two largest units. The first is cut down to a whole number, since the second shows the rest.</summary>
    public static string TimeString(this TimeSpan duration) => duration switch
    {
        { Days: >= 1 } => $"{duration.Days:0}d {duration.Hours:00}h",
        { Hours: >= 1 } => $"{duration.Hours:0}h {duration.Minutes:00}m",
        { Minutes: >= 1 } => $"{duration.Minutes:0}m {duration.Seconds:00}s",
        _ => $"{duration.Seconds:00}s",
    };
}
