using System.Reflection;
using Engine.Audio;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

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

    /// <summary>
    /// Resolves, from any thread, the contracts of these types and of every type that their members hold, which the resolver
    /// keeps for every later reading. Resolving one takes reflection the first time only.
    /// </summary>
    public static void PrepareContracts(IContractResolver resolver, IEnumerable<Type> types)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>(types);
        while (pending.TryPop(out var type))
        {
            if (type.ContainsGenericParameters || !seen.Add(type))
                continue;
            foreach (var held in HeldTypes(resolver.ResolveContract(type)))
                pending.Push(held);
        }
    }

    /// <summary>Does <see cref="PrepareContracts"/> for the settings assets of these assemblies.</summary>
    public static void Prepare(IEnumerable<Assembly> assemblies) =>
        PrepareContracts(JsonSerializer.Create(Settings).ContractResolver, assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(SettingsAsset))));

    static IEnumerable<Type> HeldTypes(JsonContract contract) => contract switch
    {
        JsonObjectContract record => record.Properties.Concat(record.CreatorParameters)
            .Select(member => member.PropertyType).OfType<Type>(),
        JsonArrayContract list => list.CollectionItemType is { } item ? [item] : [],
        JsonDictionaryContract map => new[] { map.DictionaryKeyType, map.DictionaryValueType }.OfType<Type>(),
        _ => [],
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
