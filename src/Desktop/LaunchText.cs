using System.Globalization;
using Nembra.Localization.Csv;

namespace Desktop;

/// <summary>
/// A sentence from the game's text table, told before any of the game has started. Its arguments are plain values or
/// further sentences, such as the reason that a folder cannot be written.
/// </summary>
public sealed record LaunchText(string Key, params object[] Arguments)
{
    public const string English = "English";

    // The table's column of each language that the game speaks, by the system's two-letter code.
    static readonly Dictionary<string, string> columns = new()
    {
        ["en"] = English,
        ["ru"] = "Russian",
        ["es"] = "Spanish",
        ["de"] = "German",
    };

    static readonly Lazy<List<string[]>> table = new(Load);

    /// <summary>The column of the player's language: the one chosen in the game if the folder says, else the system's.</summary>
    public static string LanguageOf(string? dataDirectory) =>
        ChosenLanguage(dataDirectory) ?? columns.GetValueOrDefault(SystemLocale.Language(), English);

    public string In(string language)
    {
        var rows = table.Value;
        var column = rows is [var header, ..] ? Array.IndexOf(header, language) : -1;
        var english = rows is [var first, ..] ? Array.IndexOf(first, English) : -1;
        var row = rows.FirstOrDefault(row => row.Length > 0 && row[0] == Key);
        var text = row is null ? Key
            : column > 0 && column < row.Length && row[column].Length > 0 ? row[column]
            : english > 0 && english < row.Length ? row[english] : Key;
        var arguments = Arguments.Select(argument => argument is LaunchText inner ? inner.In(language) : argument).ToArray();
        return string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    static List<string[]> Load()
    {
        try
        {
            return [.. new CsvReader().Read(File.ReadAllText(Path.Combine(Composition.AssetsDirectory, "Lockit.csv")))];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    // The language that the player chose in the game is kept among the preferences, which may still be readable.
    static string? ChosenLanguage(string? dataDirectory)
    {
        try
        {
            var path = dataDirectory is null ? null : Path.Combine(dataDirectory, Engine.Preferences.FileName);
            if (path is null || BoundedFile.ReadText(path, Engine.Preferences.MaxBytes) is not { } text)
                return null;
            var values = Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, string>>(text);
            return values?.GetValueOrDefault("Lang") is { } chosen && columns.ContainsValue(chosen) ? chosen : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
            or Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }
}
