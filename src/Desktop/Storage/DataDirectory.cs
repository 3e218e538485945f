namespace Desktop.Storage;

/// <summary>The folder of the save, the preferences and the log, held by one running game at a time.</summary>
public sealed class DataDirectory : IDisposable
{
    const string LockName = "game.lock";

    /// <summary>What the player can do about any of the failures; nothing in the folder has been changed.</summary>
    const string Advice = "Your progress in it is left as it is. Choose another folder with --data-dir FOLDER.";

    // The system lets go of this lock when the process ends, however it ends, so a crash leaves nothing to clear away.
    readonly FileStream held;

    DataDirectory(string path, FileStream held) => (FullPath, this.held) = (path, held);

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Stackvale");

    public string FullPath { get; }

    public static DataDirectory Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Stackvale cannot write to its data directory '{path}': {Why(failure)}. {Advice}",
                failure);
        }
        return new DataDirectory(path, Lock(path));
    }

    public void Dispose() => held.Dispose();

    static FileStream Lock(string path)
    {
        var lockPath = Path.Combine(path, LockName);
        if (Directory.Exists(lockPath))
        {
            throw new LaunchException($"Stackvale cannot use its data directory '{path}': its lock file '{LockName}' is a "
                + $"folder. Your progress in it is left as it is. Remove that folder, or choose another with --data-dir FOLDER.");
        }
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new LaunchException($"Stackvale cannot write its lock file '{lockPath}': {Why(failure)}. {Advice}", failure);
        }
        catch (IOException failure)
        {
            throw new LaunchException($"Stackvale is already running with the data directory '{path}'.", failure);
        }
    }

    // The error numbers of a read-only file system and of a full disk.
    static string Why(Exception failure) => failure switch
    {
        UnauthorizedAccessException => "there is no permission to write there",
        IOException { HResult: 30 } => "the folder is on a read-only disk",
        IOException { HResult: 28 } => "the disk is full",
        _ => failure.Message.TrimEnd('.'),
    };
}
