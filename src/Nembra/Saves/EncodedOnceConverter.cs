using Nembra.Saves.Storage;
using Newtonsoft.Json;

namespace Nembra.Saves;

/// <summary>
/// Writes each item of a record's list into the save file as it was encoded the first time it was saved, so that a long
/// list costs no more than its new items. Only for items that never change once they are in a record. Elsewhere, and on
/// reading, the item is converted as it would be without this.
/// </summary>
/// <typeparam name="T">The list's item type.</typeparam>
public sealed class EncodedOnceConverter<T> : JsonConverter where T : class
{
    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(T));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (writer is BsonBufferWriter file && value is not null)
            file.WriteEncodedOnce(value, typeof(T), serializer);
        else
            serializer.Serialize(writer, value, typeof(T));
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
