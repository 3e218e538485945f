using Nembra.Saves.Storage;
using Nembra.Saves.Versions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Document;

/// <param name="UntoldLosses">
/// What the player has not yet been told of what could not be read, as the preferences keep it: the save survives where the
/// preferences cannot be written. Absent from saves that have nothing to tell, and from those written before it was kept.
/// </param>
public sealed record SerializationHeader(
    [property: JsonProperty("saveDate")] DateTime SaveTimestamp,
    [property: JsonProperty("serializationVersion")] int Version,
    [property: JsonProperty("untoldLosses")] IReadOnlyDictionary<string, string>? UntoldLosses = null)
{
    public static SerializationHeader Now() => new(Host.Current.Clock.UtcNow, Serialization.CurrentVersion);
}

/// <summary>A record exactly as a document held it; it is written back unchanged.</summary>
public sealed record StoredRecord(Type RecordType, JToken Json) : IFrozenSaveComponent;

/// <summary>A record as it stood when its save was made, encoded as <see cref="BsonBufferWriter.Encode"/> encodes it.</summary>
public sealed record EncodedRecord(Type RecordType, byte[] Bson) : IFrozenSaveComponent;

/// <summary>One save, in memory.</summary>
public sealed record SaveModel(SerializationHeader Header, List<ISaveComponent> Components)
{
    /// <summary>Never read from or written to the document.</summary>
    public SaveMeta? Meta { get; init; }

    /// <summary>What <see cref="Components"/> were read from; empty for a save built in this run.</summary>
    public List<StoredRecord> StoredRecords { get; init; } = [];

    public DateTime TimeStamp => Header.SaveTimestamp;
    public bool CameFromNewBuild => Serialization.CurrentVersion < Header.Version;

    public T Get<T>() where T : ISaveComponent => Components.OfType<T>().First();
}
