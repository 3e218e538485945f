using System.Globalization;

namespace Nembra.Analytics;

public static class AnalyticsText
{
    /// <summary>A parameter value as text, the same in every culture.</summary>
    public static string Of(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }
}
