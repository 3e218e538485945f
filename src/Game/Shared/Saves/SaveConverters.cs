using Nembra.Saves.Versions;
using Newtonsoft.Json.Linq;

namespace Game.Shared.Saves;

public sealed class StackvaleConverter : IncrementalSaveConverter
{
    public override int GoalVersion => 10;

    public override bool CanConvertFromVersion(int version) => version < GoalVersion;

    protected override void ConvertInternal(JObject json) => ((JObject)json["LevelSave"]!).AddFirst(new JProperty("NewLevel", 1));
}

/// <summary>Marks the levels that an older save has already passed as reported, so that none is reported twice.</summary>
public sealed class AntiFrodConverter : IncrementalSaveConverter
{
    public override int GoalVersion => 11;

    public override bool CanConvertFromVersion(int version) => version < GoalVersion;

    protected override void ConvertInternal(JObject json) =>
        json.Add("EventSave", new JObject { ["LastSendEvent"] = (int)json["LevelSave"]!["SortLevel"]! - 1 });
}
