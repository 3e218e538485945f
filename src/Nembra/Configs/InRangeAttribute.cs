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
/// A record whose reader checks each one on its own, so that one bad entry gives way alone and not with all its
/// neighbours. The range check does not look inside it.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CheckedOnItsOwnAttribute : Attribute;

/// <summary>Finds the first number of a parsed configuration value, at any depth, that lies outside its range.</summary>
public static class ConfigRanges
{
    /// <summary>Why the value cannot be used, or null if every number in it is in range.</summary>
    public static string? FindFault(object? value) =>
        Check(value, range: null, "value", new HashSet<object>(ReferenceEqualityComparer.Instance));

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

    static string? FindFault(object? value, string path, HashSet<object> seen)
    {
        if (value is null || !IsRecord(value.GetType()) || !seen.Add(value))
            return null;
        foreach (var property in FilledProperties(value.GetType()))
        {
            var range = property.GetCustomAttribute<InRangeAttribute>();
            var member = property.GetValue(value);
            var where = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
            if (Check(member, range, where, seen) is { } fault)
                return fault;
        }
        return null;
    }

    static string? Check(object? member, InRangeAttribute? range, string where, HashSet<object> seen)
    {
        switch (member)
        {
            case null:
                return null;
            case string:
                return null;
            case IDictionary dictionary:
                foreach (DictionaryEntry entry in dictionary)
                {
                    if (Check(entry.Value, range, $"{where}[{entry.Key}]", seen) is { } fault)
                        return fault;
                }
                return null;
            case IEnumerable elements when !IsRecord(member.GetType()):
                var index = 0;
                foreach (var element in elements)
                {
                    if (Check(element, range, $"{where}[{index++}]", seen) is { } fault)
                        return fault;
                }
                return null;
        }

        if (!IsNumber(member.GetType()))
            return FindFault(member, where, seen);
        var number = Convert.ToDouble(member, CultureInfo.InvariantCulture);
        return range is null || range.Holds(number) ? null
            : $"{where} is {number.ToString(CultureInfo.InvariantCulture)}, outside "
                + $"{range.Minimum.ToString(CultureInfo.InvariantCulture)} to {range.Maximum.ToString(CultureInfo.InvariantCulture)}";
    }
}
