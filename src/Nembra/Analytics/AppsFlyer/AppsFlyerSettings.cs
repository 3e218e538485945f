namespace Nembra.Analytics.AppsFlyer;

public sealed class AppsFlyerSettings : SettingsAsset
{
    /// <summary>Not read: the client's debug mode is always switched off.</summary>
    public bool IsDebugLog { get; init; }

    /// <summary>A secret. It goes to the client and nowhere else.</summary>
    public string AppsFlyerDeveloperKey { get; init; } = "";

    public string? IosAppId { get; init; }

    public static AppsFlyerSettings? Load(Resources resources) =>
        resources.TrySettings<AppsFlyerSettings>(nameof(AppsFlyerSettings));

    public bool Validate() => !string.IsNullOrEmpty(AppsFlyerDeveloperKey);
}
