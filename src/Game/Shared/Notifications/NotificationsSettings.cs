namespace Game.Shared.Notifications;

/// <summary>
/// Untranslated notification texts by key. The scheduled notifications take theirs from the localization table.
/// </summary>
public sealed class NotificationsSettings : SettingsAsset
{
    public IReadOnlyList<StringValue> Titles { get; init; } = [];

    public IReadOnlyList<StringValue> Texts { get; init; } = [];

    public string TitleFor(string key) => Titles.First(entry => entry.Key == key).Value;

    public string TextFor(string key) => Texts.First(entry => entry.Key == key).Value;
}

public sealed record StringValue(string Key, string Value);
