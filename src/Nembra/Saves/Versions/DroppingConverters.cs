using Nembra.Saves.Document;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Versions;

/// <summary>Empties a save that is too old to migrate.</summary>
public sealed class DropOlderSavesConverter(int minVersionNotToDrop) : IncrementalSaveConverter
{
    public override int GoalVersion => minVersionNotToDrop;

    public override bool CanConvertFromVersion(int version) => version < minVersionNotToDrop;

    protected override void ConvertInternal(JObject json) => json.RemoveAll();
}

/// <summary>Leaves only the header of a save written by a newer build.</summary>
public sealed class SaveFromNewVersionConverter : IncrementalSaveConverter
{
    public override int GoalVersion => Serialization.CurrentVersion + 1;

    public override bool CanConvertFromVersion(int version) => Serialization.CurrentVersion < version;

    protected override void ConvertInternal(JObject json) => json.ReplaceAll(json.Property(SaveModelConverter.HeaderKey)!);
}
