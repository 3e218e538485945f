namespace Platform.Local;

/// <summary>
/// Moves a service's file that cannot be read out of the way, as "name.damaged1", "name.damaged2" and so on, so that the
/// service can start afresh without losing what the file held. A folder in the place of the file goes the same way.
/// </summary>
public static class DamagedFile
{
    public static void SetAside(string path, string service, string why)
    {
        var name = Path.GetFileName(path);
        try
        {
            var copy = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged{number}")
                .First(at => !Path.Exists(at));
            if (Directory.Exists(path))
                Directory.Move(path, copy);
            else
                File.Move(path, copy);
            Log.Warning($"[{service}] {name} is damaged and was kept as {Path.GetFileName(copy)}; starting afresh. {why}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[{service}] {name} is damaged and cannot be moved aside; starting afresh. {why} {failure.Message}");
        }
    }
}
