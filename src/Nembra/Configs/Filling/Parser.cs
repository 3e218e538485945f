using System.Reflection;
using System.Text.RegularExpressions;
using Nembra.Core;
using Nembra.Utils.Json;
using Newtonsoft.Json;

namespace Nembra.Configs.Filling;

public interface IConfigParser
{
    object? ParseJson(string text, Type type);

    T? ParseJson<T>(string text) => (T?)ParseJson(text, typeof(T));
}

public sealed partial class Parser(AppTypes appTypes) : IConfigParser
{
    readonly RecordSerializer serializer = new(appTypes);

    /// <summary>What cutting a meta object out leaves behind: a property with no name and no value, or only its comma.</summary>
    [GeneratedRegex("""
        ""\s*:\s*(?:,|(?=}))|(?<=[{,]\s*),|(?<text>"(?:\\.|[^"\\])*")
        """)]
    static partial Regex RemainderOrText { get; }

    [GeneratedRegex("""
        ""\s*:|[{,]\s*,
        """)]
    static partial Regex PossibleRemainder { get; }

    /// <summary>
    /// Makes ready, from any thread and before any host exists, what the first parse of each configurable property needs:
    /// the contracts of its type, which every parser in the process shares.
    /// </summary>
    public static void Prepare(IEnumerable<Assembly> assemblies) =>
        RecordSerializer.PrepareContracts(
            from type in assemblies.SelectMany(assembly => assembly.GetTypes())
            where type.IsDefined(typeof(AutoConfigurableAttribute), inherit: false)
            from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            where property.IsDefined(typeof(ConfigPropertyAttribute), inherit: true)
            select property.PropertyType);

    public object? ParseJson(string text, Type type)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new JsonReaderException("The value is empty");
        var json = PossibleRemainder.IsMatch(text) ? RemainderOrText.Replace(text, "${text}") : text;
        RefuseNullElements(json);
        var value = serializer.Read(json, type) ?? throw new JsonReaderException("The value is null");
        return (value as ICheckedConfig)?.FindFault() is { } fault ? throw new InvalidDataException(fault) : value;
    }

    // A null member keeps its initial value, but a null in a list has none to keep and would reach whoever reads the list.
    static void RefuseNullElements(string json)
    {
        if (!json.Contains("null", StringComparison.Ordinal))
            return;
        using var reader = new JsonTextReader(new StringReader(json));
        for (var previous = JsonToken.None; reader.Read(); previous = reader.TokenType)
        {
            if (reader.TokenType == JsonToken.Null && previous is not (JsonToken.None or JsonToken.PropertyName))
                throw new JsonReaderException($"The element {reader.Path} is null");
        }
    }
}
