namespace Desktop.Storage;

/// <summary>The folder of the save, the preferences and the log, held by one running game at a time.</summary>
public sealed class DataDirectory : IDisposable
{
    const string LockName = "game.lock";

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
            throw new LaunchException(new("launch_cannot_write", path, Why(failure)), failure);
        }
        return new DataDirectory(path, Lock(path));
    }

    public void Dispose() => held.Dispose();

    static FileStream Lock(string path)
    {
        var lockPath = Path.Combine(path, LockName);
        if (Directory.Exists(lockPath))
        {
            throw new LaunchException(new("launch_lock_is_folder", path, LockName));
        }
        try
        {
            // A pipe in its place would hold the launch until someone read from it.
            WritableFile.Check(lockPath);
        }
        catch (IOException failure)
        {
            throw new LaunchException(new("launch_lock_not_file", path, LockName), failure);
        }
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new LaunchException(new("launch_lock_unwritable", lockPath, Why(failure)), failure);
        }
        catch (IOException failure)
        {
            throw new LaunchException(new("launch_already_running", path), failure);
        }
    }

    // The error numbers of a read-only file system and of a full disk.
    static object Why(Exception failure) => failure switch
    {
        UnauthorizedAccessException => new LaunchText("launch_no_permission"),
        IOException { HResult: 30 } => new LaunchText("launch_read_only"),
        IOException { HResult: 28 } => new LaunchText("launch_disk_full"),
        _ => failure.Message.TrimEnd('.'),
    };
}
