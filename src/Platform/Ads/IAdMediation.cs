namespace Platform.Ads;

/// <summary>The ad-mediation service. Every notification arrives on the main thread, on a later frame than its cause.</summary>
public interface IAdMediation
{
    event Action<MediationConfiguration>? Initialized;

    bool IsInitialized { get; }

    /// <summary>
    /// What the service knows about the player; <see cref="MediationConfiguration.Unknown"/> until initialized.
    /// </summary>
    MediationConfiguration Configuration { get; }

    bool HasUserConsent { get; set; }

    /// <summary>Screen pixels to one density-independent unit.</summary>
    float ScreenDensity { get; }

    bool IsTablet { get; }

    IFullScreenAds Interstitial { get; }
    IRewardedAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }
    IInlineAds Banner { get; }
    IInlineAds Mrec { get; }

    void SetSdkKey(string? key);
    void SetUserId(string id);
    void SetExtraParameter(string name, string value);
    void SetMuted(bool muted);

    /// <summary>Starts the service with the given ad units only, or with all of them.</summary>
    void Initialize(IReadOnlyList<string>? adUnitIds = null);

    void ShowDebugger();

    /// <summary>Asks a player for consent once more. Completes with an error message, or with null on success.</summary>
    Task<string?> ShowConsentFlow();
}
