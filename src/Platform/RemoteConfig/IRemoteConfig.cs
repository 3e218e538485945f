namespace Platform.RemoteConfig;

/// <summary>The remote configuration service. Fetched values can be read only once they have been activated.</summary>
public interface IRemoteConfig
{
    /// <summary>Fails with a <see cref="RemoteConfigException"/> when the service does.</summary>
    /// <param name="cacheExpiration">Values fetched more recently than this may be reused.</param>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>True when there were fetched values to activate. Completes without the main thread.</summary>
    Task<bool> ActivateAsync();

    IEnumerable<string> GetKeysByPrefix(string prefix);

    /// <summary>Empty for an unknown key.</summary>
    string GetValue(string key);
}

public sealed class RemoteConfigException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode => errorCode;
}
