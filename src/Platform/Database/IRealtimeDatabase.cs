namespace Platform.Database;

public interface IRealtimeDatabase
{
    /// <summary>A new child key: unique, and sorting after every key made before it.</summary>
    string PushKey();

    /// <summary>Writes JSON at <paramref name="node"/>/<paramref name="key"/>. The task fails if the write is refused.</summary>
    Task SetRawJson(string node, string key, string json);
}
