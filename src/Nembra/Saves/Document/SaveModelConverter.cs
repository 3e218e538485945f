using System.Runtime.CompilerServices;
using Nembra.Core;
using Nembra.Utils.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Document;

/// <summary>The save document: "header" first, then each record under its component name. Other names are ignored.</summary>
sealed class SaveModelConverter(AppTypes appTypes)
{
    public const string HeaderKey = "header";

    readonly RecordSerializer serializer = new(appTypes);

    Dictionary<string, Type> SaveTypes => field ??= appTypes.MarkedWith<SaveComponentAttribute>()
        .GroupBy(type => SaveComponentAttribute.NameOf(type)!)
        .ToDictionary(sameName => sameName.Key, sameName => sameName.Last());

    public JObject Write(SaveModel model)
    {
        var json = new JObject { [HeaderKey] = serializer.Write(model.Header) };
        foreach (var record in model.Components)
        {
            var stored = record as StoredRecord;
            if (SaveComponentAttribute.NameOf(stored?.RecordType ?? record.GetType()) is { } name)
                json[name] = stored?.Json.DeepClone() ?? serializer.Write(record);
        }
        return json;
    }

    public ISaveComponent Freeze(ISaveComponent record) =>
        record as IFrozenSaveComponent ?? new StoredRecord(record.GetType(), serializer.Write(record));

    /// <summary>Makes the serializer read every member of every record once, which is slow the first time only.</summary>
    public void Prepare()
    {
        foreach (var type in SaveTypes.Values)
        {
            try
            {
                serializer.Write(RuntimeHelpers.GetUninitializedObject(type));
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // A record that cannot be written blank is simply made ready by its first real save.
            }
        }
    }

    public SaveModel Read(IEnumerable<JProperty> properties)
    {
        SerializationHeader? header = null;
        var records = new OrderedDictionary<Type, ISaveComponent>();
        var stored = new List<StoredRecord>();
        foreach (var property in properties)
        {
            if (property.Name == HeaderKey)
            {
                if (header is not null)
                    throw new JsonSerializationException("Duplicate header in save file");
                header = (SerializationHeader?)serializer.Read(property.Value, typeof(SerializationHeader));
            }
            else if (SaveTypes.TryGetValue(property.Name, out var type))
            {
                records[type] = serializer.Read(property.Value, type) as ISaveComponent
                    ?? throw new JsonSerializationException($"Type {type} is not {nameof(ISaveComponent)}!");
                stored.Add(new(type, property.Value));
            }
        }
        return new(header ?? SerializationHeader.Now(), [.. records.Values]) { StoredRecords = stored };
    }
}
