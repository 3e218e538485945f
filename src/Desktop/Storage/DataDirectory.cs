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
            return new DataDirectory(path, Lock(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Stackvale cannot write to its data directory '{path}'.", failure);
        }
    }

    public void Dispose() => held.Dispose();

    static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new LaunchException($"Stackvale is already running with the data directory '{path}'.", failure);
        }
    }
}
