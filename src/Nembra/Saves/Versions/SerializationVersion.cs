namespace Nembra.Saves.Versions;

public sealed class SerializationVersion : SettingsAsset
{
    public const string ResourcePath = "Settings/SerializationVersion";

    /// <summary>
    /// Written into every new save. It must not be below any converter's goal, or saves migrate at every launch.
    /// </summary>
    public int CurrentVersion { get; init; } = 8;

    /// <summary>The oldest version that is migrated rather than dropped.</summary>
    public int MinimumVersion { get; init; } = 8;
}

public static class Serialization
{
    public static int CurrentVersion => Asset.CurrentVersion;
    public static int MinimumVersion => Asset.MinimumVersion;

    static SerializationVersion Asset => Host.Current.Resources.Settings<SerializationVersion>(SerializationVersion.ResourcePath);
}
