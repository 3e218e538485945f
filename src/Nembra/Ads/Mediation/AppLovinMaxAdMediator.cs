/*
 * Connects the IAdMediator contract to the SDK. Initialize passes the key, the user id and an
 * optional unit list to the SDK; the SDK's own notification then leads to SetUpFormats, which
 * prepares the slots and raises Initialized. After that, shows go to the slot of their format, and
 * the full-screen ones are answered through a shared PendingShow. IsInitialized follows the SDK
 * and can turn true before the slots are set up, so Initialized is the later of the two marks.
 */
using System.Drawing;
using Nembra.Ads.Configs;
using Nembra.DeviceIdentification;
using Platform.Ads;

namespace Nembra.Ads.Mediation;

/// <summary>The adapter between the ad service and the mediation SDK: starts it, then hands each format to its slot.</summary>
public sealed class AppLovinMaxAdMediator(
    IAdMediation sdk, AdsConfigs configs, ResettableDeviceId deviceId, SignalBus signals, Clock clock, Screen screen)
    : IAdMediator
{
    const float MrecWidth = 300;
    const float MrecHeight = 250;
    const float SetUpDelay = 1;

    readonly AdReporter reporter = new(sdk, signals, clock);
    /// <summary>
    /// Shared by the three full-screen slots, so starting a show of one format ends a show of
    /// another that is still waiting, with the result NULL.
    /// </summary>
    readonly PendingShow pendingShow = new();

    /// <summary>
    /// Stays null when nothing is bound, and the app-open slot then loads without asking.
    /// </summary>
    [Inject(Optional = true)] IAppOpenAdFormatPolicy? appOpenPolicy = null;

    public event Action? Initialized;

    public string Name => AdMediatorProvider.DefaultName;

    public bool IsInitialized => sdk.IsInitialized;

    public IReadOnlyDictionary<AdType, AdInfo> LoadedAdsInfo => reporter.LoadedAds;

    /// <summary>
    /// The order matters: while the SDK is not initialized, the slot is neither created nor asked.
    /// </summary>
    public bool IsRewardedAdReady => IsInitialized && Rewarded.IsReady;

    public bool IsAppOpenAdReady => IsInitialized && AppOpen.IsReady;

    public bool IsInterstitialAdReady
    {
        get
        {
            var isReady = IsInitialized && Interstitial.IsReady;
            // Guarded like the readiness check, so that logging does not create the unit choice,
            // and so fix its settings, too early.
            var selected = IsInitialized ? InterstitialUnits.Selected : null;
            MediationLog.Info($"IsInterstitialAdReady initialized={IsInitialized}, ready={isReady}, "
                + $"selected unit={selected}, configured unit={Settings.InterstitialAdUnitId}");
            return isReady;
        }
    }

    AppLovinMaxConfigs Settings => configs.AppLovinMaxSettings;

    // These are made on first use, because the configuration is applied only after the container is built.
    AdUnitChoice RewardedUnits => field ??= AdUnitChoice.Rewarded(Settings);
    AdUnitChoice InterstitialUnits => field ??= AdUnitChoice.Interstitial(Settings);
    RewardedSlot Rewarded => field ??= new(sdk.Rewarded, RewardedUnits, reporter, pendingShow, signals);
    InterstitialSlot Interstitial => field ??= new(sdk.Interstitial, InterstitialUnits, reporter, pendingShow, signals);
    AppOpenSlot AppOpen => field ??= new(sdk.AppOpen, Settings.AppOpenAdUnitId, appOpenPolicy, reporter, pendingShow, signals);
    InlineSlot Banner => field ??= new(AdType.Banner, sdk.Banner, Settings.BannerAdUnitId, reporter);
    InlineSlot Mrec => field ??= new(AdType.MRec, sdk.Mrec, Settings.MrecAdUnitId, reporter);

    public void Initialize()
    {
        MediationLog.Info($"Initialize IsInitialized={IsInitialized}");
        if (IsInitialized)
            return;

        // Attached before the SDK is started, so its notification cannot be missed.
        sdk.Initialized += _ => SetUpFormats().Forget();
        sdk.SetSdkKey(Settings.SdkKey);
        sdk.SetUserId(deviceId.Value);
        // Reading InUse creates both unit choices from the current settings, so the configuration
        // must be applied before this point. Later changes to the additional units or priorities
        // do not reach them.
        string?[] fullScreenUnits = [.. RewardedUnits.InUse, .. InterstitialUnits.InUse];
        // Null leaves the SDK without a list of units to restrict itself to.
        sdk.Initialize(Settings.IsEnabledSelectiveInit ? PrepareSelectiveStart(fullScreenUnits) : null);
    }

    public void ShowBanner(string placement)
    {
        Banner.Show(placement);
        MediationLog.Info("ShowBanner.");
    }

    public void HideBanner()
    {
        Banner.Hide();
        MediationLog.Info("HideBanner.");
    }

    public RectangleF GetBannerRect() => sdk.Banner.GetLayout(Settings.BannerAdUnitId);

    public void SetupMrec(float bottomEdgePxPosition)
    {
        // Converts pixels to density-independent units, then centres the rectangle and lifts it by
        // its height. With density 3, a safe width of 1080 and a bottom edge at 1500, x is (360 -
        // 300) / 2 = 30 and y is 500 - 250 = 250.
        var density = sdk.ScreenDensity;
        var x = (screen.SafeArea.Width / density - MrecWidth) / 2;
        var y = bottomEdgePxPosition / density - MrecHeight;
        sdk.Mrec.MoveTo(Settings.MrecAdUnitId, x, y);
        MediationLog.Info(FormattableString.Invariant($"SetupMrec density={density}, x={x}, y={y}."));
    }

    public void ShowMrec(string placement) => Mrec.Show(placement);

    public void HideMrec() => Mrec.Hide();

    public RectangleF GetMrecRect() => sdk.Mrec.GetLayout(Settings.MrecAdUnitId);

    public Task<ShownAdResult> ShowInterstitialAd(string placement) => Interstitial.Show(placement);

    public Task<ShownAdResult> ShowRewardedAd(string placement) => Rewarded.Show(placement);

    public Task<ShownAdResult> ShowAppOpenAd(string placement) => AppOpen.Show(placement);

    List<string> PrepareSelectiveStart(string?[] fullScreenUnits)
    {
        // With no usable id the joined text is empty and the parameter is left unset.
        if (string.Join(',', Named(fullScreenUnits)) is { Length: > 0 } withoutBackToBack)
        {
            sdk.SetExtraParameter("disable_b2b_ad_unit_ids", withoutBackToBack);
            MediationLog.Info($"disable_b2b_ad_unit_ids={withoutBackToBack}");
        }

        var units = Named([.. fullScreenUnits, Settings.BannerAdUnitId, Settings.MrecAdUnitId, Settings.AppOpenAdUnitId]);
        MediationLog.Info($"selective init with {string.Join(", ", units)}");
        return units;

        // Drops null and empty ids, which stand for unconfigured formats, and lists a unit shared
        // by two formats once.
        static List<string> Named(string?[] ids) => [.. ids.OfType<string>().Where(id => id != "").Distinct()];
    }

    async Task SetUpFormats()
    {
        sdk.SetMuted(true);
        await clock.DelayUnscaled(SetUpDelay);

        Rewarded.SetUp();
        Banner.SetUp("OnBannerAdLoadedEvent");
        // Comes after SetUp, which creates the banner. ARGB 0 has zero alpha, so the background is
        // transparent.
        sdk.Banner.SetBackgroundColor(Settings.BannerAdUnitId, System.Drawing.Color.FromArgb(0));
        Mrec.SetUp("OnMrecAdLoadedEvent");
        // Keeps the newly created rectangle out of sight until ShowMrec asks for it.
        sdk.Mrec.Hide(Settings.MrecAdUnitId);
        AppOpen.SetUp();
        Interstitial.SetUp();

        // Raised last, because AdMediatorProvider may make this adapter the default inside the
        // event, and the slots must have their handlers by then.
        Initialized?.Invoke();
        Log.Info($"{MediationLog.ModuleTag} AppLovinMax SDK initialized.");
    }
}
