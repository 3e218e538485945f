/*
 * Keeps the last user version between sessions. Remember changes it and schedules a save,
 * Serialize writes it into a VersionDataSave, and Deserialize reads it back.
 */
using Nembra.Saves;

namespace Game.Flow.Versions;

[SaveComponent("VersionDataSave")]
public sealed record VersionDataSave : ISaveComponent
{
    public string? LastUserVersion { get; init; } = "";
}

public sealed class VersionDataSaver : SaveableComponent<VersionDataSave>
{
    /// <summary>The version that last failed the check; empty once a check has passed.</summary>
    public string LastUserVersion { get; private set; } = "";

    public void Remember(string lastUserVersion)
    {
        LastUserVersion = lastUserVersion;
        ScheduleSave();
    }

    public override VersionDataSave Serialize() => new() { LastUserVersion = LastUserVersion };

    /// <summary>
    /// The saved value may be null but the property may not, so null becomes the empty string.
    /// </summary>
    public override void Deserialize(VersionDataSave save, DateTime lastSaveTime) => LastUserVersion = save.LastUserVersion ?? "";
}
