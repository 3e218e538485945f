using Platform.Device;

namespace Nembra.Localization;

public sealed class LocalizationSettings : SettingsAsset
{
    public const string Path = "Settings/LocalizationSettings";

    /// <summary>The template of one entry of the language panel.</summary>
    public string LocalizationItemPrefab { get; init; } = "";

    /// <summary>The languages on offer, in display order.</summary>
    public IReadOnlyList<LocalizationItem> Items { get; init; } = [];

    public static LocalizationSettings Load() => Host.Current.Resources.Settings<LocalizationSettings>(Path);

    public LocalizationItem? ItemOf(SystemLanguage language) => Items.FirstOrDefault(item => item.Language == language);
}

public sealed class LocalizationItem
{
    public SystemLanguage Language { get; init; }

    public Sprite? Icon { get; init; }

    public bool Disabled { get; init; }

    /// <summary>English texts each keep their own font of this list; in any other language all take the first.</summary>
    public IReadOnlyList<Font> Fonts { get; init; } = [];
}
