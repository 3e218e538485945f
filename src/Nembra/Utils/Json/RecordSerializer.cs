using Nembra.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Nembra.Utils.Json;

/// <summary>
/// The JSON form of configuration and save records. Both come from outside, so a "$type" is honoured only when it names
/// one of the app's own types that fits its member; any other is ignored.
/// </summary>
sealed class RecordSerializer(AppTypes appTypes)
{
    internal const string TypeProperty = "$type";

    readonly JsonSerializer serializer = new()
    {
        CheckAdditionalContent = true,
        ContractResolver = RecordContractResolver.Instance,
        Converters = { new StringEnumConverter() },
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        NullValueHandling = NullValueHandling.Ignore,
        SerializationBinder = new AppTypesBinder(appTypes),
        TypeNameHandling = TypeNameHandling.Auto,
    };

    /// <summary>Resolves, from any thread, the contracts that reading these types will need, for every serializer to share.</summary>
    public static void PrepareContracts(IEnumerable<Type> types) => AssetJson.PrepareContracts(RecordContractResolver.Instance, types);

    /// <summary>Text that looks like a date stays text.</summary>
    public static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var json = JToken.Load(reader);
        while (reader.Read())
        {
            // Reading on makes the reader reject anything but comments after the value.
        }
        return json;
    }

    public void Write(JsonWriter writer, object record) => serializer.Serialize(writer, record);

    public object? Read(string text, Type type) => text.Contains(TypeProperty, StringComparison.Ordinal)
        ? Read(Parse(text), type)
        : serializer.Deserialize(new StringReader(text), type);

    public object? Read(JToken json, Type type)
    {
        var copy = json.DeepClone();
        DropUnfitTypeNames(copy, type);
        return serializer.Deserialize(copy.CreateReader(), type);
    }

    void DropUnfitTypeNames(JToken json, Type type)
    {
        if (json is JObject record && record[TypeProperty] is { } name)
        {
            if (appTypes.Find(name.ToString().Split(',')[0].Trim()) is { } named && named.IsAssignableTo(type))
                type = named;
            else
                record.Remove(TypeProperty);
        }

        var contract = serializer.ContractResolver.ResolveContract(type);
        foreach (var child in json.Children())
        {
            var value = child is JProperty property ? property.Value : child;
            if (value is JContainer && TypeOf(child, contract) is { } declared)
                DropUnfitTypeNames(value, declared);
        }
    }

    static Type? TypeOf(JToken child, JsonContract parent) => (parent, child) switch
    {
        (JsonArrayContract list, JProperty) => list.UnderlyingType,
        (JsonArrayContract list, _) => list.CollectionItemType,
        (JsonDictionaryContract map, _) => map.DictionaryValueType,
        (JsonObjectContract record, JProperty member) => record.Properties.GetClosestMatchProperty(member.Name)?.PropertyType,
        _ => null,
    };

    sealed class AppTypesBinder(AppTypes appTypes) : DefaultSerializationBinder
    {
        public override Type BindToType(string? assemblyName, string typeName) =>
            appTypes.Find(typeName) ?? throw new JsonSerializationException($"{typeName} is not a type of this app");
    }
}
