using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Nembra.Configs;

/// <summary>
/// The values that a number of a configuration record may take, both ends included. On a list or a dictionary it holds
/// for each element, or each value. A value outside the range makes the whole record give way to the shipped one.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InRangeAttribute(double minimum, double maximum) : Attribute
{
    public double Minimum => minimum;
    public double Maximum => maximum;

    public bool Holds(double value) => value >= minimum && value <= maximum;
}

/// <summary>
/// A text of a configuration record that is a UTC time of day, "hh:mm:ss" from "00:00:00" to "23:59:59". Any other text
/// makes the whole record give way to the shipped one.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TimeOfDayAttribute : Attribute
{
    /// <summary>The time of day that the text gives, or null when it gives none.</summary>
    public static TimeSpan? Parse(string text) =>
        Array.ConvertAll(text.Split(':'), part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1)
            is [>= 0 and < 24 and var hours, >= 0 and < 60 and var minutes, >= 0 and < 60 and var seconds]
            ? new TimeSpan(hours, minutes, seconds)
            : null;
}

/// <summary>A text of a configuration record, or each text of a list, that is a colour: "#rrggbb" or "#rrggbbaa".</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColourAttribute : Attribute;

/// <summary>A list of a configuration record that its feature cannot do without: an empty one gives way to the shipped one.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotEmptyAttribute : Attribute;

/// <summary>
/// Two numbers of a record that bound a range, the lower first: a record whose lower end lies above its upper end holds no
/// value at all, and gives way as a number out of its range does. With <see cref="NegativeIsOpen"/>, a negative end leaves
/// its side of the range open, and is not compared.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true)]
public sealed class RangeEndsAttribute(string lower, string upper) : Attribute
{
    public string Lower => lower;
    public string Upper => upper;
    public bool NegativeIsOpen { get; init; }
}

/// <summary>
/// A record whose reader checks each one on its own, so that one bad entry gives way alone and not with all its
/// neighbours. The range check does not look inside it.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CheckedOnItsOwnAttribute : Attribute;

/// <summary>
/// Finds every number of a parsed configuration value, at any depth, that lies outside its range, every member of an
/// enumeration that the enumeration does not name, every text that is not what its mark asks for, and the faults that
/// each checked record within it finds in itself.
/// </summary>
public static class ConfigRanges
{
    /// <summary>Why the value cannot be used, naming every fault in it, or null if it can be.</summary>
    /// <param name="currencies">The names that a text marked <c>[Currency]</c> may take; null leaves such texts unchecked.</param>
    public static string? FindFault(object? value, IReadOnlySet<string>? currencies = null)
    {
        var faults = new List<string>();
        new Walk(currencies, new HashSet<object>(ReferenceEqualityComparer.Instance), faults).Check(value, range: null, "value");
        return faults.Count > 0 ? string.Join("; ", faults) : null;
    }

