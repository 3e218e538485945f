/*
 * Tells the two JSON forms apart by the presence of _Buckets. A plain object is read as an
 * ordinary dictionary and then copied in by the constructor, which hashes the keys; stored arrays
 * are put straight into a new, empty map. Writing is left to the serializer, since CanWrite is
 * false.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace RavoltGames.Tools;

/// <summary>Reads either the stored arrays or, for assets written by hand, a plain object of keys and values.</summary>
sealed class SerializableDictionaryConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        var json = JObject.Load(reader);
        if (!json.ContainsKey("_Buckets"))
        {
            var pairs = json.ToObject(typeof(Dictionary<,>).MakeGenericType(objectType.GenericTypeArguments), serializer);
            return Activator.CreateInstance(objectType, pairs, null);
        }
        var dictionary = Activator.CreateInstance(objectType)!;
        // Populate fills the existing object; deserializing to its type here would call this
        // converter again.
        serializer.Populate(json.CreateReader(), dictionary);
        return dictionary;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("The stored arrays are written by the serializer itself");
}
