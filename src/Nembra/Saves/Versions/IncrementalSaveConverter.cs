using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Versions;

/// <summary>One migration step, which rewrites a save document before it is parsed.</summary>
public abstract class IncrementalSaveConverter
{
    public abstract int GoalVersion { get; }

    public abstract bool CanConvertFromVersion(int version);

    public bool CanConvert(JObject json) =>
        json["header"] is { } header && CanConvertFromVersion((int)header["serializationVersion"]!);

    public void Convert(JObject json)
    {
        json["header"]!["serializationVersion"] = GoalVersion.ToString(CultureInfo.InvariantCulture);
        ConvertInternal(json);
    }

    protected abstract void ConvertInternal(JObject json);
}
