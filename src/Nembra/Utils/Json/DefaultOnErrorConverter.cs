using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nembra.Utils.Json;

/// <summary>Converts through another converter, and yields <see cref="ErrorValue"/> where that one fails to read.</summary>
public abstract class DefaultOnErrorConverter<T> : JsonConverter
{
    protected abstract JsonConverter DefaultConverter { get; }
    protected abstract T ErrorValue { get; }

    public override bool CanConvert(Type objectType) => objectType == typeof(T);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        DefaultConverter.WriteJson(writer, value, serializer);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // The value is taken whole first, so that a failure cannot leave the reader in the middle of it.
        using var value = JToken.Load(reader).CreateReader();
        try
        {
            value.Read();
            return DefaultConverter.ReadJson(value, objectType, existingValue, serializer);
        }
        catch (Exception)
        {
            return ErrorValue;
        }
    }
}
