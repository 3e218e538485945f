/*
 * Keeps string values in memory, loads them once in the constructor and writes the whole set back
 * as JSON. A change only sets a deadline in saveAt; SaveIfDue, called repeatedly, starts a pool
 * write once that time has come, while Save blocks until the write is over. Both first collect the
 * outcome of the previous write through AwaitWriting, so two writes never overlap and a failed one
 * is scheduled again. Numbers are stored as culture-invariant text and parsed at each read.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Engine;

/// <summary>Small values that outlive the run. They reach the disk soon after a change, and at quit.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A thousand times what the game keeps there: a larger file is not the game's, and is set aside.</summary>
    public const int MaxBytes = 1 << 20;

    const double SaveDelay = 0.25;
    const double RetryDelay = 5;

    /// <summary>
    /// Null means that no change is waiting to be written.
    /// </summary>
    readonly string path;
    readonly Clock clock;
    readonly MainThread mainThread;
    /// <summary>
    /// Ordinal sorting gives the file the same key order whatever the culture or the order of
    /// changes.
    /// </summary>
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    readonly bool isReadOnly;
    double? saveAt;
    Task? writing;

    internal Preferences(string path, Clock clock, MainThread mainThread)
    {
        this.path = path;
        this.clock = clock;
        this.mainThread = mainThread;
        try
        {
            Load();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The file may be sound, so nothing may replace it in this run.
            isReadOnly = true;
            Log.Error($"Preferences could not be read and will not be written: {failure.Message}");
        }
    }

    /// <summary>Where the file that could not be read at launch was kept, when the values started afresh.</summary>
    public string? DamagedCopy { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public void SetString(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        MarkChanged();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    public void DeleteAll()
    {
        values.Clear();
        MarkChanged();
    }

    /// <summary>Writes pending changes now.</summary>
    public void Save()
    {
        // A failure of the earlier write sets saveAt again, so the check below also retries that
        // write at once.
        AwaitWriting();
        if (saveAt is null)
            return;
        BeginWriting();
        AwaitWriting();
    }

    /// <summary>Leaves the waiting for the disk to the pool, one write at a time.</summary>
    internal void SaveIfDue()
    {
        if (writing is { IsCompleted: false })
            return;
        AwaitWriting();
        // With saveAt null the comparison is false, so nothing is written.
        if (clock.UnscaledTime >= saveAt)
            BeginWriting();
    }

    void BeginWriting()
    {
        // Cleared before the write starts, so that a change made while it runs sets a new
        // deadline. In a read-only run this drops the request, and changes live only in memory.
        saveAt = null;
        if (isReadOnly)
            return;
        // Serialized before the pool takes over, so the task never reads the dictionary while it
        // may be changing.
        var text = JsonConvert.SerializeObject(values, Formatting.Indented);
        writing = mainThread.Start(() => AtomicFile.Write(path, text));
    }

    void AwaitWriting()
    {
        try
        {
            writing?.GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            saveAt = clock.UnscaledTime + RetryDelay;
            Log.Error($"Preferences could not be written: {failure.Message}");
        }
        finally
        {
            writing = null;
        }
    }

    /// <summary>
    /// Later changes keep the first deadline: changes at 10.0 and 10.2 seconds are both due at
    /// 10.25, so steady changes cannot postpone the write.
    /// </summary>
    void MarkChanged() => saveAt ??= clock.UnscaledTime + SaveDelay;

    /// <summary>
    /// A missing key or text that does not parse gives the fallback, as when GetInt meets "2.5".
    /// </summary>
    T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    void Load()
    {
        if (Directory.Exists(path))
        {
            SetAside("A folder is in its place.");
            return;
        }
        try
        {
            if (BoundedFile.ReadText(path, MaxBytes) is not { } text)
                return;
            var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            var stored = JsonConvert.DeserializeObject<Dictionary<string, string?>>(text, settings)
                ?? throw new JsonException("The file is empty.");
            foreach (var (key, value) in stored)
                values[key] = value ?? "";
        }
        catch (Exception failure) when (failure is JsonException or FileTooLargeException)
        {
            // Values are copied only after the whole text has parsed, so a damaged file leaves
            // none behind. An I/O or access failure while setting it aside reaches the
            // constructor, which makes the run read-only.
            SetAside(failure.Message);
        }
    }

    void SetAside(string why)
    {
        DamagedCopy = DamagedFile.MoveAside(path);
        Log.Error($"{FileName} is damaged and was kept as {Path.GetFileName(DamagedCopy)}: {why}");
    }
}
