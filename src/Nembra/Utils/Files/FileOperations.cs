namespace Nembra.Utils.Files;

/// <summary>The steps by which a stored file is replaced without ever losing both the old and the new content.</summary>
public class FileOperations
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public virtual void WriteToDisk(string path, byte[] data)
    {
        using var file = File.Create(path);
        file.Write(data);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>Replaces the file, whose former content becomes its backup. A failure is logged and gives false.</summary>
    public bool TryReplace(string path, byte[] data)
    {
        try
        {
            WriteToDisk(path + TemporarySuffix, data);
            SafeCommitFile(path + TemporarySuffix, path);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            return false;
        }
    }

    public void SafeCommitFile(string sourceFileName, string destinationFileName, string? backupFileName = null)
    {
        if (string.IsNullOrEmpty(sourceFileName))
            throw new ArgumentException("sourceFileName is null");
        if (string.IsNullOrEmpty(destinationFileName))
            throw new ArgumentException("destinationFileName is null");
        backupFileName ??= destinationFileName + BackupSuffix;

        // The backup is only ever replaced, not deleted first: after an interrupted commit it is the one copy left.
        if (File.Exists(destinationFileName))
            Move(destinationFileName, backupFileName);
        try
        {
            Move(sourceFileName, destinationFileName);
        }
        catch
        {
            if (File.Exists(backupFileName))
                Move(backupFileName, destinationFileName);
            throw;
        }
    }
}
