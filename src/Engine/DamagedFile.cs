using Newtonsoft.Json;

namespace Engine;

/// <summary>
/// Moves a data file that cannot be read out of the way, as "name.damaged1", "name.damaged2" and so on, so that its owner
/// can start afresh without losing what the file held, nor an older damaged copy. A folder in the place of the file goes the
/// same way.
/// </summary>
public static class DamagedFile
{
    /// <summary>Moves the file or folder to the first free such name, and gives that name. Throws when it cannot.</summary>
    public static string MoveAside(string path, Action<string, string>? move = null)
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(at => !Path.Exists(at));
        (move ?? (Directory.Exists(path) ? Directory.Move : File.Move))(path, copy);
        return copy;
    }

    /// <summary>Moves a service's file aside and logs it; a file that cannot be moved is only logged.</summary>
    public static void SetAside(string path, string service, string why)
    {
        var name = Path.GetFileName(path);
        try
        {
            var copy = MoveAside(path);
            Log.Warning($"[{service}] {name} is damaged and was kept as {Path.GetFileName(copy)}; starting afresh. {why}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[{service}] {name} is damaged and cannot be moved aside; starting afresh. {why} {failure.Message}");
        }
    }

    /// <summary>What a service's own record may take, by far: one that is larger was not written by the service.</summary>
    public const int MaxServiceBytes = 4 << 20;

    /// <summary>
    /// Reads a service's file by <paramref name="parse"/>. Null when there is none, and also when a folder is in its place,
    /// the file is empty or holds more than <paramref name="maxBytes"/>, or <paramref name="parse"/> rejects the text with a
    /// <see cref="JsonException"/>: each is set aside. A file that cannot be read at all throws, and its owner decides what
    /// that costs.
    /// </summary>
    public static T? Load<T>(string path, string service, Func<string, T?> parse, int maxBytes = MaxServiceBytes) where T : class
    {
        if (Directory.Exists(path))
        {
            SetAside(path, service, "A folder is in its place.");
            return null;
        }
        string? text;
        try
        {
            text = BoundedFile.ReadText(path, maxBytes);
        }
        catch (FileTooLargeException failure)
        {
            SetAside(path, service, failure.Message);
            return null;
        }
        if (text is null)
            return null;
        // A service never writes its file empty; a pipe or a device in its place reads so too.
        if (text.Length == 0)
        {
            SetAside(path, service, "It is empty, or no file at all.");
            return null;
        }
        try
        {
            return parse(text);
        }
        catch (JsonException failure)
        {
            SetAside(path, service, failure.Message);
            return null;
        }
    }
}
