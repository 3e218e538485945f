using Newtonsoft.Json;

namespace RavoltGames.Tools;

public static class ObjectExtension
{
    static readonly JsonSerializerSettings Settings = new() { ObjectCreationHandling = ObjectCreationHandling.Replace };

    /// <summary>A copy that shares no record or list with its source. It holds what serializing the source would keep.</summary>
    public static T DeepCopy<T>(this T source) where T : class =>
        JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(source, Settings), Settings)!;
}