    /// <summary>The properties that a configuration record is filled through, whether or not they carry a range.</summary>
    public static IEnumerable<PropertyInfo> FilledProperties(Type type) =>
        IsRecord(type) && !type.IsDefined(typeof(CheckedOnItsOwnAttribute), inherit: true)
            ? type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetIndexParameters().Length == 0 && property.SetMethod is not null)
            : [];

    public static bool IsNumber(Type type) =>
        Nullable.GetUnderlyingType(type) is { } inner ? IsNumber(inner)
            : type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double)
                || type == typeof(decimal) || type == typeof(short) || type == typeof(byte);

    /// <summary>
    /// A type of the game's own, as opposed to a number, a text, a collection (the compiler's own lists have no namespace)
    /// or a JSON tree.
    /// </summary>
    public static bool IsRecord(Type type) =>
        type is { IsPrimitive: false, IsEnum: false, IsArray: false, Namespace: not null } && type != typeof(string)
            && type != typeof(decimal)
            && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
            && type.Namespace?.StartsWith("Newtonsoft", StringComparison.Ordinal) != true;

    sealed record Walk(IReadOnlySet<string>? Currencies, HashSet<object> Seen, List<string> Faults)
    {
        void FindFaults(object? value, string path)
        {
            if (value is null || !IsRecord(value.GetType()) || !Seen.Add(value))
                return;
            var type = value.GetType();
            foreach (var property in FilledProperties(type))
            {
                var where = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
                var member = property.GetValue(value);
                CheckTexts(property, member, where);
                Check(member, property.GetCustomAttribute<InRangeAttribute>(), where);
            }
            if (value is ICheckedConfig checkedRecord && checkedRecord.FindFault() is { } fault)
                Faults.Add(path.Length == 0 ? fault : $"{path}: {fault}");
            if (FilledProperties(type).Any())
            {
                foreach (var ends in type.GetCustomAttributes<RangeEndsAttribute>(inherit: true))
                    CheckEnds(value, ends, path);
            }
        }

        void CheckEnds(object value, RangeEndsAttribute ends, string path)
        {
            var (lower, upper) = (NumberOf(value, ends.Lower), NumberOf(value, ends.Upper));
            if (lower <= upper || (ends.NegativeIsOpen && (lower < 0 || upper < 0)))
                return;
            var where = path.Length == 0 ? ends.Lower : $"{path}.{ends.Lower}";
            Faults.Add($"{where} is {Text(lower)}, above {ends.Upper} {Text(upper)}");
        }

        static double NumberOf(object value, string name) => Convert.ToDouble(
            value.GetType().GetProperty(name)?.GetValue(value)
                ?? throw new InvalidOperationException($"{value.GetType().Name} has no number {name}"),
            CultureInfo.InvariantCulture);

        public void Check(object? member, InRangeAttribute? range, string where)
        {
            switch (member)
            {
                case null:
                case string:
                    return;
                case IDictionary dictionary:
                    foreach (DictionaryEntry entry in dictionary)
                        Check(entry.Value, range, $"{where}[{entry.Key}]");
                    return;
                case IEnumerable elements when !IsRecord(member.GetType()):
                    var index = 0;
                    foreach (var element in elements)
                        Check(element, range, $"{where}[{index++}]");
                    return;
            }

            var type = member.GetType();
            if (type.IsEnum)
            {
                // A number that names no member parses all the same, and would reach a switch that knows only the named ones.
                if (!type.IsDefined(typeof(FlagsAttribute)) && !Enum.IsDefined(type, member))
                    Faults.Add($"{where} is {Convert.ToInt64(member, CultureInfo.InvariantCulture)}, which {type.Name} does not name");
                return;
            }
            if (!IsNumber(type))
            {
                FindFaults(member, where);
                return;
            }
            var number = Convert.ToDouble(member, CultureInfo.InvariantCulture);
            // A single-precision number is told as it was written, not as its nearest double.
            var told = member is float single ? single.ToString(CultureInfo.InvariantCulture) : Text(number);
            if (range is not null && !range.Holds(number))
                Faults.Add($"{where} is {told}, outside {Text(range.Minimum)} to {Text(range.Maximum)}");
        }

        void CheckTexts(PropertyInfo property, object? member, string where)
        {
            if (property.IsDefined(typeof(NotEmptyAttribute)) && member is IEnumerable elements && !elements.GetEnumerator().MoveNext())
                Faults.Add($"{where} is empty");
            var isTime = property.IsDefined(typeof(TimeOfDayAttribute));
            var isColour = property.IsDefined(typeof(ColourAttribute));
            var isCurrency = Currencies is not null && property.IsDefined(typeof(global::Nembra.Currencies.CurrencyAttribute));
            if (!(isTime || isColour || isCurrency))
                return;
            var texts = member switch { string text => [text], IEnumerable<string> many => many, _ => [] };
            foreach (var text in texts)
            {
                if (isTime && TimeOfDayAttribute.Parse(text) is null)
                    Faults.Add($"{where} is \"{text}\", not a time of day from \"00:00:00\" to \"23:59:59\"");
                if (isColour && !Color.TryParse(text, out _))
                    Faults.Add($"{where} holds \"{text}\", not a colour such as \"#33CC66\"");
                if (isCurrency && !Currencies!.Contains(text))
                    Faults.Add($"{where} is \"{text}\", not a currency: {string.Join(", ", Currencies.Order(StringComparer.Ordinal))}");
            }
        }
    }

    static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);
}
