namespace Nembra.DebugPanel;

public sealed class DebugTabSettings : SettingsAsset
{
    public const int MaxSize = 4;

    /// <summary>One for each tab, at most <see cref="MaxSize"/>. An id is also its tab's caption.</summary>
    public IReadOnlyList<string> Ids { get; init; } = [];
}

/// <summary>The ids of the shipped tabs.</summary>
public static class DebugTabIds
{
    public const string Options = nameof(Options);
    public const string Game = nameof(Game);
    public const string Device = nameof(Device);
    public const string Modules = nameof(Modules);
}

public sealed class LastTabIndexProvider(Preferences preferences)
{
    public const string Key = "DebugLastTabIndex";

    public int GetLastIndex() => preferences.GetInt(Key);

    public void SetLastIndex(int index) => preferences.SetInt(Key, index);
}
