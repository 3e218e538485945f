using System.Globalization;
using Nembra.Localization.Csv;
using Nembra.Utils;
using Platform.Device;

namespace Nembra.Localization;

/// <summary>The texts of the player's language, by key. A key that the table lacks is its own text.</summary>
public sealed class L10n(LocalizationSettings settings, Resources resources, Preferences preferences, IDevice device)
{
    public const string LockitName = "Lockit";
    public const SystemLanguage DefaultLanguage = SystemLanguage.English;

    const string LanguageKey = "Lang";

    readonly Dictionary<string, string> texts = [];
    readonly PrefsStoredValue<SystemLanguage> storedLanguage = new(LanguageKey, device.Language);
    string[] languages = [];
    List<string[]> rows = [];

    public SystemLanguage Current { get; private set; } = DefaultLanguage;

    public bool IsReady { get; private set; }

    /// <summary>The key of a language's display name.</summary>
    public static string NameKeyOf(SystemLanguage language) => $"langName{language}";

    public static string ProcessArgsAndPlurals(string text, params object[] arguments) =>
        ProcessPlurals(string.Format(CultureInfo.InvariantCulture, text, arguments), arguments);

    /// <summary>Chooses the text's plural forms, and makes each <c>\n</c> a line break.</summary>
    public static string ProcessPlurals(string text, params object[] arguments) =>
        PluralForms.Resolve(text, arguments).Replace(@"\n", "\n");

    public void Initialize()
    {
        rows = [.. new CsvReader().Read(resources.ReadText(LockitName))];
        languages = rows[0];
    }

    /// <summary>Chooses the language and loads its texts.</summary>
    public void PrepareLocalization()
    {
        if (!IsLanguageSupported(storedLanguage.Value))
            storedLanguage.Value = DefaultLanguage;
        Current = storedLanguage.Value;
        if (!languages.Contains(Current.ToString()))
        {
            Log.Info($"There is no localization for {Current} language in LocKit, using default {DefaultLanguage} language");
            Current = DefaultLanguage;
        }

        var column = Math.Max(1, Array.IndexOf(languages, Current.ToString()));
        texts.Clear();
        foreach (var row in rows.Skip(1).Where(row => row.Length > 1 && !row[0].StartsWith('=')))
            texts[row[0]] = row[column < row.Length ? column : 1];

        Log.Info($"{Current} localization loaded");
        IsReady = true;
    }

    /// <summary>Stores and loads the language. The caller then fires <see cref="LocalizationSwitched"/>.</summary>
    public void SwitchLanguageTo(SystemLanguage language)
    {
        if (!IsLanguageSupported(language))
            throw new NotSupportedException($"Language {language} is not supported");
        preferences.SetString(LanguageKey, language.ToString());
        storedLanguage.Value = language;
        PrepareLocalization();
    }

    public List<SystemLanguage> GetSupportedLanguages() =>
        [.. settings.Items.Where(item => !item.Disabled).Select(item => item.Language)];

    public bool IsLanguageSupported(SystemLanguage language) => GetSupportedLanguages().Contains(language);

    public Sprite? GetLanguageIcon(SystemLanguage language) => settings.ItemOf(language)?.Icon;

    /// <summary>The text exactly as the table has it.</summary>
    public string Localize(string key) => texts.GetValueOrDefault(key, key);

    /// <summary>The text with its arguments filled in, its plural forms chosen and each <c>\n</c> made a line break.</summary>
    public string Localize(string key, params object[] arguments) => ProcessArgsAndPlurals(Localize(key), arguments);

    public string GetLocalizedTextFor(string key) => Localize(key);

    public List<string> GetAllWithPrefix(string prefix) =>
        [.. texts.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];
}
