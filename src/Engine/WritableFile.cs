namespace Engine;

/// <summary>
/// Looks at what stands in the place of a data file before the file is opened to be written. Anyone may have put something
/// else there: a pipe, whose opening waits for a reader who may never come, or a link, which would take the bytes to a
/// device or into another file.
/// </summary>
public static class WritableFile
{
    /// <summary>
    /// Throws an <see cref="IOException"/> unless the path holds a plain file, or nothing yet. Opening it then writes to that
    /// file and to nothing else, and does not wait.
    /// </summary>
    public static void Check(string path)
    {
        var name = Path.GetFileName(path);
        if (Directory.Exists(path))
            throw new IOException($"{name} is a folder, not a file");
        var file = new FileInfo(path);
        // Whatever a link leads to, even nowhere, the file would not be where its owner keeps it.
        if (file.LinkTarget is { } target)
            throw new IOException($"{name} is a link to {target}, not a file");
        if (!file.Exists || file.Length > 0)
            return;
        // Only a plain file has a size; a pipe, a socket or a device shows none, as an empty file does. Opened for reading and
        // writing together, a pipe does not wait for another end, and unlike a file it cannot seek; a socket is not opened.
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
            if (!probe.CanSeek)
                throw new IOException($"{name} is a pipe, not a file");
        }
        catch (IOException failure) when (failure.HResult == HeldByAnother)
        {
            // A file that another process holds to itself, such as a lock: its owner's own opening tells that.
        }
    }

    // The error number that the system gives when another process holds the file locked.
    const int HeldByAnother = 11;
}
