using Engine.Audio;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Engine;

/// <summary>How settings assets are spelt: enums by name, colours and sprites as text, vectors as arrays, no unknown keys.</summary>
public static class AssetJson
{
    public static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        Converters =
        {
            new StringEnumConverter(),
            new SpeltAs<string, Color>(Color.Parse),
            new SpeltAs<string, Sprite>(Sprite.Parse),
            new SpeltAs<string, Font>(path => new Font(path)),
            new SpeltAs<string, AudioClip>(AudioClip.Load),
            new SpeltAs<float[], Vector2>(parts => new Vector2(parts)),
            new SpeltAs<float[], Vector3>(parts => new Vector3(parts)),
        },
    };

    sealed class SpeltAs<TSpelling, TValue>(Func<TSpelling, TValue> convert) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType) == typeof(TValue);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            serializer.Deserialize<TSpelling>(reader) is { } spelling ? convert(spelling) : null;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
