using Nembra.Utils.Files;

namespace Nembra.Saves.Storage;

/// <summary>
/// The save file in the data directory. When it is missing or damaged, its backup is read in its place; a damaged file is
/// set aside first, so that no later save can swap it over the backup.
/// </summary>
public sealed class LocalSaveWorker(FileOperations? files = null) : ISaveIoWorker
{
    public const string FileName = "save.dat";

    /// <summary>
    /// Far above what the longest move history packs to, and far below what would strain the memory: a larger file is
    /// damaged, and is not read at all. An endless file, such as a link to a device, is read no further than this.
    /// </summary>
    public const int MaxBytes = 64 << 20;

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

    /// <summary>
    /// A file that is there but cannot be reached, such as one that is locked or may not be read, throws: it may well
    /// hold a good save, and its reader keeps it from being written over.
    /// </summary>
    public Task<byte[]?> Read(string? key)
    {
        // A folder under one of these names would keep every save of this run and the next from being written.
        foreach (var folder in Suffixes.Select(suffix => filename + suffix).Where(Directory.Exists))
            SetAside(folder, Directory.Move);
        return Task.FromResult(ReadSound(filename) ?? ReadSound(Backup));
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

    /// <summary>The file's bytes; null when it is missing, and also when it is damaged, which is then set aside.</summary>
    byte[]? ReadSound(string path)
    {
        try
        {
            return files.Read(path, MaxBytes);
        }
        catch (Exception failure) when (failure is FileTooLargeException or not (IOException or UnauthorizedAccessException))
        {
            // Whatever else goes wrong, from too many bytes to too little memory, lies in the file.
            Log.Error($"Error while reading {Path.GetFileName(path)}: {failure.Message}");
            SetAside(path, files.Move);
            return null;
        }
    }

    void SetAside(string damaged, Action<string, string> move)
    {
        var copy = DamagedFile.MoveAside(damaged, move);
        if (File.Exists(copy))
            trouble.KeptDamaged(copy);
        Log.Warning($"The damaged save is kept as {Path.GetFileName(copy)}");
    }
}
