using Nembra.Configs.Providers;

namespace Nembra.Configs.Fetching;

/// <summary>The names of its members are the ids under which the fetchers are bound.</summary>
public enum FetcherOrigin { Remote, Local }

/// <summary>Fetches one source once, and then serves its values. Keys match in any case.</summary>
public interface IConfigFetcher : IConfigProvider
{
    bool IsLoaded { get; }
    IConfigServiceWrapper ServiceWrapper { get; set; }

    void StartFetching();

    /// <summary>Values that are served unless the fetch brings others.</summary>
    void SetDefault(IEnumerable<KeyValuePair<string, string>> pairs);

    /// <summary>
    /// Waits for the fetch, at most until the delay ends. Values that come after that are not used in this run.
    /// </summary>
    Task WaitFor(Task delayTask);

    /// <summary>Blocks until the fetch has ended.</summary>
    void Wait();

    Task WaitFetching();

    IEnumerable<KeyValuePair<string, string>> GetAllConfigPairs();
}
