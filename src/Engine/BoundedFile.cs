using System.Globalization;

namespace Engine;

/// <summary>
/// Reads a data file that its owner keeps, but that anyone may have replaced: by something far larger than its owner ever
/// writes, by a link to a device that has no end, or by a pipe that has no writer.
/// </summary>
public static class BoundedFile
{
    /// <summary>
    /// The file's bytes, or null when there is no such file. A file of more than <paramref name="maxBytes"/> is a
    /// <see cref="FileTooLargeException"/> and is read no further than that. Whatever the system gives no size for, such as
    /// a pipe or a device, reads as empty and is never opened, since opening a pipe waits for its writer and a device may
    /// never end. A folder in its place throws <see cref="UnauthorizedAccessException"/>, as opening it would.
    /// </summary>
    public static byte[]? Read(string path, int maxBytes)
    {
        if (Directory.Exists(path))
            throw new UnauthorizedAccessException($"{Path.GetFileName(path)} is a folder");
        var file = new FileInfo(path);
        if (!file.Exists)
            return null;
        // A link's own size is that of the name it holds; what counts is the size of what it leads to.
        if (file.LinkTarget is not null && (file = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo) is not { Exists: true })
            return null;
        if (file.Length > maxBytes)
            throw TooLarge(path, file.Length, maxBytes);
        if (file.Length == 0)
            return [];

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var content = new MemoryStream((int)file.Length);
        var buffer = new byte[81920];
        int count;
        // The file may still grow while it is read.
        while ((count = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, maxBytes + 1L - content.Length))) > 0)
        {
            content.Write(buffer, 0, count);
            if (content.Length > maxBytes)
                throw TooLarge(path, null, maxBytes);
        }
        return content.ToArray();
    }

    /// <summary>The file's text in UTF-8 (or as its byte-order mark says), or null when there is no such file.</summary>
    public static string? ReadText(string path, int maxBytes) =>
        Read(path, maxBytes) is { } bytes ? ReadAll(bytes) : null;

    static string ReadAll(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    static FileTooLargeException TooLarge(string path, long? length, int maxBytes) => new(string.Create(
        CultureInfo.InvariantCulture, $"{Path.GetFileName(path)} holds {(length is { } known
            ? $"{known} bytes, more than the {maxBytes}" : $"more than the {maxBytes} bytes")} that it can"));
}

/// <summary>A file that holds more than its reader can take, and so more than it ever writes.</summary>
public sealed class FileTooLargeException(string message) : IOException(message);
