/*
 * Maps a campaign name to a category through ExtractCategory. Names that start with "0|" are split
 * at the bars and use no pattern; all others are tried against the patterns in a fixed order, with
 * "other" as the last resort.
 */
using System.Text.RegularExpressions;

namespace Nembra.Analytics.AppsFlyer;

/// <summary>Reads the category out of a campaign's name, which follows one of several conventions.</summary>
public static partial class CampaignCategories
{
    const string Other = "other";

    // The name comes from outside, and a long run of brackets makes these patterns backtrack.
    const int TimeoutMilliseconds = 500;

    public static string ExtractCategory(string campaign)
    {
        // "0|a|b|Value|x" gives "value", and "0|a|b" has too few fields and gives "other".
        if (campaign.StartsWith("0|", StringComparison.Ordinal))
            return campaign.Split('|') is [_, _, _, var fourth, ..] ? fourth.ToLowerInvariant() : Other;

        try
        {
            // The first match wins wherever it stands in the name: "[Purchase][Install]" gives
            // "install".
            return Install.IsMatch(campaign) ? "install"
                : Purchase.IsMatch(campaign) ? "purch"
                : Value.IsMatch(campaign) ? "value"
                : FourthBracket.Match(campaign) is { Success: true } match ? match.Groups["category"].Value
                : Other;
        }
        catch (RegexMatchTimeoutException failure)
        {
            // The time limit applies to each pattern separately, and the first one to exceed it
            // ends the search.
            Log.Exception(failure);
            return Other;
        }
    }

    [GeneratedRegex(@"\[install.*?\]", RegexOptions.IgnoreCase, TimeoutMilliseconds)]
    static partial Regex Install { get; }

    [GeneratedRegex(@"\[purch.*?\]", RegexOptions.IgnoreCase, TimeoutMilliseconds)]
    static partial Regex Purchase { get; }

    [GeneratedRegex(@"\[value.*?\]", RegexOptions.IgnoreCase, TimeoutMilliseconds)]
    static partial Regex Value { get; }

    /// <summary>
    /// "[a] [b] [c] [Tier]" gives "Tier", whose case is kept, unlike the bar-separated form.
    /// </summary>
    [GeneratedRegex(@"(?:\[.*?\]\s*?){3}\[(?<category>.*?)\]", RegexOptions.IgnoreCase, TimeoutMilliseconds)]
    static partial Regex FourthBracket { get; }
}
