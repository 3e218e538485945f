using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Newtonsoft.Json;

namespace Nembra.Saves.Storage;

/// <summary>
/// Bytes of BSON, kept from one document to the next, so that writing a document allocates nothing once the buffer has
/// grown to its size.
/// </summary>
sealed class BsonBuffer
{
    byte[] bytes = new byte[1024];

    /// <summary>Values encoded once for all the documents written here, by the values themselves.</summary>
    internal ConditionalWeakTable<object, byte[]> Kept { get; } = [];

    /// <summary>Where a value is encoded while a document is being written here.</summary>
    internal BsonBuffer Spare => field ??= new();

    public int Length { get; private set; }

    public Span<byte> Written => bytes.AsSpan(0, Length);

    public void Clear() => Length = 0;

    public void Add(byte value) => Take(1)[0] = value;

    public void Add(ReadOnlySpan<byte> values) => values.CopyTo(Take(values.Length));

    public void AddInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);

    public void AddInt64(long value) => BinaryPrimitives.WriteInt64LittleEndian(Take(sizeof(long)), value);

    public void AddDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Take(sizeof(double)), value);

    /// <summary>A name: its UTF-8 bytes and a zero.</summary>
    public void AddName(string name)
    {
        var count = Encoding.UTF8.GetByteCount(name);
        Encoding.UTF8.GetBytes(name, Take(count));
        Add(0);
    }

    /// <summary>An array's element name, which is its index.</summary>
    public void AddName(int index)
    {
        Span<byte> digits = stackalloc byte[11];
        index.TryFormat(digits, out var count, default, CultureInfo.InvariantCulture);
        Add(digits[..count]);
        Add(0);
    }

    /// <summary>A string value: its length with the zero after it, its UTF-8 bytes and the zero.</summary>
    public void AddString(string value)
    {
        var count = Encoding.UTF8.GetByteCount(value);
        AddInt32(count + 1);
        Encoding.UTF8.GetBytes(value, Take(count));
        Add(0);
    }

    public void AddBinary(ReadOnlySpan<byte> value, byte subtype)
    {
        AddInt32(value.Length);
        Add(subtype);
        Add(value);
    }

    public void SetInt32(int at, int value) => BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), value);

    public byte[] ToArray() => Written.ToArray();

    Span<byte> Take(int count)
    {
        if (Length + count > bytes.Length)
            Array.Resize(ref bytes, (int)Math.Min(Array.MaxLength, Math.Max((long)bytes.Length * 2, Length + count)));
        var taken = bytes.AsSpan(Length, count);
        Length += count;
        return taken;
    }
}

/// <summary>
/// Writes BSON straight into a <see cref="BsonBuffer"/>, with no tree of tokens on the way: the length of a document is
/// filled in when it ends. Values map to BSON as the package's BSON writer maps the tokens that the serializer makes of
/// them, so a save is the same bytes as one written through a token tree; smaller integers than 64 bits, other than
/// <see cref="int"/>, therefore become 64-bit integers.
/// </summary>
/// <param name="isTyped">The value written begins with its type, as an element does, so that it can be written again as one.</param>
sealed class BsonBufferWriter(BsonBuffer buffer, bool isTyped = false) : JsonWriter
{
    const byte Double = 0x01, String = 0x02, Document = 0x03, Array = 0x04, Binary = 0x05, Undefined = 0x06,
        Boolean = 0x08, Date = 0x09, Null = 0x0A, Int32 = 0x10, Int64 = 0x12;

    const byte GenericBinary = 0x00, UuidBinary = 0x04;

    const long UnixEpochTicks = 621355968000000000;

    // Where each open document or array began, and for an array how many elements it has so far; -1 for a document.
    readonly List<(int Start, int Elements)> open = [];
    string? name;

    /// <summary>The type and the bytes of the one document or array that the step writes.</summary>
    public static byte[] Encode(BsonBuffer buffer, Action<JsonWriter> write, DateTimeZoneHandling timeZone = default)
    {
        EncodeInto(buffer, write, timeZone);
        return buffer.ToArray();
    }

