using Nembra.Utils.Files;

namespace Nembra.Saves.Storage;

/// <summary>The save file in the data directory. When it is missing, its backup is read in its place.</summary>
public sealed class LocalSaveWorker(FileOperations? files = null) : ISaveIoWorker
{
    public const string FileName = "save.dat";

    const int Attempts = 3;

    static readonly string[] Suffixes = [FileOperations.TemporarySuffix, FileOperations.BackupSuffix, ""];

    readonly FileOperations files = files ?? new();
    readonly string filename = FilePath;
    readonly SaveTrouble trouble = Host.Current.Local<SaveTrouble>();

    public static string FilePath => Path.Combine(Host.Current.DataDirectory, FileName);

    string Backup => filename + FileOperations.BackupSuffix;

    /// <summary>Deletes the save with its companions, from which it would otherwise come back.</summary>
    public static void DeleteFiles()
    {
        foreach (var suffix in Suffixes)
            File.Delete(FilePath + suffix);
    }

    public Task<byte[]?> Read(string? key)
    {
        // A folder under one of these names would keep every save of this run and the next from being written.
        foreach (var folder in Suffixes.Select(suffix => filename + suffix).Where(Directory.Exists))
            SetAside(folder, Directory.Move);
        return Task.FromResult(files.Read(filename) ?? files.Read(Backup));
    }

    public Task<bool> Write(byte[] data, string? key)
    {
        // A write that lost the race for the last free space to another file may well succeed a moment later.
        var failure = files.Replace(filename, data);
        for (var attempt = 1; attempt < Attempts && failure is not null; attempt++)
            failure = files.Replace(filename, data);
        trouble.Report(failure);
        return Task.FromResult(failure is null);
    }

    // Left in place, a damaged file would be swapped over the good backup by the next save.
    public bool SetAsideDamaged()
    {
        SetAside(File.Exists(filename) ? filename : Backup, files.Move);
        return File.Exists(Backup);
    }

    static void SetAside(string damaged, Action<string, string> move)
    {
        var copy = DamagedFile.MoveAside(damaged, move);
        Log.Warning($"The damaged save is kept as {Path.GetFileName(copy)}");
    }
}
