using System.Security.Cryptography;
using System.Text;
using Nembra.Utils.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Storage;

public interface ISavePacker
{
    JObject? Unpack(byte[]? raw);

    /// <summary>Safe to call on any thread.</summary>
    byte[] Pack(JObject json) => Pack(writer =>
    {
        foreach (var property in json.Properties())
            property.WriteTo(writer);
    });

    /// <summary>Packs the document whose properties, in order, the step writes. Safe to call on any thread.</summary>
    byte[] Pack(Action<JsonWriter> writeProperties);
}

/// <summary>A save file is the document as encrypted BSON. One that holds it as UTF-16 JSON text is read as well.</summary>
public sealed class SavePacker(SaveEncryptionSettings settings) : ISavePacker
{
    const int EncKeySize = 128;

    readonly byte[] key = EncryptionHelper.GenerateKey(settings.KeyData, settings.Sgs, EncKeySize / 8);

    // Kept from save to save, and so used by one save at a time.
    readonly BsonBuffer document = new();
    Aes? cipher;

    public byte[] Pack(Action<JsonWriter> writeProperties)
    {
        lock (document)
        {
            CheckedBson.Write(document, writeProperties);
            return EncryptionHelper.Encrypt(cipher ??= EncryptionHelper.Cipher(key, EncKeySize), document.Written);
        }
    }

    public JObject? Unpack(byte[]? raw)
    {
        if (raw is null)
            return null;
        try
        {
            var plain = new MemoryStream();
            using (var decryptor = EncryptionHelper.Decryptor(key, new MemoryStream(raw), EncKeySize))
                decryptor.CopyTo(plain);
            return CheckedBson.Read(plain.ToArray());
        }
        catch (Exception)
        {
            Log.Warning("Can not decrypt save. May be, raw data is a text string");
            return (JObject)RecordSerializer.Parse(Encoding.Unicode.GetString(raw).TrimStart('\uFEFF'));
        }
    }
}
