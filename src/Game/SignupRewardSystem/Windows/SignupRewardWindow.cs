/*
 * Runs the account-linking offer from the sign-in press to its result. SignIn locks the buttons
 * and starts StartLinking, which waits for the SDK, subscribes to its events and launches the
 * flow. The answer arrives through OnLinked or OnLinkFlowEnded, which open the next window or give
 * the buttons back. StopListening must run before the window goes, so that SDK events no longer
 * reach it.
 */
using Game.Ads.Commands;
using Game.Challenges.Tutorials;
using Game.Shared.Levels;
using Game.SignupRewardSystem.Sdk;
using Nembra.Ads;
using Nembra.Ui;
using Nembra.Utils;
using RavoltGames.Signals;

namespace Game.SignupRewardSystem.Windows;

public sealed class SignupRewardWindowOptions : IWindowOptions
{
    /// <summary>Where the window was opened from.</summary>
    public string Trigger { get; init; } = "";
}

/// <summary>Offers the one-time reward for linking an account, starts the linking and follows it to the claim window.</summary>
public sealed partial class SignupRewardWindow : Window<SignupRewardWindowOptions>, IBlocksAdBreaks
{
    [Inject] SignupRewardSystemConfig config = null!;
    [Inject] ISignupRewardSystemSaver saver = null!;
    [Inject] ISignUpSdkService sdk = null!;
    [Inject] SignUpVisit visit = null!;
    [Inject] SignalBus signals = null!;
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] IApplicationEventsTracker appEvents = null!;
    [Inject] IAdvertiser advertiser = null!;
    [Inject] ShowBannerCommand showBanner = null!;
    [Inject] SignUpMrecSuppressor mrecSuppressor = null!;

    /// <summary>
    /// Hidden while the offer is up and shown again on closing; null when the scene has none.
    /// </summary>
    OpenFirstChallengeTutorialView? challengeTutorial;
    /// <summary>
    /// Keeps BeforeClosing from adding "Closed" after a sign-in press or an application quit has
    /// already been reported.
    /// </summary>
    bool isOutcomeReported;
    /// <summary>
    /// Follows the SDK subscriptions, so that AwaitConfirmation can tell after its delay whether
    /// the window is still waiting for a link.
    /// </summary>
    bool listeningToSdk;

    AlmediaSignUpData Data => config.Data ?? new();

    public static SignupRewardWindow Open(UiBuilder uiBuilder, string trigger) =>
        uiBuilder.CreateWindowWithOptions<SignupRewardWindow>(new SignupRewardWindowOptions { Trigger = trigger });

    public void SignIn()
    {
        signInButton.IsInteractable = closeButton.IsInteractable = false;
        // Taken back when the link arrives or the flow fails to start; a flow that ends without a
        // link leaves it set here.
        saver.SetVisited(true);
        ReportOutcome("Clicked");
        signals.Fire(new SignUpButtonClicked(levelProvider.CurrentLevelNumber, Options.Trigger));
        StartLinking().Forget();
    }

    protected override void Prepare()
    {
        mrecSuppressor.Hold(this);
        advertiser.HideBanner();
        signals.Fire<BlockInput>();
    }

    protected override void Start()
    {
        appEvents.ApplicationQuitting += OnQuitting;
        // Hours become seconds: a duration of 2 gives 7200.
        countdown.Run(Data.DurationHours * 3600d);
        Listen<SignUpRewardClaimed>(Close);
        if (Data.CloseButtonDelay > 0)
        {
            closeButton.SetActive(false);
            // Unscaled, so the button appears even while game time is stopped. FreeButtons may
            // show it sooner.
            Tween.DelayedCall(this, Data.CloseButtonDelay, () => closeButton.SetActive(true)).Unscaled();
        }
        rewardsContainer.Show(Data.Rewards ?? []);
        signals.Fire<BlockInput>();
        challengeTutorial = Host.Scenes.Find<OpenFirstChallengeTutorialView>();
        challengeTutorial?.SetActive(false);
    }

    protected override void BeforeClosing()
    {
        StopListening();
        showBanner.Run();
        if (challengeTutorial.Exists())
            challengeTutorial.SetActive(true);
        signals.Fire<ResumeInput>();
        if (!isOutcomeReported)
            ReportOutcome("Closed");
    }

    protected override void OnDestroy()
    {
        mrecSuppressor.Release(this);
        // Repeating this after BeforeClosing is harmless, since removing a handler that is not
        // subscribed does nothing.
        StopListening();
        appEvents.ApplicationQuitting -= OnQuitting;
    }

    async Task StartLinking()
    {
        await sdk.WaitUntilReadyAsync();
        // The window may have closed during the wait; going on would subscribe it to the SDK after
        // its clean-up.
        if (IsDestroyed || IsClosing)
            return;

        // Subscribed before the flow starts, so an event raised during the call below is not
        // missed.
        StartListening();
        if (sdk.StartLinking(Options.Trigger))
            return;
        // A refused start can mean that the account is linked already, which leads straight to the
        // claim.
        if (sdk.IsLinked)
        {
            OnLinked();
            return;
        }

        SignUpLog.Warning("Link flow did not start.", nameof(SignupRewardWindow));
        StopListening();
        saver.SetVisited(false);
        FreeButtons();
    }

    /// <summary>
    /// Reached from the Linked event, from a start refused because of an existing link, or from a
    /// flow end that finds one. Close then ends the subscriptions through BeforeClosing.
    /// </summary>
    void OnLinked()
    {
        visit.ReportReturn(isDataShared: true);
        saver.SetVisited(false);
        SignupClaimWindow.OpenForSignUp(uiBuilder);
        Close();
    }

    /// <summary>
    /// The order of cases matters: an existing link wins over everything, fake checking then
    /// ignores how the flow ended, and only after that does a plain return get time for a late
    /// confirmation.
    /// </summary>
    void OnLinkFlowEnded(SignUpLinkFlowEnd end)
    {
        // The service announces the link only once in a launch, so this may be the only word of it.
        if (sdk.IsLinked)
        {
            OnLinked();
        }
        else if (Data.UseFakeChecking)
        {
            visit.ReportReturn(isDataShared: true);
            uiBuilder.CreateWindow<SignupCheckFakeWindow>();
            Close();
        }
        else if (end == SignUpLinkFlowEnd.Returned)
        {
            AwaitConfirmation().Forget();
        }
        else
        {
            StopListening();
            visit.ReportReturn(isDataShared: false);
            FreeButtons();
        }
    }

    async Task AwaitConfirmation()
    {
        // With a grace of 3, the buttons stay locked for three seconds. A link in that time closes
        // the window and clears listeningToSdk, so they are left alone; afterwards the window goes
        // on listening, and a late link still opens the claim.
        if (Data.LinkConfirmGraceSeconds > 0)
            await Clock.DelayUnscaled(Data.LinkConfirmGraceSeconds);
        if (listeningToSdk)
            FreeButtons();
    }

    void FreeButtons()
    {
        closeButton.SetActive(true);
        signInButton.IsInteractable = closeButton.IsInteractable = true;
    }

    // After a return without a link the window is still listening when sign-in is pressed again.
    void StartListening()
    {
        // Dropping the old handlers first keeps one subscription of each; with two, a single link
        // would open two claim windows.
        StopListening();
        listeningToSdk = true;
        sdk.Linked += OnLinked;
        sdk.LinkFlowEnded += OnLinkFlowEnded;
    }

    void StopListening()
    {
        listeningToSdk = false;
        sdk.Linked -= OnLinked;
        sdk.LinkFlowEnded -= OnLinkFlowEnded;
    }

    void OnQuitting()
    {
        signals.Fire(new SignInRewardPopUpClosed("AppClosed", Options.Trigger));
        ReportOutcome("AppClosed");
    }

    void ReportOutcome(string result)
    {
        isOutcomeReported = true;
        signals.Fire(new SignUpPopupShown(levelProvider.CurrentLevelNumber, Options.Trigger, result));
    }
}
