/*
 * Wraps a double as a currency amount with arithmetic, ordering and short text. The implicit
 * conversions let the operators compute on doubles and return an Amount. The comparison operators
 * go through CompareTo, which is what gives NaN its place in the order. ToString picks a postfix
 * by repeated division and leaves small amounts to ToWholeText.
 */
using System.Globalization;

namespace Nembra.Currencies;

/// <summary>A quantity of a currency. Comparisons follow the total order of doubles: NaN equals itself and sorts first.</summary>
public readonly record struct Amount : IComparable<Amount>, IComparable
{
    const double Thousand = 1000;

    /// <summary>
    /// Each step stands for another factor of a thousand. The empty first entry keeps the loop in
    /// step with its divisions, so "k" is reached after one.
    /// </summary>
    static readonly string[] Postfixes = ["", "k", "M", "B", "T", "P", "E", "Z", "Y", "Aa", "Bb", "Cc", "Dd", "Ee", "Ff", "Gg"];

    readonly double value;

    public Amount(double value) => this.value = value;

    public static implicit operator Amount(int value) => new(value);
    public static implicit operator Amount(double value) => new(value);
    public static implicit operator double(Amount amount) => amount.value;

    public static Amount operator +(Amount left, Amount right) => left.value + right.value;
    public static Amount operator -(Amount left, Amount right) => left.value - right.value;
    public static Amount operator *(Amount amount, double factor) => amount.value * factor;
    public static Amount operator /(Amount amount, double divisor) => amount.value / divisor;

    public static bool operator <(Amount left, Amount right) => left.CompareTo(right) < 0;
    public static bool operator >(Amount left, Amount right) => left.CompareTo(right) > 0;
    public static bool operator <=(Amount left, Amount right) => left.CompareTo(right) <= 0;
    public static bool operator >=(Amount left, Amount right) => left.CompareTo(right) >= 0;

    public int CompareTo(Amount other) => value.CompareTo(other.value);

    /// <summary>
    /// Null sorts before an amount, as is usual for IComparable.
    /// </summary>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        Amount other => CompareTo(other),
        _ => throw new ArgumentException("Object must be of type Amount"),
    };

    /// <summary>The short form: "999", "1.50k", "2.50B".</summary>
    public override string ToString()
    {
        // Negative amounts and NaN also compare as less and leave here, so -2500 gives "-2500".
        // Fractions are cut, not rounded: 999.7 gives "999".
        if (this < Thousand)
            return this.ToWholeText();

        var scaled = value;
        foreach (var postfix in Postfixes)
        {
            // Tests the rounded number so that a value just under a thousand moves on to the next
            // postfix: 999700 is 999.7 after one division, which rounds to 1000, so it is divided
            // again and gives "1.00M" and not "999.70k".
            if (Math.Round(scaled) < Thousand)
                return string.Format(CultureInfo.InvariantCulture, "{0:F2}{1}", Math.Round(scaled * 100) / 100, postfix);
            scaled /= Thousand;
        }
        // Reached when the amount is still a thousand or more at the last postfix, from about 1e48
        // up, and for positive infinity.
        return "Infinity";
    }
}

public static class AmountExt
{
    /// <summary>
    /// Cuts toward zero: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public static int ToInt(this Amount amount) => (int)(double)amount;

    /// <summary>The integer part in full, with no suffix and no separators.</summary>
    public static string ToWholeText(this Amount amount) => ((long)(double)amount).ToString(CultureInfo.InvariantCulture);
}
