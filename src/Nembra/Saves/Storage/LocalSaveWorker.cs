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

    // The file that the last read gave, which a damaged content is set aside from, and whether it gave nothing at all.
    string? given;
    bool isGivenEmpty;

    // The save file can be neither read nor set aside, so the backup is read in its place, and no save can replace it.
    bool isMainStuck;

    public static string FilePath => Path.Combine(Host.Current.DataDirectory, FileName);

    string Backup => filename + FileOperations.BackupSuffix;

    /// <summary>Deletes the save with its companions, from which it would otherwise come back.</summary>
    public static void DeleteFiles()
    {
        foreach (var suffix in Suffixes)
            File.Delete(FilePath + suffix);
    }

    /// <summary>
    /// A save file that is there but cannot be reached, such as one that may not be read, is set aside as a damaged one is,
    /// and the backup is read in its place. A file that can be neither reached nor set aside throws, when the backup cannot
    /// serve either: it may well hold a good save, and its reader keeps it from being written over.
    /// </summary>
    public Task<byte[]?> Read(string? key)
    {
        // A folder under one of these names would keep every save of this run and the next from being written.
        foreach (var folder in Suffixes.Select(suffix => filename + suffix).Where(Directory.Exists))
            SetAside(folder, Directory.Move, SaveDamage.NotAFile);
        if (!isMainStuck && ReadSound(filename) is { } saved)
            return Given(filename, saved);
        return Given(Backup, ReadSound(Backup));
    }

    Task<byte[]?> Given(string path, byte[]? bytes)
    {
        (given, isGivenEmpty) = (path, bytes is []);
        return Task.FromResult(bytes);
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
        var (damaged, why) = (given ?? filename, isGivenEmpty ? SaveDamage.Empty : SaveDamage.Damaged);
        given = null;
        if (damaged == filename)
        {
            SetAsideOrPassOver(why);
            return File.Exists(Backup);
        }
        SetAside(damaged, files.Move, why);
        return false;
    }

    /// <summary>
    /// The file's bytes; null when it is missing, and also when it is damaged or cannot be reached, when it is set aside.
    /// The save file that cannot be set aside is passed over for its backup; a backup that cannot be read or set aside
    /// throws what kept it from being read.
    /// </summary>
    byte[]? ReadSound(string path)
    {
        try
        {
            return files.Read(path, MaxBytes);
        }
        catch (Exception failure)
        {
            // Whatever goes wrong, from too many bytes to too little memory or no right to read, lies in the file.
            Log.Error($"Error while reading {Path.GetFileName(path)}: {failure.Message}");
            var why = SaveTrouble.WhyUnread(failure);
            if (path == filename)
                SetAsideOrPassOver(why);
            else if (failure is FileTooLargeException or not (IOException or UnauthorizedAccessException))
                SetAside(path, files.Move, why);
            else
                SetAsideOr(path, failure, why);
            return null;
        }
    }

    void SetAsideOrPassOver(SaveDamage why)
    {
        try
        {
            SetAside(filename, files.Move, why);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing can replace it either, so the saves of this run fail, and the player is told so.
            isMainStuck = true;
            Log.Error($"{FileName} cannot be set aside, and its backup is read in its place: {failure.Message}");
        }
    }

    void SetAsideOr(string path, Exception unread, SaveDamage why)
    {
        try
        {
            SetAside(path, files.Move, why);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw unread;
        }
    }

    void SetAside(string damaged, Action<string, string> move, SaveDamage why)
    {
        var copy = DamagedFile.MoveAside(damaged, move);
        if (File.Exists(copy))
            trouble.KeptDamaged(copy, why);
        Log.Warning($"The save that could not be read ({why}) is kept as {Path.GetFileName(copy)}");
    }
}
