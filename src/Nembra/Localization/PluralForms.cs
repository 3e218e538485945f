/*
 * Replaces each plural construction in a text with the one form that fits its number. Resolve
 * finds the constructions, ChooseForm picks the form, and CountOf reads the number from the
 * arguments. A number that cannot be read is logged and gives the last form instead of an
 * exception.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nembra.Localization;

/// <summary>
/// Resolves "[0|single|2 to 4|5 and more]" by the argument that the digit names; the last form may be left out.
/// The rule is the Slavic one whatever the language.
/// </summary>
static class PluralForms
{
    /// <summary>
    /// The reference is a single digit, so only arguments 0 to 9 can be named. A dot does not match
    /// a line feed, so a construction cannot run over one.
    /// </summary>
    static readonly Regex Construction = new(
        @"\[(?<ref>\d)\|(?<single>.*?)\|(?<plural2>.*?)(?:\|(?<plural5>.*?)\]|\])",
        RegexOptions.IgnoreCase | RegexOptions.Multiline);

    public static string Resolve(string text, object[] arguments)
    {
        // Each pass replaces all identical copies of the match; the loop ends when no construction
        // is left.
        while (Construction.Match(text) is { Success: true } match)
            text = text.Replace(match.Value, match.Result(ChooseForm(match, arguments)));
        return text;
    }

    static string ChooseForm(Match match, object[] arguments)
    {
        var (single, plural2, plural5) = (match.Groups["single"], match.Groups["plural2"], match.Groups["plural5"]);
        // The teens are tested first: 12 and 112 both leave 12 and take plural5, while 21 takes
        // single and 23 takes plural2. A null count fails each comparison and ends in plural5.
        var form = (CountOf(match, arguments) % 100) switch
        {
            >= 11 and <= 19 => plural5,
            var count when count % 10 == 1 => single,
            var count when count % 10 is >= 2 and <= 4 => plural2,
            _ => plural5,
        };
        // With the last form left out, as in "[0|day|days]", a count of 5 takes "days".
        return (form.Success ? form : plural2).Value;
    }

    static int? CountOf(Match match, object[] arguments)
    {
        var digit = match.Groups["ref"].Value;
        // In .NET \d also matches digits of other scripts, which int.TryParse rejects.
        if (!int.TryParse(digit, CultureInfo.InvariantCulture, out var index))
        {
            Log.Error(
                $"Cannot parse argument number in plural forms construction {match}, {digit}. Replacing with plural5 form.");
            return null;
        }

        if (index >= arguments.Length)
        {
            Log.Error($"Not enough parameters in localized string. Number of parameters is {arguments.Length}, "
                + $"but argNumber is {index} in plural forms construction {match}. Replacing with plural5 form.");
            return null;
        }

        // Arguments go through text, so the string "5" counts as well as the number 5; 2.5 or null
        // does not parse.
        var argument = Convert.ToString(arguments[index], CultureInfo.InvariantCulture);
        if (int.TryParse(argument, CultureInfo.InvariantCulture, out var count))
            return count;

        Log.Error($"Cannot parse argument {index}, which is {argument}. "
            + $"Problem in plural forms construction {match}. Replacing it with plural5 form.");
        return null;
    }
}
