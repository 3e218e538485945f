/*
 * Null-tolerant helpers for sequences, ids and UTC times. The two saved-time methods form a pair
 * and must keep the same culture, or stored text would no longer parse.
 */
using System.Globalization;

namespace Game.InAppPurchases;

static class Extensions
{
    public static IEnumerable<T> NotNullOnly<T>(this IEnumerable<T?>? sequence) where T : class => sequence?.OfType<T>() ?? [];

    /// <summary>Ids in the configuration, the save and the store may differ in letter case.</summary>
    public static bool IsId(this string? id, string? other) => string.Equals(id, other, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The invariant default format stops at whole seconds, so fractions are lost.
    /// </summary>
    public static string ToSavedTime(this DateTime utcTime) => utcTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Parsed text carries no zone; marking it as UTC leaves the hours unshifted.
    /// </summary>
    public static DateTime? ParseSavedTime(this string? text) => string.IsNullOrEmpty(text)
        ? null
        : DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    public static long ToUnixSeconds(this DateTime utcTime) => (long)(utcTime - DateTime.UnixEpoch).TotalSeconds;
}
