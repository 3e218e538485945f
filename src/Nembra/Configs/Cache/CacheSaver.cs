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

    /// <summary>
    /// Many times what the whole configuration takes in UTF-16, remote values of their largest size included: the copy is
    /// rewritten at every launch, so one that is larger is not the game's and is treated as empty.
    /// </summary>
    public const int MaxBytes = 16 << 20;

    public byte[]? Read() => files.Read(filename, MaxBytes);

    /// <summary>The room the cache leaves free for the save and the log, which matter more than a copy of the configuration.</summary>
    public const long RoomLeftForTheSave = 1 << 20;

    public bool Write(byte[] data)
    {
        if (FreeSpace() is { } free && free < data.Length + RoomLeftForTheSave)
        {
            Log.Warning($"{FileName} is not written, because the disk has only {free} bytes free and the save comes first");
            return false;
        }
        return files.TryReplace(filename, data);
    }

    long? FreeSpace()
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(filename)!).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
