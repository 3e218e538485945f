/*
 * Compares the project's own BSON writer, byte for byte, with the one in the Newtonsoft package. A
 * record with many kinds of values is written directly and also by way of a token tree; the result
 * is then read back and written once more from tokens. Both outputs must match what the package
 * makes of the same tree.
 */
using Nembra.Core;
using Nembra.Saves.Storage;
using Nembra.Utils.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Tests.Nembra.Saves;

public sealed class BsonBufferTests
{
    [Fact]
    public void Every_kind_of_value_is_the_bytes_that_a_token_tree_and_the_package_make_of_it()
    {
        var serializer = new RecordSerializer(AppTypes.In([typeof(Kinds).Assembly]));
        var record = new Kinds();

        var direct = BsonBufferWriter.Encode(new BsonBuffer(), writer => serializer.Write(writer, record));
        // The buffer's output has one byte ahead of the document that the package does not write,
        // so it is cut off before comparing or reading.
        Assert.Equal(PackageBson((JObject)TreeDocument.Tree(serializer, record)), direct[1..]);

        // As a file gives them back, with every integer in 64 bits.
        using var reader = new BsonDataReader(new MemoryStream(direct[1..])) { DateTimeKindHandling = DateTimeKind.Utc };
        var read = JObject.Load(reader);
        Assert.Equal(PackageBson(read), BsonBufferWriter.Encode(new BsonBuffer(), read.WriteTo)[1..]);
    }

    static byte[] PackageBson(JObject json)
    {
        var output = new MemoryStream();
        using (var writer = new BsonDataWriter(output) { DateTimeKindHandling = DateTimeKind.Utc })
            json.WriteTo(writer);
        // Taken after the writer is disposed, when the document is complete; a MemoryStream still
        // gives its bytes once closed.
        return output.ToArray();
    }

    /// <summary>
    /// The values sit at edges of the format, so a new kind of member in a save record should get a
    /// field here too.
    /// </summary>
    public sealed class Kinds
    {
        public short Short = -3;
        public ushort UShort = 3;
        public byte Byte = 4;
        public sbyte SByte = -5;
        /// <summary>
        /// Too large for a signed 32-bit integer, so it needs the 64-bit form.
        /// </summary>
        public uint UInt = uint.MaxValue;
        public ulong ULong = 7;
        public long Long = long.MinValue;
        public int Int = int.MaxValue;
        public int? Nullable = 5;
        public float Float = 1.5f;
        public double Double = -2.25e300;
        public decimal Decimal = 3.1m;
        public BigInteger Big = BigInteger.Pow(10, 30);
        public char Char = '\u00e9';
        public bool Bool = true;
        /// <summary>
        /// Has characters of one, two, three and four bytes in UTF-8: 10 chars become 15 bytes, so
        /// a length counted in chars would show.
        /// </summary>
        public string Text = "h\u00e9llo \u2713 \ud83d\ude00";
        public string? Missing;
        public DayOfWeek Day = DayOfWeek.Friday;
        public DateTime Utc = new(2026, 1, 2, 3, 4, 5, 678, DateTimeKind.Utc);
        /// <summary>
        /// Read as UTC, this is one millisecond before the Unix epoch, which tries a negative date
        /// value.
        /// </summary>
        public DateTime Unspecified = new(1969, 12, 31, 23, 59, 59, 999, DateTimeKind.Unspecified);
        public DateTime Local = new(2026, 7, 2, 3, 4, 5, DateTimeKind.Local);
        public DateTimeOffset Offset = new(2026, 1, 2, 3, 4, 5, TimeSpan.FromHours(3));
        public Guid Guid = Guid.Parse("01020304-0506-0708-090a-0b0c0d0e0f10");
        public TimeSpan Span = TimeSpan.FromMinutes(90);
        public Uri Uri = new("https://example.org/a?b=c");
        public byte[] Bytes = [1, 2, 3];
        public object Boxed = 12;
        public int[] Empty = [];
        public List<List<int>> Nested = [[1], [], [2, 3]];
        public Dictionary<string, int?> Map = new() { ["k"] = 1, [""] = null };
        /// <summary>
        /// Covers the declared type, a subtype that adds a member, and a null entry.
        /// </summary>
        public List<Pet?> Pets = [new Pet { Name = "Rex" }, new Parrot { Words = 9 }, null];
    }
}
