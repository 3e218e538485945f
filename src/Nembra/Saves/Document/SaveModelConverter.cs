using System.Runtime.CompilerServices;
using Nembra.Core;
using Nembra.Saves.Storage;
using Nembra.Utils.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Document;

/// <summary>The save document: "header" first, then each record under its component name. Other names are ignored.</summary>
sealed class SaveModelConverter(AppTypes appTypes)
{
    public const string HeaderKey = "header";

    readonly RecordSerializer serializer = new(appTypes);

    // What each kind of record was at the last freeze, so that an unchanged one is not kept twice.
    readonly BsonBuffer frozen = new();
    readonly Dictionary<Type, EncodedRecord> lastFrozen = [];

    Dictionary<string, Type> SaveTypes => field ??= appTypes.MarkedWith<SaveComponentAttribute>()
        .GroupBy(type => SaveComponentAttribute.NameOf(type)!)
        .ToDictionary(sameName => sameName.Key, sameName => sameName.Last());

    /// <summary>Writes the header and the records as properties of the object that the writer is in.</summary>
    public void Write(SaveModel model, JsonWriter writer)
    {
        writer.WritePropertyName(HeaderKey);
        serializer.Write(writer, model.Header);
        var records = model.Components;
        for (var i = 0; i < records.Count; i++)
        {
            if (NameOf(records[i]) is not { } name || records.FindIndex(0, i, other => NameOf(other) == name) >= 0)
                continue;

            // Of records under one name, the last is written, where the first stands.
            var record = records.FindLast(other => NameOf(other) == name)!;
            writer.WritePropertyName(name);
            switch (record)
            {
                case StoredRecord stored:
                    stored.Json.WriteTo(writer);
                    break;
                case EncodedRecord encoded when writer is BsonBufferWriter file:
                    file.WriteEncoded(encoded.Bson);
                    break;
                case EncodedRecord encoded:
                    Decode(encoded.Bson).WriteTo(writer);
                    break;
                default:
                    serializer.Write(writer, record);
                    break;
            }
        }
    }

    public JObject Write(SaveModel model)
    {
        using var writer = new JTokenWriter();
        writer.WriteStartObject();
        Write(model, writer);
        writer.WriteEndObject();
        return (JObject)writer.Token!;
    }

    public ISaveComponent Freeze(ISaveComponent record)
    {
        if (record is IFrozenSaveComponent)
            return record;
        var type = record.GetType();
        lock (frozen)
        {
            BsonBufferWriter.EncodeInto(frozen, writer => serializer.Write(writer, record));
            if (lastFrozen.TryGetValue(type, out var last) && frozen.Written.SequenceEqual(last.Bson))
                return last;
            return lastFrozen[type] = new(type, frozen.ToArray());
        }
    }

    /// <summary>Makes the serializer read every member of every record once, which is slow the first time only.</summary>
    public void Prepare()
    {
        var buffer = new BsonBuffer();
        foreach (var type in SaveTypes.Values)
        {
            try
            {
                BsonBufferWriter.Encode(buffer, writer => serializer.Write(writer, RuntimeHelpers.GetUninitializedObject(type)));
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

    static string? NameOf(ISaveComponent record) => SaveComponentAttribute.NameOf(record switch
    {
        StoredRecord stored => stored.RecordType,
        EncodedRecord encoded => encoded.RecordType,
        _ => record.GetType(),
    });

    // The first byte is the value's type: a document or an array.
    static JToken Decode(byte[] bson)
    {
        using var reader = new BsonDataReader(new MemoryStream(bson, 1, bson.Length - 1), bson[0] == 0x04, DateTimeKind.Utc);
        return JToken.ReadFrom(reader);
    }
}
