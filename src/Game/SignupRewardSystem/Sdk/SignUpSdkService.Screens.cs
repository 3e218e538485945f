/*
 * Opens a screen or the site for a linked player and follows the screen until it is dismissed.
 * TryOpenScreenAsync hides the banner, asks the SDK and waits on screenPresentedTcs, which
 * HandleScreenPresented completes; if nothing appears in time, the banner returns and the answer
 * is false. HandleScreenDismissed clears openScreen, restores the banner and raises ScreenClosed.
 * A set screenPresentedTcs means a request is waiting and a set openScreen means a screen is up;
 * either one turns a new request away.
 */
using Platform.RewardsLink;
using static System.FormattableString;

namespace Game.SignupRewardSystem.Sdk;

// What a linked player can open: the hub, an offer or the service's site. One screen at a time, with the banner hidden.
public sealed partial class SignUpSdkService
{
    // Gives the screen that was presented, or null at tear-down.
    TaskCompletionSource<RewardsScreen?>? screenPresentedTcs;
    /// <summary>
    /// During a wait, null means that any screen except the linking one will do, as for Engage.
    /// </summary>
    RewardsScreen? awaitedScreen;
    RewardsScreen? openScreen;
    string? openScreenTrigger;
    /// <summary>
    /// Makes RestoreBanner do nothing unless this class hid the banner, so it can be called on each
    /// way out.
    /// </summary>
    bool bannerHidden;

    public event Action? ScreenClosed;

    public bool IsScreenOpen => openScreen is not null;

    /// <summary>
    /// The site has no SDK screen to wait for, so it is answered at once; the other destinations
    /// wait to be presented.
    /// </summary>
    public async Task<bool> TryOpenLinkedEntryPointAsync(string trigger) => HasLinkedEntryPoint
        && (LinkedScreen == SignUpLinkedScreen.FreecashSite
            ? OpenLinkedSite(trigger)
            : await TryOpenScreenAsync(LinkedScreen, trigger));

    public async Task<bool> TryShowOfferAsync(string trigger) =>
        IsEnabled && IsLinked && await TryOpenScreenAsync(SignUpLinkedScreen.Offer, trigger);

    public async Task<bool> TryOpenScreenAsync(SignUpLinkedScreen screen, string trigger)
    {
        if (screen == SignUpLinkedScreen.None)
            return false;

        var kind = KindOf(screen);
        // A waiting request blocks as much as an open screen, since a second one would overwrite
        // the completion source and the trigger.
        if (!IsReady || IsScreenOpen || screenPresentedTcs is not null)
            return ReportOpening(NameOf(kind), trigger, IsReady ? "busy" : "not_ready");

        // Set before Request, so that a screen presented from inside the SDK call is not missed.
        var presented = (screenPresentedTcs = new()).Task;
        (awaitedScreen, openScreenTrigger) = (kind, trigger);
        HideBanner();
        Request(screen);

        var seconds = Math.Max(0, Config?.ScreenPresentTimeoutSeconds ?? AlmediaSignUpData.DefaultScreenPresentTimeoutSeconds);
        // A time-out and the null from AbandonScreens both leave shown null and end as
        // "no_screen".
        var shown = await ComesWithin(presented, seconds) ? await presented : null;
        (screenPresentedTcs, awaitedScreen) = (null, null);
        if (shown is not null)
            return ReportOpening(NameOf(shown), trigger, "shown");

        RestoreBanner();
        SignUpLog.Info(Invariant($"{screen} did not appear within {seconds:0.#}s — no live screen for this player right now."));
        return ReportOpening(NameOf(kind), trigger, "no_screen");
    }

    static RewardsScreen? KindOf(SignUpLinkedScreen screen) => screen switch
    {
        SignUpLinkedScreen.RewardHub => RewardsScreen.RewardHub,
        SignUpLinkedScreen.Offer => RewardsScreen.Offer,
        _ => null,
    };

    /// <summary>
    /// The last case also takes null, which is what KindOf gives for Engage.
    /// </summary>
    static string NameOf(RewardsScreen? screen) => screen switch
    {
        RewardsScreen.Linking => "linking",
        RewardsScreen.RewardHub => "reward_hub",
        RewardsScreen.Offer => "offer",
        _ => "engage",
    };

    void Request(SignUpLinkedScreen screen)
    {
        if (screen == SignUpLinkedScreen.RewardHub)
            sdk.ShowRewardHub();
        else if (screen == SignUpLinkedScreen.Engage)
            sdk.Engage();
        else
            sdk.ShowOffer();
    }

    // The address is remote configuration; the host opens it only if it is an absolute http or https one.
    bool OpenLinkedSite(string trigger)
    {
        var url = Features?.LinkedSite?.Url;
        var isEmpty = string.IsNullOrWhiteSpace(url);
        if (isEmpty)
            SignUpLog.Warning("LinkedSite is on but its Url is empty — nothing to open.");
        // An empty address does not reach the host, and an address the host refuses is reported as
        // "no_url" too.
        return ReportOpening("freecash_site", trigger, !isEmpty && host.OpenUrl(url) ? "shown" : "no_url");
    }

    bool ReportOpening(string screen, string trigger, string result)
    {
        signals.Fire(new SignUpScreenOpened(screen, trigger, result));
        return result == "shown";
    }

    void HandleScreenPresented(RewardsScreen screen)
    {
        if (screen == RewardsScreen.Linking)
        {
            OnLinkingScreenPresented();
            return;
        }

        // Recorded even if nobody asked for this screen, so its dismissal is noticed. The wait
        // ends only on a match: a hub does not answer a request for an offer.
        openScreen = screen;
        if (awaitedScreen is null || awaitedScreen == screen)
            screenPresentedTcs?.TrySetResult(screen);
    }

    void HandleScreenDismissed(RewardsScreen screen, RewardsScreenResult result)
    {
        // The linking screen is never stored in openScreen, so for it the method ends at the next
        // check.
        if (screen == RewardsScreen.Linking)
            EndLinkFlow(result == RewardsScreenResult.Completed ? SignUpLinkFlowEnd.Settled : SignUpLinkFlowEnd.Abandoned);
        if (screen != openScreen)
            return;

        // Cleared before ScreenClosed is raised, so its handlers see IsScreenOpen as false.
        openScreen = null;
        RestoreBanner();
        signals.Fire(new SignUpScreenClosed(NameOf(screen), result.ToString(), openScreenTrigger));
        openScreenTrigger = null;
        ScreenClosed?.Invoke();
    }

    void AbandonScreens()
    {
        openScreen = null;
        // Frees a caller still waiting in TryOpenScreenAsync, which would otherwise sit out the
        // time-out.
        screenPresentedTcs?.TrySetResult(null);
        RestoreBanner();
    }

    void HideBanner()
    {
        if (bannerHidden)
            return;
        bannerHidden = true;
        advertiser.HideBanner();
    }

    void RestoreBanner()
    {
        if (!bannerHidden)
            return;
        bannerHidden = false;
        showBanner.Run();
    }
}
