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

/// <summary>Finds every number of a parsed configuration value, at any depth, that lies outside its range.</summary>
public static class ConfigRanges
{
    /// <summary>Why the value cannot be used, naming every fault in it, or null if every number in it is in range.</summary>
    public static string? FindFault(object? value)
    {
        var faults = new List<string>();
        Check(value, range: null, "value", new HashSet<object>(ReferenceEqualityComparer.Instance), faults);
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

    /// <summary>A type of the game's own, as opposed to a number, a text, a collection or a JSON tree.</summary>
    public static bool IsRecord(Type type) =>
        type is { IsPrimitive: false, IsEnum: false, IsArray: false } && type != typeof(string) && type != typeof(decimal)
            && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
            && type.Namespace?.StartsWith("Newtonsoft", StringComparison.Ordinal) != true;

    static void FindFaults(object? value, string path, HashSet<object> seen, List<string> faults)
    {
        if (value is null || !IsRecord(value.GetType()) || !seen.Add(value))
            return;
        var type = value.GetType();
        foreach (var property in FilledProperties(type))
        {
            var where = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
            Check(property.GetValue(value), property.GetCustomAttribute<InRangeAttribute>(), where, seen, faults);
        }
        if (FilledProperties(type).Any())
        {
            foreach (var ends in type.GetCustomAttributes<RangeEndsAttribute>(inherit: true))
                CheckEnds(value, ends, path, faults);
        }
    }

    static void CheckEnds(object value, RangeEndsAttribute ends, string path, List<string> faults)
    {
        var (lower, upper) = (NumberOf(value, ends.Lower), NumberOf(value, ends.Upper));
        if (lower <= upper || (ends.NegativeIsOpen && (lower < 0 || upper < 0)))
            return;
        var where = path.Length == 0 ? ends.Lower : $"{path}.{ends.Lower}";
        faults.Add($"{where} is {Text(lower)}, above {ends.Upper} {Text(upper)}");
    }

    static double NumberOf(object value, string name) => Convert.ToDouble(
        value.GetType().GetProperty(name)?.GetValue(value)
            ?? throw new InvalidOperationException($"{value.GetType().Name} has no number {name}"),
        CultureInfo.InvariantCulture);

    static void Check(object? member, InRangeAttribute? range, string where, HashSet<object> seen, List<string> faults)
    {
        switch (member)
        {
            case null:
            case string:
                return;
            case IDictionary dictionary:
                foreach (DictionaryEntry entry in dictionary)
                    Check(entry.Value, range, $"{where}[{entry.Key}]", seen, faults);
                return;
            case IEnumerable elements when !IsRecord(member.GetType()):
                var index = 0;
                foreach (var element in elements)
                    Check(element, range, $"{where}[{index++}]", seen, faults);
                return;
        }

        if (!IsNumber(member.GetType()))
        {
            FindFaults(member, where, seen, faults);
            return;
        }
        var number = Convert.ToDouble(member, CultureInfo.InvariantCulture);
        if (range is not null && !range.Holds(number))
            faults.Add($"{where} is {Text(number)}, outside {Text(range.Minimum)} to {Text(range.Maximum)}");
    }

    static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);
}
