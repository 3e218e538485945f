namespace Game.TrustedTime;

public sealed class TrustedTimeSettings : SettingsAsset
{
    /// <summary>Answers a GET with the Unix time in milliseconds.</summary>
    public required Uri TimeUrl { get; init; }
}
