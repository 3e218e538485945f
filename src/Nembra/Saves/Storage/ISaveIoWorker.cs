namespace Nembra.Saves.Storage;

/// <summary>The names of its members are the ids under which the io workers are bound.</summary>
public enum SaveOrigin { Local, Remote }

public interface ISaveIoReader
{
    /// <summary>Null when there is no save.</summary>
    Task<byte[]?> Read(string? key);

    /// <summary>
    /// Sets aside what <see cref="Read"/> just gave, which cannot be decoded. True when another read is worthwhile.
    /// </summary>
    bool SetAsideDamaged() => false;
}

public interface ISaveIoWriter
{
    Task<bool> Write(byte[] data, string? key);
}

public interface ISaveIoWorker : ISaveIoReader, ISaveIoWriter;

/// <summary>Reads a packed save that is given, as the key, in Base64.</summary>
public sealed class StringSaveReader : ISaveIoReader
{
    public Task<byte[]?> Read(string? key) =>
        Task.FromResult<byte[]?>(Convert.FromBase64String(key ?? throw new ArgumentNullException(nameof(key))));
}
