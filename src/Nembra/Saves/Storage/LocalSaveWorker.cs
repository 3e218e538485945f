using Nembra.Utils.Files;

namespace Nembra.Saves.Storage;

/// <summary>The save file in the data directory. When it is missing, its backup is read in its place.</summary>
public sealed class LocalSaveWorker(FileOperations? files = null) : ISaveIoWorker
{
    public const string FileName = "save.dat";

    readonly FileOperations files = files ?? new();
    readonly string filename = FilePath;

    public static string FilePath => Path.Combine(Host.Current.DataDirectory, FileName);

    string Backup => filename + FileOperations.BackupSuffix;

    /// <summary>Deletes the save with its companions, from which it would otherwise come back.</summary>
    public static void DeleteFiles()
    {
        foreach (var suffix in (string[])[FileOperations.TemporarySuffix, FileOperations.BackupSuffix, ""])
            File.Delete(FilePath + suffix);
    }

    public Task<byte[]?> Read(string? key) => Task.FromResult(files.Read(filename) ?? files.Read(Backup));

    public Task<bool> Write(byte[] data, string? key) => Task.FromResult(files.TryReplace(filename, data));

    // Left in place, a damaged file would be swapped over the good backup by the next save.
    public bool SetAsideDamaged()
    {
        var damaged = File.Exists(filename) ? filename : Backup;
        var copy =
            Enumerable.Range(1, int.MaxValue).Select(number => $"{damaged}.damaged{number}").First(path => !Path.Exists(path));
        files.Move(damaged, copy);
        Log.Warning($"The damaged save is kept as {Path.GetFileName(copy)}");
        return File.Exists(Backup);
    }
}