    /// <summary>Leaves what <see cref="Encode"/> gives in the emptied buffer.</summary>
    public static void EncodeInto(BsonBuffer buffer, Action<JsonWriter> write, DateTimeZoneHandling timeZone = default)
    {
        buffer.Clear();
        write(new BsonBufferWriter(buffer, isTyped: true) { DateTimeZoneHandling = timeZone });
    }

    public override void Flush()
    {
    }

    public override void WriteStartObject()
    {
        base.WriteStartObject();
        Open(Document, elements: -1);
    }

    public override void WriteStartArray()
    {
        base.WriteStartArray();
        Open(Array, elements: 0);
    }

    public override void WritePropertyName(string name)
    {
        base.WritePropertyName(name);
        this.name = name;
    }

    /// <summary>
    /// Writes the value as it was encoded the first time that it was written to this buffer: for values that never change.
    /// </summary>
    /// <param name="type">The type of value that the value stands in place of; another is marked with its own.</param>
    public void WriteEncodedOnce(object value, Type type, JsonSerializer serializer) =>
        WriteEncoded(buffer.Kept.TryGetValue(value, out var encoded) ? encoded : EncodeToKeep(value, type, serializer));

    /// <summary>Writes a document or an array that <see cref="Encode"/> made.</summary>
    public void WriteEncoded(ReadOnlySpan<byte> typeAndValue)
    {
        if (typeAndValue[0] == Document)
            base.WriteStartObject();
        else
            base.WriteStartArray();
        Element(typeAndValue[0]);
        buffer.Add(typeAndValue[1..]);

        // Only for the writer's own account of where it stands; the bytes are complete.
        open.Add((-1, -1));
        WriteEnd();
    }

    public override void WriteNull()
    {
        base.WriteNull();
        Element(Null);
    }

    public override void WriteUndefined()
    {
        base.WriteUndefined();
        Element(Undefined);
    }

    public override void WriteValue(object? value)
    {
        if (value is not BigInteger big)
        {
            base.WriteValue(value);
            return;
        }
        SetWriteState(JsonToken.Integer, big);
        Element(Binary);
        buffer.AddBinary(big.ToByteArray(), GenericBinary);
    }

    public override void WriteValue(string? value)
    {
        base.WriteValue(value);
        if (value is null)
        {
            Element(Null);
            return;
        }
        Element(String);
        buffer.AddString(value);
    }

    public override void WriteValue(int value)
    {
        base.WriteValue(value);
        Element(Int32);
        buffer.AddInt32(value);
    }

    public override void WriteValue(long value)
    {
        base.WriteValue(value);
        AddInt64(value);
    }

    public override void WriteValue(uint value)
    {
        base.WriteValue(value);
        AddInt64(value);
    }

    public override void WriteValue(ulong value)
    {
        if (value > long.MaxValue)
            throw JsonWriterException("Value is too large to fit in a signed 64 bit integer. BSON does not support unsigned values.");
        base.WriteValue(value);
        AddInt64((long)value);
    }

    public override void WriteValue(short value)
    {
        base.WriteValue(value);
        AddInt64(value);
    }

    public override void WriteValue(ushort value)
    {
        base.WriteValue(value);
        AddInt64(value);
    }

    public override void WriteValue(byte value)
    {
        base.WriteValue(value);
        AddInt64(value);
    }

    public override void WriteValue(sbyte value)
    {
        base.WriteValue(value);
        AddInt64(value);
    }

    public override void WriteValue(float value)
    {
        base.WriteValue(value);
        AddDouble(value);
    }

    public override void WriteValue(double value)
    {
        base.WriteValue(value);
        AddDouble(value);
    }

    public override void WriteValue(decimal value)
    {
        base.WriteValue(value);
        AddDouble((double)value);
    }

    public override void WriteValue(bool value)
    {
        base.WriteValue(value);
        Element(Boolean);
        buffer.Add(value ? (byte)1 : (byte)0);
    }

    public override void WriteValue(char value)
    {
        base.WriteValue(value);
        Element(String);
        buffer.AddString(value.ToString(CultureInfo.InvariantCulture));
    }

