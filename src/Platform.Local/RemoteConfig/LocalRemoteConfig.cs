using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.RemoteConfig;

namespace Platform.Local.RemoteConfig;

[ServiceSection("remoteConfig")]
public sealed record RemoteConfigSwitches
{
    /// <summary>Any code but 0 fails the fetch with that code.</summary>
    public int ErrorCode { get; init; }

    public float DelaySeconds { get; init; }

    /// <summary>Values by key, for a switch that needs another configuration to show. They win over the files.</summary>
    public JObject Values { get; init; } = [];
}

/// <summary>
/// Serves the files of "remote-config" in the data directory: "undo.json" is the value of the key "undo". They are read at
/// every fetch, however recent the last, so that an edit shows at the next launch.
/// </summary>
public sealed class LocalRemoteConfig(ServiceSwitches switches, Host host) : IRemoteConfig
{
    public const string FolderName = "remote-config";

    /// <summary>Thirty times the largest shipped value: a larger file is no configuration value, and is ignored.</summary>
    public const int MaxValueBytes = 1 << 20;

    const int NetworkErrorCode = 1;

    readonly string folder = Path.Combine(host.DataDirectory, FolderName);
    OrderedDictionary<string, string>? fetched;
    OrderedDictionary<string, string> active = [];

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        var settings = switches.Get<RemoteConfigSwitches>();
        if (settings.DelaySeconds > 0)
            await host.Clock.DelayUnscaled(settings.DelaySeconds);
        if (switches.Get<NetworkSwitches>().Offline)
            throw new RemoteConfigException(NetworkErrorCode, "The device is offline");
        if (settings.ErrorCode != 0)
            throw new RemoteConfigException(settings.ErrorCode, "The service refused the fetch");

        var values = new OrderedDictionary<string, string>();
        foreach (var file in ValueFiles())
        {
            try
            {
                if (BoundedFile.ReadText(file, MaxValueBytes) is { } text)
                    values[Path.GetFileNameWithoutExtension(file)] = text;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[RemoteConfig] {FolderName}/{Path.GetFileName(file)} is ignored. {failure.Message}");
            }
        }
        foreach (var value in settings.Values.Properties())
            values[value.Name] = value.Value.ToString(Formatting.None);
        fetched = values;
    }

    IEnumerable<string> ValueFiles()
    {
        if (File.Exists(folder))
        {
            Log.Warning($"[RemoteConfig] {FolderName} is ignored, because it is a file and not a folder.");
            return [];
        }
        if (!Directory.Exists(folder))
            return [];
        foreach (var misplaced in Directory.GetDirectories(folder, "*.json"))
            Log.Warning($"[RemoteConfig] {FolderName}/{Path.GetFileName(misplaced)} is ignored, because it is a folder.");
        return Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal);
    }

    public Task<bool> ActivateAsync()
    {
        var hasNews = fetched is not null;
        (active, fetched) = (fetched ?? active, null);
        return Task.FromResult(hasNews);
    }

    public IEnumerable<string> GetKeysByPrefix(string prefix) =>
        active.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

    public string GetValue(string key) => active.GetValueOrDefault(key, "");
}
