/*
 * Two chain steps bring the configuration in at start-up. The first loads the cache, copies the
 * local values into the remote fetcher as defaults and starts the remote fetch; the second waits
 * for that fetch, fills the records and saves the cache. The first has to run before the second,
 * because waiting on a fetcher that was not started throws.
 */
using Nembra.Commands;
using Nembra.Configs.Cache;
using Nembra.Configs.Fetching;
using Nembra.Configs.Filling;

namespace Nembra.Configs;

/// <summary>Loads the cache and the shipped values, and starts the remote fetch without waiting for it.</summary>
public sealed class InitConfigsFetchingCommand(
    [Inject(Id = nameof(FetcherOrigin.Local))] IConfigFetcher localFetcher,
    [Inject(Id = nameof(FetcherOrigin.Remote))] IConfigFetcher remoteFetcher,
    ICacheSaver cacheSaver) : Command
{
    public override Task Execute()
    {
        cacheSaver.Load().Wait();
        localFetcher.StartFetching();
        localFetcher.Wait();
        // Has to precede the remote start, after which SetDefault throws. With these defaults the
        // remote fetcher can serve values even when its own fetch fails.
        remoteFetcher.SetDefault(localFetcher.GetAllConfigPairs());
        remoteFetcher.StartFetching();
        return Task.CompletedTask;
    }
}

/// <summary>Gives the remote fetch five seconds, fills every configurable record and updates the cache. It never fails.</summary>
public sealed class ApplyFetchedConfigsCommand(
    [Inject(Id = nameof(FetcherOrigin.Remote))] IConfigFetcher remoteFetcher,
    ConfigTypeFiller filler,
    IConfigurableProvider configurableProvider,
    ICacheSaver cacheSaver,
    IConfigCache configCache,
    Clock clock) : Command
{
    const float LongestWaitSeconds = 5;

    public override async Task Execute()
    {
        var areConfigsLoaded = false;
        try
        {
            await remoteFetcher.WaitFor(clock.DelayUnscaled(LongestWaitSeconds));
            // Noted before the filling, so a fetch that ends while records are being filled still
            // counts as late in UpdateCache.
            areConfigsLoaded = remoteFetcher.IsLoaded;
            configurableProvider.Configurables.ForEach(filler.Fill);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        // Not awaited, so a slow fetch does not hold up the rest of the chain.
        UpdateCache(areConfigsLoaded).Forget();
    }

    async Task UpdateCache(bool areConfigsLoaded)
    {
        if (!areConfigsLoaded)
        {
            // After a timeout the fetch is still running. Once it is over, each key that the
            // service lists goes through the replacement rules before the cache is saved.
            await remoteFetcher.WaitFetching();
            foreach (var key in remoteFetcher.ServiceWrapper.GetKeys(""))
                configCache.GetOrUpdateConfig(key, useMultiConfig: false);
        }
        cacheSaver.Save();
    }
}
