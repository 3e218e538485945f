using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.InAppPurchases.Stores;

/// <summary>Writes another amount the way the store writes a product's price, so that two prices side by side match.</summary>
public static partial class PriceText
{
    /// <summary>
    /// <paramref name="price"/> with its figure replaced by <paramref name="amount"/>: the same symbol on the same side,
    /// the same decimal mark and as many decimals. A price with no figure in it is left as it stands.
    /// </summary>
    public static string Like(string price, decimal amount)
    {
        var figure = Figure().Match(price);
        if (!figure.Success)
            return price;

        var digits = figure.Value;
        var mark = digits.LastIndexOfAny(['.', ',']);
        var decimals = mark < 0 || digits.Length - mark - 1 == 3 && digits.IndexOfAny(['.', ',']) == mark ? 0 : digits.Length - mark - 1;
        var decimalMark = decimals > 0 ? digits[mark].ToString() : ".";
        var grouping = digits[..(decimals > 0 ? mark : digits.Length)].FirstOrDefault(character => !char.IsAsciiDigit(character));
        var format = new NumberFormatInfo
        {
            NumberDecimalSeparator = decimalMark,
            NumberGroupSeparator = grouping == default ? "" : grouping.ToString(),
            NumberDecimalDigits = decimals,
        };
        var written = Math.Round(amount, decimals, MidpointRounding.AwayFromZero).ToString("N", format);
        return string.Concat(price.AsSpan(0, figure.Index), written, price.AsSpan(figure.Index + figure.Length));
    }

    [GeneratedRegex(@"\d(?:[\d.,'\u00A0\u202F ]*\d)?")]
    private static partial Regex Figure();
}
