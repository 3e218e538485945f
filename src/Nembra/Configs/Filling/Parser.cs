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

    public object? ParseJson(string text, Type type)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new JsonReaderException("The value is empty");
        return serializer.Read(PossibleRemainder.IsMatch(text) ? RemainderOrText.Replace(text, "${text}") : text, type);
    }
}
