using System.Globalization;
using Newtonsoft.Json;

namespace Engine;

/// <summary>Small values that outlive the run. They reach the disk soon after a change, and at quit.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    const double SaveDelay = 0.25;
    const double RetryDelay = 5;

    readonly string path;
    readonly Clock clock;
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    readonly bool isReadOnly;
    double? saveAt;

    internal Preferences(string path, Clock clock)
    {
        this.path = path;
        this.clock = clock;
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
        if (saveAt is null || isReadOnly)
            return;
        try
        {
            AtomicFile.Write(path, JsonConvert.SerializeObject(values, Formatting.Indented));
            saveAt = null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            saveAt = clock.UnscaledTime + RetryDelay;
            Log.Error($"Preferences could not be written: {failure.Message}");
        }
    }

    internal void SaveIfDue()
    {
        if (clock.UnscaledTime >= saveAt)
            Save();
    }

    void MarkChanged() => saveAt ??= clock.UnscaledTime + SaveDelay;

    T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    void Load()
    {
        if (!File.Exists(path))
            return;
        try
        {
            var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
            var stored = JsonConvert.DeserializeObject<Dictionary<string, string?>>(File.ReadAllText(path), settings)
                ?? throw new JsonException("The file is empty.");
            foreach (var (key, value) in stored)
                values[key] = value ?? "";
        }
        catch (JsonException failure)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Error($"{FileName} is damaged and was kept as {FileName}.damaged: {failure.Message}");
        }
    }
}
