/*
 * Supplies configuration from the remote service through a wrapper that tolerates the service
 * being unavailable. The wrapper resolves the lazy service once, in its constructor; on failure
 * the field stays null, and later calls fall back to a finished task, false, no keys or empty
 * text. A caller fetches, then applies what was fetched, then reads keys and values.
 */
using Platform.RemoteConfig;

namespace Nembra.Configs.Providers;

public sealed class FirebaseConfigsServiceProvider(Lazy<IRemoteConfig> service) : IConfigServiceProvider
{
    public string Name => "Firebase Remote Configs";
    public int Priority => 10;

    public IConfigServiceWrapper CreateWrapper() => new FirebaseRemoteConfigWrapper(service);
}

/// <summary>When the service cannot be had, the fetch succeeds at once with no values.</summary>
public sealed class FirebaseRemoteConfigWrapper : IConfigServiceWrapper
{
    static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(1);

    readonly IRemoteConfig? instance;

    public FirebaseRemoteConfigWrapper(Lazy<IRemoteConfig> service)
    {
        // Reading Value runs the lazy factory, so a failure to create the service surfaces here
        // and is logged instead of reaching CreateWrapper's caller.
        try
        {
            instance = service.Value;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public Task FetchAsync()
    {
        Log.Info("FBRC FetchAsync called");
        return instance?.FetchAsync(CacheExpiration) ?? Task.CompletedTask;
    }

    public bool ApplyFetched()
    {
        Log.Info("FBRC ApplyFetched called");
        // Blocks the calling thread until activation ends, because the interface wants a plain
        // bool.
        return instance?.ActivateAsync().GetAwaiter().GetResult() ?? false;
    }

    public IEnumerable<string> GetKeys(string configNamespace)
    {
        List<string> keys = [.. instance?.GetKeysByPrefix(configNamespace) ?? []];
        Log.Info($"<color=yellow>Keys from FBRC</color>: {string.Join(", ", keys)}");
        return keys;
    }

    /// <summary>
    /// The namespace takes no part in the lookup, so the key must be complete, as GetKeys returns
    /// it.
    /// </summary>
    public IConfigValueWrapper GetValue(string key, string configNamespace) =>
        new ConfigValueWrapper(instance?.GetValue(key) ?? "");

    public void LogExceptionDetails(AggregateException exception)
    {
        var own = exception.InnerException as RemoteConfigException;
        if (own is not null)
            Log.Error($"Firebase remote configs error code {own.ErrorCode}. See next error for exception details.");
        Log.Exception(own ?? (Exception)exception);
    }
}

sealed class ConfigValueWrapper(string rawValue) : TextValueWrapper(rawValue);
