using System.Reflection;
using System.Text.RegularExpressions;
using Nembra.Configs.Fetching;
using Nembra.Configs.Providers;
using Nembra.Core;
using Nembra.Currencies;
using Nembra.Utils.Json;
using Newtonsoft.Json;

namespace Nembra.Configs.Filling;

public interface IConfigParser
{
    object? ParseJson(string text, Type type);

    T? ParseJson<T>(string text) => (T?)ParseJson(text, typeof(T));
}

/// <param name="ahead">What was parsed before the host existed, for this host alone.</param>
public sealed partial class Parser(AppTypes appTypes, ParsedAhead? ahead = null) : IConfigParser
{
    readonly RecordSerializer serializer = new(appTypes);

    // The currencies are the app's own kinds of money; the placeholder of an unknown one is none of them. An app without
    // money of its own, such as one that tries a part of the framework alone, has nothing to check a name against.
    readonly Lazy<IReadOnlySet<string>?> currencies = new(() => appTypes.Implementing<ICurrencyType>()
        .Where(type => type != typeof(UnknownCurrency) && type.GetConstructor(Type.EmptyTypes) is not null)
        .Select(type => ((ICurrencyType)Activator.CreateInstance(type)!).Name).ToHashSet(StringComparer.Ordinal) is { Count: > 0 } known
            ? known : null);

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
    /// Makes ready, from any thread and before any host exists, what the first parse of each configurable property needs: the
    /// contracts of its type, which every parser in the process shares, and, into <paramref name="into"/>, the record parsed
    /// from its shipped text (for a prefix, the shipped arrays joined). A parser that is given them and is asked for the same
    /// text then gets that record at once; any other text is parsed as usual.
    /// </summary>
    public static void Prepare(IEnumerable<Assembly> assemblies, Resources resources, ParsedAhead into, CancellationToken stop)
    {
        var searched = assemblies.ToList();
        var properties = (
            from type in searched.SelectMany(assembly => assembly.GetTypes())
            where type.IsDefined(typeof(AutoConfigurableAttribute), inherit: false)
            from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            let mark = property.GetCustomAttribute<ConfigPropertyAttribute>(inherit: true)
            where mark is not null
            select (property.PropertyType, Key: mark.Key is { Length: > 0 } key ? key : property.Name, mark.IsMultiConfig)).ToList();
        RecordSerializer.PrepareContracts(properties.Select(property => property.PropertyType));

        var parser = new Parser(AppTypes.In(searched));
        var shipped = new Lazy<OrderedDictionary<string, string>>(() => ConfigFetcher.Keyed(
            from name in resources.List(ResourcesConfigWrapper.Folder)
            let text = resources.TryReadText($"{ResourcesConfigWrapper.Folder}/{name}")
            where text is not null
            select KeyValuePair.Create(name, text)));
        foreach (var (type, key, isMultiConfig) in properties.TakeWhile(_ => !stop.IsCancellationRequested))
        {
            var text = isMultiConfig
                ? ConfigFetcher.JoinArrays(shipped.Value, key)
                : resources.TryReadText($"{ResourcesConfigWrapper.Folder}/{key}");
            // A type named in the text is looked up among the host's own types, which only the host knows.
            if (text is null || text.Contains(RecordSerializer.TypeProperty, StringComparison.Ordinal))
                continue;
            try
            {
                into.Add(text, type, parser.Parse(text, type));
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // The parse on the main thread meets the same fault and reports it.
            }
        }
    }

    public object? ParseJson(string text, Type type) =>
        ahead is not null && ahead.TryTake(text, type, out var value) ? value : Parse(text, type);

    object Parse(string text, Type type)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new JsonReaderException("The value is empty");
        var json = PossibleRemainder.IsMatch(text) ? RemainderOrText.Replace(text, "${text}") : text;
        RefuseNullElements(json);
        var value = serializer.Read(json, type) ?? throw new JsonReaderException("The value is null");
        return ConfigRanges.FindFault(value, currencies.Value) is { } fault ? throw new InvalidDataException(fault) : value;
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