    public override void WriteValue(DateTime value)
    {
        base.WriteValue(value);
        AddDate(ToUtc(value).Ticks);
    }

    public override void WriteValue(DateTimeOffset value)
    {
        base.WriteValue(value);
        AddDate(value.UtcTicks);
    }

    public override void WriteValue(byte[]? value)
    {
        if (value is null)
        {
            WriteNull();
            return;
        }
        base.WriteValue(value);
        Element(Binary);
        buffer.AddBinary(value, GenericBinary);
    }

    public override void WriteValue(Guid value)
    {
        base.WriteValue(value);
        Element(Binary);
        Span<byte> bytes = stackalloc byte[16];
        value.TryWriteBytes(bytes);
        buffer.AddBinary(bytes, UuidBinary);
    }

    public override void WriteValue(TimeSpan value)
    {
        base.WriteValue(value);
        Element(String);
        buffer.AddString(value.ToString());
    }

    public override void WriteValue(Uri? value)
    {
        if (value is null)
        {
            WriteNull();
            return;
        }
        base.WriteValue(value);
        Element(String);
        buffer.AddString(value.ToString());
    }

    public override void WriteComment(string? text) => throw JsonWriterException("Cannot write JSON comment as BSON.");

    public override void WriteStartConstructor(string name) =>
        throw JsonWriterException("Cannot write JSON constructor as BSON.");

    public override void WriteRaw(string? json) => throw JsonWriterException("Cannot write raw JSON as BSON.");

    public override void WriteRawValue(string? json) => throw JsonWriterException("Cannot write raw JSON as BSON.");

    protected override void WriteEnd(JsonToken token)
    {
        base.WriteEnd(token);
        var (start, _) = open[^1];
        open.RemoveAt(open.Count - 1);
        if (start < 0)
            return;
        buffer.Add(0);
        buffer.SetInt32(start, buffer.Length - start);
    }

    // Apart, so that the lambda is made only when it is needed.
    byte[] EncodeToKeep(object value, Type type, JsonSerializer serializer)
    {
        var encoded = Encode(buffer.Spare, writer => serializer.Serialize(writer, value, type), DateTimeZoneHandling);
        buffer.Kept.AddOrUpdate(value, encoded);
        return encoded;
    }

    void Open(byte type, int elements)
    {
        if (open.Count > 0)
            Element(type);
        else if (isTyped)
            buffer.Add(type);
        open.Add((buffer.Length, elements));
        buffer.AddInt32(0);
    }

    /// <summary>The type of an element, then its name.</summary>
    void Element(byte type)
    {
        if (open.Count == 0)
            throw JsonWriterException("A BSON document begins with an object or an array.");
        buffer.Add(type);
        var (start, elements) = open[^1];
        if (elements < 0)
        {
            buffer.AddName(name!);
            return;
        }
        buffer.AddName(elements);
        open[^1] = (start, elements + 1);
    }

    void AddInt64(long value)
    {
        Element(Int64);
        buffer.AddInt64(value);
    }

    void AddDouble(double value)
    {
        Element(Double);
        buffer.AddDouble(value);
    }

    void AddDate(long utcTicks)
    {
        Element(Date);
        buffer.AddInt64((utcTicks - UnixEpochTicks) / TimeSpan.TicksPerMillisecond);
    }

    // As the package does: first by the writer's time zone setting, then, for a BSON date, to universal time.
    DateTime ToUtc(DateTime value) => ((DateTimeZoneHandling, value.Kind) switch
    {
        (DateTimeZoneHandling.Utc, DateTimeKind.Unspecified) => DateTime.SpecifyKind(value, DateTimeKind.Utc),
        (DateTimeZoneHandling.Local, DateTimeKind.Unspecified) => DateTime.SpecifyKind(value, DateTimeKind.Local),
        (DateTimeZoneHandling.Local, DateTimeKind.Utc) => value.ToLocalTime(),
        (DateTimeZoneHandling.Unspecified, _) => DateTime.SpecifyKind(value, DateTimeKind.Unspecified),
        _ => value,
    }).ToUniversalTime();

    static JsonWriterException JsonWriterException(string message) => new(message);
}
