/*
 * Exercises the advertiser through a running game with simulated ads: what a show does to clock,
 * sound and input, which rules refuse it, and what result its task ends in. A show returns a task
 * that stays pending while the ad is up, and Outcome reads it as null until then. WatchAd plays
 * the ad to its end, after which result, signals and sound are compared. A refusal completes at
 * once with AdResult.NULL and leaves its reason in the InterstitialAdWatched signal.
 */
using Engine.Audio;
using Game.Shared.Signals;
using Nembra.Ads;
using Platform.Ads;
using Platform.Local.Ads;

namespace Tests.Nembra.Ads;

public sealed class AdvertiserTests : IDisposable
{
    readonly Player player = new Player().AtLevel(7);

    /// <summary>
    /// Reads the music channel's actual volume, so it also notices a mute that was never lifted.
    /// </summary>
    bool IsAudible => player.Host.Audio.GetVolume(AudioChannel.Music) > AudioMixer.Silence;

    string LastInterstitialReport => player.Heard<InterstitialAdWatched>()[^1].Result;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_full_screen_ad_stops_the_game_until_it_has_run_and_is_closed()
    {
        var show = player.LaunchWithAds().Forget().ShowRewarded();
        var ad = player.WaitFor<FullScreenAdView>();
        // Both are taken while the ad is already up, so any later change means that the game ran
        // or was touched behind it.
        var (gameTime, rawPresses) = (player.Host.Clock.Time, 0);
        player.Host.Pointer.Pressed += _ => rawPresses++;

        // Clicking the ad and leaving the app for a second must not let the player skip it or wake
        // the game.
        player.Click("Action").Minimise(TimeSpan.FromSeconds(1)).Wait(2);
        Assert.Equal((false, true, false, null), (ad.CanClose, player.Host.IsPaused, IsAudible, show.Outcome()));
        // The click was meant for the ad, so it must not reach the game's pointer as a press.
        Assert.Equal((gameTime, 0), (player.Host.Clock.Time, rawPresses));

        player.WatchAd();
        Assert.Equal((false, true, AdResult.Watched), (player.Host.IsPaused, IsAudible, show.Outcome()));
        Assert.Equal("Test", Assert.Single(player.Heard<AdClicked>()).Placement);
        Assert.InRange(Assert.Single(player.Heard<RewardedAdWatched>()).ADDuration, 3, 5);
        var revenue = Assert.Single(player.Heard<AdRevenueReceived>()).AdRevenueInfo;
        Assert.Equal((AdType.Rewarded, "Test", "US"), (revenue.AdFormat, revenue.Placement, revenue.Country));
        Assert.True(revenue.Revenue > 0);
        // Another rewarded ad has to be loaded shortly after the last one was used up.
        Assert.True(player.Wait(0.3f).Heard<RewardedAdAvailabilityChanged>()[^1].IsAvailable);
    }

    [Fact]
    public void An_interstitial_within_five_minutes_of_another_ad_is_refused_without_muting()
    {
        player.LaunchWithAds().ShowRewarded();
        player.WatchAd().Time.Advance(TimeSpan.FromSeconds(298));
        bool? wasAudibleAtRefusal = null;
        // Audibility is captured at the moment of refusal, because a brief mute that was undone
        // straight away could not be seen afterwards.
        player.Resolve<SignalBus>().Subscribe<InterstitialAdWatched>(() => wasAudibleAtRefusal = IsAudible);

        Assert.Equal((AdResult.NULL, "Cooldown"), (player.ShowInterstitial().Outcome(), LastInterstitialReport));
        Assert.Single(player.Heard<InterstitialAdOnCooldown>());
        Assert.True(wasAudibleAtRefusal);

        // 298 seconds plus 2.1 pass the limit of 300, so the same request is now shown.
        var later = player.Wait(2.1f).ShowInterstitial();
        // This one follows another ad by a fraction of a second and is shown only because capping
        // is off.
        var uncapped = player.WatchAd().Wait(0.3f).ShowInterstitial(useCapping: false);
        player.WatchAd();
        Assert.Equal((AdResult.Watched, AdResult.Watched), (later.Outcome(), uncapped.Outcome()));
    }

    [Fact]
    public void No_number_of_restarts_brings_an_interstitial_within_the_five_minutes()
    {
        player.AtLevel(40).LaunchWithAds().ShowRewarded();
        player.WatchAd().Forget();

        for (var restart = 0; restart < 10; restart++)
            player.Wait(1).Fire(new LevelRestarting());

        // One refusal for each restart: neither their number nor the seconds between them may wear
        // the cooldown down.
        Assert.Equal(10, player.Wait(1).Heard<InterstitialAdOnCooldown>().Count);
    }

