/*
 * Chains the added migration steps over one document, which each changes in place for the next.
 */
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Versions;

public sealed class SaveConverter : ISaveConverter
{
    readonly List<IncrementalSaveConverter> converters = [];

    public void AddConverter(IncrementalSaveConverter converter) => converters.Add(converter);

    public JObject? ConvertToLatest(JObject? json)
    {
        if (json is null)
            return null;
        foreach (var converter in converters.OrderBy(converter => converter.GoalVersion))
        {
            // Asked of the document as earlier steps left it: a save just raised to 8 is tested as
            // version 8, and an emptied one matches no further step.
            if (!converter.CanConvert(json))
                continue;
            Log.Info($"Using <color=yellow>{converter.GetType().Name}</color> to convert save into "
                + $"<color=green>{converter.GoalVersion}</color> version");
            converter.Convert(json);
        }
        return json;
    }
}
