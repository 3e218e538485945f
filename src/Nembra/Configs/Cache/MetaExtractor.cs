using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Nembra.Configs.Cache;

public interface IMetaExtractor
{
    Config SplitConfig(string config);
}

/// <summary>
/// Cuts the meta object out of a value. The quotes of a quoted name stay behind, and the value parser skips them.
/// </summary>
public sealed partial class MetaExtractor : IMetaExtractor
{
    const string MetaProperty = "_meta";

    /// <summary>
    /// The property name, quoted or not; a brace; or a string, which is matched so that its content is passed over.
    /// </summary>
    [GeneratedRegex("""
        (?<name>"_meta"|(?<![\w$])_meta)\s*:\s*|[{}]|"(?:\\.|[^"\\])*"
        """)]
    static partial Regex Token { get; }

    public Config SplitConfig(string config)
    {
        if (!config.Contains(MetaProperty, StringComparison.Ordinal)
            || Token.Matches(config).FirstOrDefault(token => token.Groups["name"].Success) is not { } name)
        {
            return new(new(), config);
        }

        var start = name.Index + name.Length;
        var end = EndOfObject(config, start) ?? throw new FormatException($"Could not extract meta. \n{config}");
        var remainder = name.Value[0] == '"' ? "\"\":" : "";
        return new(
            JsonConvert.DeserializeObject<ConfigMeta>(config[start..end]), config[..name.Index] + remainder + config[end..]);
    }

    static int? EndOfObject(string text, int start)
    {
        if (!text.AsSpan(start).StartsWith('{'))
            return null;
        var depth = 0;
        foreach (Match token in Token.Matches(text, start))
        {
            if (token.Value == "{")
                depth++;
            else if (token.Value == "}" && --depth == 0)
                return token.Index + 1;
        }
        return null;
    }
}
