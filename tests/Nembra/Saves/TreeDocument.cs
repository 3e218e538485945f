using System.Security.Cryptography;
using Nembra.Core;
using Nembra.Saves;
using Nembra.Saves.Document;
using Nembra.Saves.Storage;
using Nembra.Utils.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Tests.Nembra.Saves;

/// <summary>
/// The plain bytes of a save as they were made through a tree of tokens and the package's BSON writer. What a reader finds
/// in the file must not change, so the file is still held to them byte for byte.
/// </summary>
static class TreeDocument
{
    public static byte[] Of(SaveModel model, AppTypes appTypes)
    {
        var serializer = new RecordSerializer(appTypes);
        var json = new JObject { ["header"] = Tree(serializer, model.Header) };
        foreach (var record in model.Components)
        {
            var stored = record as StoredRecord;
            if (SaveComponentAttribute.NameOf(stored?.RecordType ?? record.GetType()) is { } name)
                json[name] = stored?.Json.DeepClone() ?? Tree(serializer, record);
        }

        var output = new MemoryStream();
        using (var writer = new BsonDataWriter(output) { DateTimeKindHandling = DateTimeKind.Utc })
        {
            writer.WriteStartObject();
            foreach (var property in json.Properties())
                property.WriteTo(writer);
            writer.WritePropertyName("checksum");
            writer.WriteValue(new byte[SHA256.HashSizeInBytes]);
            writer.WriteEndObject();
        }
        var bson = output.ToArray();
        SHA256.HashData(bson.AsSpan(..^(SHA256.HashSizeInBytes + 1)), bson.AsSpan(^(SHA256.HashSizeInBytes + 1)..^1));
        return bson;
    }

    /// <summary>What the serializer makes of the value, as a tree of tokens.</summary>
    public static JToken Tree(RecordSerializer serializer, object value)
    {
        using var writer = new JTokenWriter();
        serializer.Write(writer, value);
        return writer.Token!;
    }

    /// <summary>The plain bytes in a packed save.</summary>
    public static byte[] Decrypt(SaveEncryptionSettings secret, byte[] raw)
    {
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(secret.KeyData, secret.Sgs, 1000, HashAlgorithmName.SHA1, 16);
        return aes.DecryptCbc(raw[16..], raw[..16]);
    }
}

/// <summary>Keeps each save that is handed to the writer, whose records the tree is then made of.</summary>
public sealed class KeepingParser(SaveParser parser, List<SaveModel> kept) : ISaveParser
{
    public SaveModel? FromJson(JObject? json) => parser.FromJson(json);

    public JObject ToJson(SaveModel model) => parser.ToJson(model);

    public void Write(SaveModel model, JsonWriter writer) => parser.Write(model, writer);

    public SaveModel Freeze(SaveModel model)
    {
        kept.Add(model);
        return parser.Freeze(model);
    }
}
