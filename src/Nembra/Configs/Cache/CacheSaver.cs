using System.Text;
using Nembra.Utils.Files;
using Newtonsoft.Json;

namespace Nembra.Configs.Cache;

public interface ICacheSaver
{
    void Save();

    /// <summary>Has ended when it returns. A file that cannot be used is logged and leaves the cache empty.</summary>
    Task Load();
}

/// <summary>Keeps the cache as indented JSON in UTF-16 with no byte-order mark.</summary>
public sealed class CacheSaver(IConfigCache configCache, CacheIoWorker worker) : ICacheSaver
{
    public void Save() =>
        worker.Write(Encoding.Unicode.GetBytes(JsonConvert.SerializeObject(configCache.Deserialize(), Formatting.Indented)));

    public Task Load()
    {
        CacheSave? save = null;
        try
        {
            if (worker.Read() is { } bytes)
                save = Decode(bytes);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{CacheIoWorker.FileName} cannot be used and is treated as empty: {failure.Message}");
        }
        configCache.Serialize(save ?? new([]));
        return Task.CompletedTask;
    }

    static CacheSave Decode(byte[] bytes)
    {
        var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
        return JsonConvert.DeserializeObject<CacheSave>(Encoding.Unicode.GetString(bytes), settings) is { Configs: not null } save
            ? save
            : throw new JsonSerializationException("It holds no configs");
    }
}

public sealed class CacheIoWorker(FileOperations? files = null)
{
    public const string FileName = "cache.dat";

    readonly FileOperations files = files ?? new();
    readonly string filename = Path.Combine(Host.Current.DataDirectory, FileName);

    public byte[]? Read() => files.Read(filename);

    public bool Write(byte[] data) => files.TryReplace(filename, data);
}
