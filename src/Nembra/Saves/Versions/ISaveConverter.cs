using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Versions;

public interface ISaveConverter
{
    void AddConverter(IncrementalSaveConverter converter);

    /// <summary>Runs the converters over the document in place, lowest goal version first.</summary>
    JObject? ConvertToLatest(JObject? json);
}
