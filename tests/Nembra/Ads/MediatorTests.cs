/*
 * Runs the ad mediation in a headless app and checks which units it loads, what its shows return
 * and which clicks it reports. Start writes the ad settings as an asset, launches the app, fires
 * the signal that starts the mediators and lets enough time pass for the first loads. Much of the
 * evidence is the app's log, which After cuts down to the text behind a marker. Switches that make
 * loads or shows fail are set before Start, so they already hold for the first load.
 */
using Game.Shared.Sounds;
using Nembra.Ads;
using Nembra.Ads.Mediation;
using Nembra.DebugPanel;
using Nembra.DeviceIdentification;
using Nembra.Sounds;
using Platform.Ads;
using Platform.Local;
using Platform.Local.Ads;

namespace Tests.Nembra.Ads;

public sealed class MediatorTests : IDisposable
{
    /// <summary>
    /// Bare JSON properties without outer braces, because Start splices them into its own object.
    /// The medium unit stands before the high one, so list order and priority order give different
    /// answers.
    /// </summary>
    const string TwoInterstitials = """
        "AdditionalInterstitialAdUnitIds":
            [{ "adUnitPriority": "Medium", "adUnitId": "I1" }, { "adUnitPriority": "High", "adUnitId": "I2" }]
        """;

    readonly TestApp app = new(
        new DeviceIdentificationInstaller(), new NembraAdsCustomInstaller(), new AppLovinMaxInstaller(),
        new DebugPanelInstaller(), new SoundModule<StackvaleSoundSettings>());

    IAdMediator Mediator => app.Get<IAdMediator>();

    List<string> InterstitialLoads => After("LoadInterstitial unitId: ");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The app is launched but InitialiseAdMediators is not fired, and no time is run before the
    /// results are read. Four shows give only two reasons, since the app open shows have no
    /// subscriber here.
    /// </summary>
    [Fact]
    public void Until_the_adapter_has_started_every_request_is_refused_with_a_result()
    {
        var reasons = new List<string>();
        var advertiser = app.Launch().Get<IAdvertiser>();
        app.Signals.Subscribe<InterstitialAdWatched>(watched => reasons.Add(watched.Result));
        app.Signals.Subscribe<RewardedAdWatched>(watched => reasons.Add(watched.Result));

        advertiser.ShowBanner("default", 99);
        Task<ShownAdResult>[] shows =
        [
            advertiser.ShowInterstitialAd("Level", 99, "Sort", 1, true), advertiser.ShowRewardedAd("Undo"),
            advertiser.ShowAppOpenAd("Idle", true), advertiser.ShowAppOpenAd("Return", false),
        ];

        Assert.All(shows, show => Assert.Equal(AdResult.NULL, show.Outcome()));
        Assert.Equal(["Mediation_not_initialized", "Not_ready"], reasons);
        Assert.False(advertiser.IsBannerVisible);
    }

    [Fact]
    public void Selective_start_names_the_units_in_use_and_never_logs_the_key()
    {
        Start($"""
            "IsEnabledSelectiveInit": true, "EnableSequentialInterstitials": true, {TwoInterstitials}
            """);
        Assert.Equal(["R, I1, I2, B, M"], After("selective init with "));
        Assert.Equal(["R,I1,I2"], After("disable_b2b_ad_unit_ids="));
        Assert.DoesNotContain(app.Messages, message => message.Contains("top-secret"));
    }

    [Theory]
    [InlineData("High", "I2", 0)]
    [InlineData("Default", "I", 1)]
    public void The_unit_of_the_wanted_priority_is_loaded_or_else_the_configured_one(string priority, string unit, int errors)
    {
        Start($"""
            "AdUnitPriorityInterstitial": "{priority}", {TwoInterstitials}
            """);
        Assert.Equal([unit], InterstitialLoads);
        Assert.True(Mediator.IsInterstitialAdReady);
        Assert.Equal(errors, After("no ad unit with priority").Count);
    }

