using System.Text;

namespace Engine;

/// <summary>Replaces a file so that, whenever the process is stopped, it holds either the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes the content beside the file and swaps it in. With a <paramref name="backup"/>, the former content moves there
    /// first, and is put back when the swap fails. <paramref name="writeToDisk"/> and <paramref name="move"/> stand in for
    /// the file system's own steps, where a test would break one.
    /// </summary>
    public static void Write(string path, byte[] content, string? backup = null,
        Action<string, byte[]>? writeToDisk = null, Action<string, string>? move = null)
    {
        move ??= Move;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        try
        {
            (writeToDisk ?? WriteToDisk)(temporary, content);
        }
        catch
        {
            // What a full disk let through is of no use, and would only take the room that the next write needs.
            DeleteQuietly(temporary);
            throw;
        }

        // The backup is only ever replaced, not deleted first: after an interrupted swap it is the one copy left.
        try
        {
            if (backup is not null && File.Exists(path))
                move(path, backup);
        }
        catch
        {
            // Nothing has changed, and the new content has nowhere to go.
            DeleteQuietly(temporary);
            throw;
        }
        try
        {
            move(temporary, path);
        }
        catch
        {
            if (backup is not null && File.Exists(backup))
                move(backup, path);
            DeleteQuietly(temporary);
            throw;
        }
    }

    /// <summary>Writes the whole content and waits until it is on the disk.</summary>
    public static void WriteToDisk(string path, byte[] content)
    {
        WritableFile.Check(path);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one worth reporting.
        }
    }

    static void Move(string source, string destination) => File.Move(source, destination, overwrite: true);
}
