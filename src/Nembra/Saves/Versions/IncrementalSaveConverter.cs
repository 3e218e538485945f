/*
 * Gates a migration step on the version in the document's header, so a document without a header
 * is left alone, then rewrites it in place.
 */
using System.Globalization;
using Nembra.Saves.Document;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Versions;

/// <summary>One migration step, which rewrites a save document before it is parsed.</summary>
public abstract class IncrementalSaveConverter
{
    public abstract int GoalVersion { get; }

    public abstract bool CanConvertFromVersion(int version);

    public bool CanConvert(JObject json) =>
        json[SaveModelConverter.HeaderKey] is { } header && CanConvertFromVersion((int)header["serializationVersion"]!);

    public void Convert(JObject json)
    {
        // Stamped before the rewrite, because a step may remove the header, and this lookup would
        // then fail.
        json[SaveModelConverter.HeaderKey]!["serializationVersion"] = GoalVersion.ToString(CultureInfo.InvariantCulture);
        ConvertInternal(json);
    }

    protected abstract void ConvertInternal(JObject json);
}
