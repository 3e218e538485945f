namespace Engine;

/// <summary>Keeps a log and its previous file bounded: a full log becomes the previous file, and a new one begins.</summary>
public static class LogRollOver
{
    /// <summary>
    /// Called before bytes are appended to a log of <paramref name="length"/> bytes, null when there is no file yet. When
    /// they would take it past the limit, <paramref name="closing"/> runs and the file replaces the previous one; that
    /// gives true.
    /// </summary>
    public static bool MakeRoom(string path, string previousPath, long? length, long adding, long limit, Action? closing = null)
    {
        if (length is not { } bytes || bytes + adding <= limit)
            return false;
        closing?.Invoke();
        File.Move(path, previousPath, overwrite: true);
        return true;
    }
}