    [Fact]
    public void Failed_loads_are_retried_after_five_seconds_on_the_next_unit()
    {
        app.WithSwitches(new AdSwitches { NoFill = true });
        Start($"""
            "EnableSequentialInterstitials": true, {TwoInterstitials}
            """);
        // With the 1.3 seconds of Start, 11.8 seconds have passed: room for the first load and two
        // retries, but not for a third. The units take turns and wrap round, hence I1, I2, I1.
        app.Host.Run(10.5f);
        Assert.Equal(["I1", "I2", "I1"], InterstitialLoads);
        Assert.Equal("NoFill", Mediator.LoadedAdsInfo[AdType.Interstitial].ErrorCode);
        Assert.Equal(AdResult.NotAvailable, Mediator.ShowInterstitialAd("Level").Outcome());

        app.Get<ServiceSwitches>().Set(new AdSwitches());
        // The fourth attempt falls within these 5 seconds. It is the turn of I2, and with fill
        // available again it succeeds.
        app.Host.Run(5);
        Assert.Equal((true, "I2"), (Mediator.IsInterstitialAdReady, Mediator.LoadedAdsInfo[AdType.Interstitial].AdUnitName));
    }

    /// <summary>
    /// The continuation of the first await starts the second show while the first is still being
    /// brought to its end. If the mediator cleared its pending result only after completing it, the
    /// second show would lose its own.
    /// </summary>
    [Fact]
    public void A_show_started_by_the_end_of_another_gets_its_own_result()
    {
        app.WithSwitches(new AdSwitches { DisplayFails = true });
        Start();
        var second = ShowOneAfterAnother();
        app.Host.Run(0.2f);
        Assert.Equal(AdResult.DisplayFailed, second.Outcome());

        async Task<ShownAdResult> ShowOneAfterAnother()
        {
            await Mediator.ShowInterstitialAd("First");
            return await Mediator.ShowRewardedAd("Second");
        }
    }

    /// <summary>
    /// The flag tells whether a click is reported before NoteShow has been called for the format;
    /// only the banner row expects silence.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial, true)]
    [InlineData(AdType.Rewarded, true)]
    [InlineData(AdType.AppOpen, true)]
    [InlineData(AdType.MRec, true)]
    [InlineData(AdType.Banner, false)]
    public void A_click_is_reported_for_every_format_and_for_a_banner_only_once_it_has_been_shown(AdType format, bool unshown)
    {
        var clicks = new List<AdClicked>();
        app.Launch().Signals.Subscribe<AdClicked>(clicks.Add);
        var reporter = new AdReporter(app.Get<IAdMediation>(), app.Signals, app.Host.Clock);
        var ad = new MediatedAd("U", "", "house", "", "Placed", "C", 0.5);

        reporter.ReportClick(format, ad);
        // Without an earlier show the reported time is 0.
        Assert.Equal(unshown ? [(format, 0f)] : [], clicks.ConvertAll(click => (click.AdType, click.Time)));

        reporter.NoteShow(format);
        app.Host.Run(2);
        reporter.ReportClick(format, ad);
        // The time runs from NoteShow to the click. It is rounded because the host's run need not
        // add up to exactly 2 seconds.
        Assert.Equal((format, "Placed", 2), (clicks[^1].AdType, clicks[^1].Placement, (int)MathF.Round(clicks[^1].Time)));
    }

    /// <summary>
    /// The settings come last in the object, so an empty string leaves a trailing comma, which the
    /// parser has to accept. The asset must be in place before Launch, where the configs are read.
    /// </summary>
    void Start(string settings = "")
    {
        app.WithAsset("Configs/applovin_configs.json", $$"""
            {
              "AndroidSdkKey": "top-secret", "AndroidRewardedAdUnitId": "R", "AndroidInterstitialAdUnitId": "I",
              "AndroidBannerAdUnitId": "B", "AndroidMrecAdUnitId": "M", {{settings}}
            }
            """).Launch().Signals.Fire<InitialiseAdMediators>();
        app.Host.Run(1.3f);
    }

    /// <summary>
    /// Gives the rest of each matching line in log order: "LoadInterstitial unitId: I2" becomes
    /// "I2". Filtering first guarantees that the split has a second part.
    /// </summary>
    List<string> After(string marker) =>
        [.. app.Messages.Where(line => line.Contains(marker)).Select(line => line.Split(marker)[1])];
}
