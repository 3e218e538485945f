/*
 * Ties the consent step, the house ad server and the ad formats into one mediation service. Every
 * format shares one server, which decides what loads, and one stage, which puts ads and dialogs on
 * the screen. Initialize starts a background task that picks the region from the switches, asks
 * for consent if it is still needed, and only then raises Initialized. The setters merely record
 * values for ShowDebugger to print.
 */
using Platform.Ads;

namespace Platform.Local.Ads;

/// <summary>Mediation with a single network, the house ads. It needs no account, so any key and any unit id will do.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    internal const string RewardedFormat = "rewarded";
    const string ConsentKey = "local-ads::consent";

    readonly Host host;
    readonly ServiceSwitches switches;
    readonly HouseAdServer server;
    readonly AdStage stage;
    readonly LocalFullScreenAds interstitial, rewarded, appOpen;
    readonly LocalInlineAds banner, mrec;
    /// <summary>
    /// Holds what the callers set, by the label that the debugger shows. Setting the same name
    /// again replaces the earlier value.
    /// </summary>
    readonly Dictionary<string, string> settings = [];
    bool isStarted;

    public LocalAdMediation(Host host, ServiceSwitches switches)
    {
        (this.host, this.switches) = (host, switches);
        server = new(switches);
        stage = new(host);
        interstitial = new("inter", 0.008, server, stage, host.Clock);
        rewarded = new(RewardedFormat, 0.015, server, stage, host.Clock);
        appOpen = new("appopen", 0.005, server, stage, host.Clock);
        banner = new("banner", new(300, 50), 0.0002, server, stage, host.Clock);
        mrec = new("mrec", new(300, 250), 0.0006, server, stage, host.Clock);
    }

    public event Action<MediationConfiguration>? Initialized;

    public bool IsInitialized { get; private set; }

    public MediationConfiguration Configuration { get; private set; } = MediationConfiguration.Unknown;

    /// <summary>
    /// Kept in the preferences as 1 or 0. A missing key also reads as false, so Start has to look
    /// for the key itself to tell "declined" from "not asked yet".
    /// </summary>
    public bool HasUserConsent
    {
        get => host.Preferences.GetInt(ConsentKey) == 1;
        set => host.Preferences.SetInt(ConsentKey, value ? 1 : 0);
    }

    public float ScreenDensity => host.Screen.Scale * AdStage.PixelsPerDp;

    public bool IsTablet => false;

    public IFullScreenAds Interstitial => interstitial;

    public IRewardedAds Rewarded => rewarded;

    public IFullScreenAds AppOpen => appOpen;

    public IInlineAds Banner => banner;

    public IInlineAds Mrec => mrec;

    bool IsInConsentRegion => Configuration.ConsentFlowUserGeography == ConsentFlowUserGeography.Gdpr;

    /// <summary>
    /// Only whether a key was given is kept, so the debugger does not show the key itself.
    /// </summary>
    public void SetSdkKey(string? key) => settings["SDK key"] = string.IsNullOrEmpty(key) ? "missing" : "set";

    public void SetUserId(string id) => settings["User"] = id;

    public void SetExtraParameter(string name, string value) => settings[name] = value;

    public void SetMuted(bool muted) => settings["Muted"] = muted.ToString();

    public void Initialize(IReadOnlyList<string>? adUnitIds = null)
    {
        if (isStarted)
            return;

        // Set before the asynchronous part begins, so a second call does nothing even while
        // IsInitialized is still false.
        isStarted = true;
        server.AllowedUnits = adUnitIds;
        Start().Forget();
    }

    public void ShowDebugger() => stage.ShowReport(
    [
        .. settings.Select(setting => $"{setting.Key}: {setting.Value}"),
        $"Initialized: {IsInitialized}",
        $"Region: {Configuration.ConsentFlowUserGeography}, consent: {HasUserConsent}",
        $"Banner: {StateOf(banner.HasAd)}, MREC: {StateOf(mrec.HasAd)}",
        $"Interstitial: {StateOf(interstitial.HasAd)}, rewarded: {StateOf(rewarded.HasAd)}",
        $"App open: {StateOf(appOpen.HasAd)}",
    ]);

    public async Task<string?> ShowConsentFlow()
    {
        await host.Clock.NextFrame();
        // The region is known only once Start has set Configuration, which takes at least a frame
        // after Initialize.
        if (!IsInConsentRegion)
            return "Consent is not asked for in this region.";
        if (stage.IsCovered)
            return "Another screen of the ad service is showing.";

        HasUserConsent = await stage.AskForConsent();
        return null;
    }

    static string StateOf(bool hasAd) => hasAd ? "loaded" : "no ad";

    async Task Start()
    {
        // The wait lets a caller subscribe to Initialized right after calling Initialize in the
        // same frame.
        await host.Clock.NextFrame();
        Configuration = switches.Get<AdSwitches>().ConsentRegion
            ? new("DE", ConsentFlowUserGeography.Gdpr, ConsentDialogState.Applies)
            : new("US", ConsentFlowUserGeography.Other, ConsentDialogState.DoesNotApply);
        // The test is for the key, not its value: a player who declined has a stored 0 and is not
        // asked again at the next launch.
        if (IsInConsentRegion && !host.Preferences.HasKey(ConsentKey))
            HasUserConsent = await stage.AskForConsent();

        // Set before the event, so that handlers see the service as initialized. Where consent is
        // asked for, both wait until the dialog is answered.
        IsInitialized = true;
        Initialized?.Invoke(Configuration);
    }
}
