namespace Nembra.Utils.Files;

/// <summary>The steps by which a stored file is replaced without ever losing both the old and the new content.</summary>
public class FileOperations
{
    public const string TemporarySuffix = AtomicFile.TemporarySuffix;
    public const string BackupSuffix = AtomicFile.BackupSuffix;

    /// <summary>Null when there is no such file.</summary>
    public byte[]? Read(string path) => Read(path, Array.MaxLength);

    /// <summary>
    /// Null when there is no such file. A file of more than <paramref name="maxBytes"/> is a
    /// <see cref="FileTooLargeException"/>, and is read no further than that: it may have no end.
    /// </summary>
    public virtual byte[]? Read(string path, int maxBytes)
    {
        try
        {
            return BoundedFile.Read(path, maxBytes);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public virtual void WriteToDisk(string path, byte[] data) => AtomicFile.WriteToDisk(path, data);

    public virtual void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>Replaces the file, whose former content becomes its backup. A failure is logged and gives false.</summary>
    public bool TryReplace(string path, byte[] data) => Replace(path, data) is null;

    /// <summary>Replaces the file, whose former content becomes its backup. A failure is logged and given back.</summary>
    public Exception? Replace(string path, byte[] data)
    {
        try
        {
            AtomicFile.Write(path, data, path + BackupSuffix, WriteToDisk, Move);
            return null;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            return failure;
        }
    }
}