    [Fact]
    public void A_closed_gate_is_named_in_the_refusal()
    {
        player.LaunchWithAds();
        (string Placement, int Level, int Sessions, string Reason)[] cases =
        [
            ("SortHomeSettings", 20, 9, "ShowHomeAd"),
            ("SortSettings", 1, 9, "Settings"),
            ("SortAppStart", 20, 5, "AppStartCountToShowAd"),
            ("SortAppStart", 9, 6, "SortLevelToShowAd"),
        ];
        foreach (var (placement, level, sessions, reason) in cases)
        {
            var result = player.ShowInterstitial(placement, level, sessions).Outcome();
            Assert.Equal((AdResult.NULL, $"RC_Reason_{reason}"), (result, LastInterstitialReport));
        }

        // An unknown fourth argument faults the returned task instead of giving a result, so a
        // caller sees the error only by awaiting or inspecting it.
        Assert.True(player.Resolve<IAdvertiser>().ShowInterstitialAd("Level", 20, "Undefined", 1, true).IsFaulted);
        // Null means that the ad is up: with six sessions and level 32 both app start gates are
        // open.
        Assert.Null(player.ShowInterstitial("SortAppStart", 32, 6).Outcome());
    }

    [Fact]
    public void Removed_ads_stay_removed_after_a_relaunch_and_rewarded_ones_still_pay()
    {
        // The inline ad has to be seen first, or its absence later would prove nothing.
        player.LaunchWithAds().WaitFor<InlineAdView>();
        player.Resolve<IAdDisabler>().RemoveAds();
        Assert.False(player.Wait(0.2f).Sees<InlineAdView>());

        // The same player is launched again, so the removal must have been saved.
        Assert.False(player.LaunchWithAds().Sees<InlineAdView>());
        Assert.Equal((AdResult.NULL, "No_Ads_Bought"), (player.ShowInterstitial().Outcome(), LastInterstitialReport));
        var rewarded = player.ShowRewarded();
        Assert.True(player.WatchAd().Heard<RewardedAdWatched>()[^1].IsAdsRemoved);
        Assert.Equal(AdResult.Watched, rewarded.Outcome());
    }

    [Theory]
    [InlineData("no fill", AdResult.NULL)]
    [InlineData("load error", AdResult.NULL)]
    [InlineData("offline", AdResult.NULL)]
    [InlineData("display failure", AdResult.DisplayFailed)]
    public void Every_show_ends_in_a_result_and_leaves_the_game_as_it_was(string failure, AdResult expected)
    {
        // "offline" also falls to the last arm, where DisplayFails becomes false; its fault is the
        // missing connection set below.
        player.WithSwitches(failure switch
        {
            "no fill" => new AdSwitches { NoFill = true },
            "load error" => new AdSwitches { ErrorCode = (AdErrorCode)99, NetworkErrorCode = 500 },
            _ => new AdSwitches { DisplayFails = failure != "offline" },
        });
        if (failure == "offline")
            player.Offline();
        var advertiser = player.LaunchWithAds().Resolve<IAdvertiser>();
        // Kept as functions so that each show starts only when the loop reaches it, after the one
        // before has ended.
        Func<Task<ShownAdResult>>[] requests =
        [
            () => player.ShowInterstitial(), player.ShowRewarded,
            () => advertiser.ShowAppOpenAd("Idle", true), () => advertiser.ShowAppOpenAd("Return", false),
        ];
        foreach (var request in requests)
        {
            // Handlers from earlier rounds stay subscribed but count into their own variable, so
            // one tap gives 1 in each round.
            var (show, rawPresses) = (request(), 0);
            player.Host.Pointer.Pressed += _ => rawPresses++;
            // The tap finds out whether a failed ad has left something behind that swallows input.
            player.Wait(0.3f).Tap(Vector2.One);
            Assert.Equal((expected, true, false, 1), (show.Outcome(), IsAudible, player.Host.IsPaused, rawPresses));
        }
    }

    [Fact]
    public void Overlapping_shows_both_end_and_give_the_sound_back()
    {
        var first = player.LaunchWithAds().ShowInterstitial();
        // Asked for while the first ad is still on screen, so it cannot be displayed; both tasks
        // must end all the same, and the sound must not stay off for either.
        var second = player.Wait(0.5f).ShowRewarded();
        player.WatchAd();
        Assert.Equal((AdResult.NULL, AdResult.DisplayFailed, true), (first.Outcome(), second.Outcome(), IsAudible));
    }

    [Fact]
    public void In_the_consent_region_start_up_waits_for_an_answer_which_is_asked_for_once()
    {
        player.WithSwitches(new AdSwitches { ConsentRegion = true }).Start().Wait(3);
        // Three seconds without an answer must leave the ad SDK uninitialised.
        Assert.False(player.Resolve<IAdMediation>().IsInitialized);
        player.Click("Decline").Wait(2);

        // This launch gets by without a click on the consent form, so the earlier refusal was
        // remembered.
        var sdk = player.Launch().Resolve<IAdMediation>();
        Assert.Equal((false, ConsentFlowUserGeography.Gdpr), (sdk.HasUserConsent, sdk.Configuration.ConsentFlowUserGeography));
        // The form can still be reopened on request, and the new answer replaces the stored
        // refusal.
        var reopened = sdk.ShowConsentFlow();
        player.Click("Accept").Step();
        Assert.Equal((true, true), (reopened.IsCompletedSuccessfully, sdk.HasUserConsent));
    }
}
