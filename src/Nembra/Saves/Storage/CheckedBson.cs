using System.Buffers.Binary;
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Storage;

/// <summary>
/// A BSON document whose last property is a hash of the bytes before it. The cipher alone would let a flipped bit through as
/// a wrong number. Readers of a save ignore names they do not know, and a document without the property is still read.
/// </summary>
static class CheckedBson
{
    const string ChecksumKey = "checksum";

    // The hash is followed only by the byte that ends the document.
    static readonly Range Covered = ..^(SHA256.HashSizeInBytes + 1);
    static readonly Range Checksum = ^(SHA256.HashSizeInBytes + 1)..^1;

    static readonly byte[] Unhashed = new byte[SHA256.HashSizeInBytes];

    static ReadOnlySpan<byte> ChecksumPrefix => "\u0005checksum\0"u8;

    /// <summary>Writes the document whose properties <paramref name="writeProperties"/> writes into the emptied buffer.</summary>
    public static void Write(BsonBuffer buffer, Action<JsonWriter> writeProperties)
    {
        buffer.Clear();
        var writer = new BsonBufferWriter(buffer);
        writer.WriteStartObject();
        writeProperties(writer);
        writer.WritePropertyName(ChecksumKey);
        writer.WriteValue(Unhashed);
        writer.WriteEndObject();
        var bson = buffer.Written;
        SHA256.HashData(bson[Covered], bson[Checksum]);
    }

    public static JObject Read(byte[] bson)
    {
        if (BinaryPrimitives.ReadInt32LittleEndian(bson) != bson.Length)
            throw new InvalidDataException("The document is not of its stated length");

        // Checked before parsing where possible: a garbled length makes the reader allocate gigabytes.
        if (bson.AsSpan().IndexOf(ChecksumPrefix) >= 0)
            Verify(bson);
        using var reader = new BsonDataReader(new MemoryStream(bson), readRootValueAsArray: false, DateTimeKind.Utc);
        var json = JObject.Load(reader);

        // Records are objects, so trailing bytes are the checksum even when the damage is in its name.
        if (json.Last is JProperty { Value.Type: JTokenType.Bytes } checksum)
        {
            Verify(bson);
            checksum.Remove();
        }
        return json;
    }

    static void Verify(ReadOnlySpan<byte> bson)
    {
        if (!bson[Checksum].SequenceEqual(SHA256.HashData(bson[Covered])))
            throw new InvalidDataException("The document does not match its checksum");
    }
}
