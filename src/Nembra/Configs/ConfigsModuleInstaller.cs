/*
 * Wires up the configuration: it finds the config services, gives the highest and the lowest in
 * priority a fetcher each, and binds these with the cache, the filler and the records to fill.
 * Both fetchers are created here and bound as instances, so the start-up commands, the cache and
 * the filler share them. The filler reads from the remote fetcher, directly or through the cache,
 * with the local fetcher as backup.
 */
using Nembra.Configs.Cache;
using Nembra.Configs.Fetching;
using Nembra.Configs.Filling;
using Nembra.Configs.Providers;
using Nembra.Core;
using Nembra.Core.Verification;

namespace Nembra.Configs;

public sealed class ConfigsModuleInstaller : ModuleInstaller
{
    [Inject] AppTypes appTypes = null!;

    public override string Name => "Nembra.Configs";
    public override Priority Priority => Priority.High;

    /// <summary>
    /// Null when the asset is missing: the bindings then treat the cache as off, and
    /// FindModuleErrors reports it.
    /// </summary>
    static CacheSettings? Settings => Host.Current.Resources.TrySettings<CacheSettings>(CacheSettings.ResourcePath);

    public override void InstallBindings()
    {
        var (main, backup) = FindProviders();
        var localFetcher = new ConfigFetcher(backup.CreateWrapper());
        var remoteFetcher = new ConfigFetcher(main.CreateWrapper());
        // With a single service, main and backup are the same one, so reads bypass the cache even
        // when the settings enable it.
        var readsThroughCache = main.Name != backup.Name && Settings is { IsCacheEnabled: true };
        // The records parsed ahead of the launch, if any: the parser keeps them from here on, and nothing else reaches them.
        var ahead = ParsedAhead.TakeFrom(Host.Current);

        Container.Bind<CacheIoWorker>();
        Container.Bind<IMetaExtractor>().To<MetaExtractor>();
        Container.BindInterfaces<VersionProvider>();
        Container.Bind<ICacheSaver>().To<CacheSaver>();
        // The remote fetcher is passed by hand, because the plain IConfigProvider binding below is
        // the local one.
        Container.Bind<ConfigCache>().AlsoAs<IConfigCache>().WithArguments(remoteFetcher);
        Container.Bind<IConfigAnalyticsRouter>().To<ConfigAnalyticsRouter>().WithArguments(readsThroughCache);
        Container.Bind<IAnalyticsWrapper>().To<AnalyticsWrapper>();
        Container.BindInstance<IConfigProvider>(localFetcher);
        // The ids must match those on the constructor parameters of the start-up commands, which
        // tell the two fetchers apart only by them.
        Container.BindInstance<IConfigFetcher>(remoteFetcher).WithId(nameof(FetcherOrigin.Remote));
        Container.BindInstance<IConfigFetcher>(localFetcher).WithId(nameof(FetcherOrigin.Local));
        Container.Bind<ConfigTypeFiller>().FromMethod(container =>
        {
            // ConfigCache is resolved only if reads go through it, but it is bound in either case,
            // since ApplyFetchedConfigsCommand asks for IConfigCache.
            IConfigProvider primary = readsThroughCache ? container.Resolve<ConfigCache>() : remoteFetcher;
            var applier = new BackedUpConfigApplier(primary, localFetcher, container.Resolve<IConfigAnalyticsRouter>());
            return new(new(applier, new Parser(appTypes, ahead)), new PostProcessorsFactory());
        });
        BindRecords();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (Settings is null)
        {
            yield return ModuleVerificationResult.HasError(
                "Please, add CacheSettings asset to Resources/Settings via Create menu (Nembra/Configs/Cache/Settings)");
        }
    }

    (IConfigServiceProvider Main, IConfigServiceProvider Backup) FindProviders()
    {
        var providers = appTypes.Implementing<IConfigServiceProvider>()
            .Select(type => (IConfigServiceProvider)Container.Instantiate(type))
            .ToList();
        // On an empty list MaxBy and MinBy would return null, so this check is what lets the lines
        // below assume a provider.
        if (providers.Count == 0)
        {
            throw new InvalidOperationException(
                "No service providers for Nembra.Configs. There should be at lease Resource service provider.");
        }
        // Of priorities 0, 5 and 10, the provider with 10 becomes main and the one with 0 backup;
        // the middle one is not used.
        var (main, backup) = (providers.MaxBy(provider => provider.Priority)!, providers.MinBy(provider => provider.Priority)!);
        Log.Info($"RC: Using {main.Name} as main configs provider, {backup.Name} as backup.");
        return (main, backup);
    }

    void BindRecords()
    {
        var configurables = new ConfigurableProvider();
        Container.BindInstance<IConfigurableProvider>(configurables);
        foreach (var record in ConfigsStorage.CreateRecords(appTypes))
        {
            // The same object goes to the container and to the filler's list, so whoever resolves
            // a record sees the properties that are filled in later.
            Container.BindInterfacesAndSelf(record);
            Container.InjectWhenBuilt(record);
            configurables.AddObjectToConfigure(record);
        }
    }
}
