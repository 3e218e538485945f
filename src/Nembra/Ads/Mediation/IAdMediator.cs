namespace Nembra.Ads.Mediation;

/// <summary>The adapter of one ad network.</summary>
public interface IAdMediator : IAdvertisementBase
{
    string Name { get; }
    bool IsInitialized { get; }

    /// <summary>The outcome of each format's last load.</summary>
    IReadOnlyDictionary<AdType, AdInfo> LoadedAdsInfo { get; }

    /// <summary>Raised once the adapter has begun to load its formats.</summary>
    event Action? Initialized;

    void Initialize();
    void ShowMrec(string placement);
    void ShowBanner(string placement);
    Task<ShownAdResult> ShowInterstitialAd(string placement);
    Task<ShownAdResult> ShowRewardedAd(string placement);
    Task<ShownAdResult> ShowAppOpenAd(string placement);
}

public interface IAdMediatorProvider
{
    IAdMediator? GetMediator(string name);

    /// <summary>The default adapter, whatever the format; none until every adapter has started.</summary>
    IAdMediator? GetMediator(AdType adtype);

    IAdMediator?[] GetAllMediators();
}

/// <summary>Lets the game spare the adapter from loading app-open ads that nothing would show.</summary>
public interface IAppOpenAdFormatPolicy
{
    bool IsAppOpenAdFormatUsed { get; }
}
