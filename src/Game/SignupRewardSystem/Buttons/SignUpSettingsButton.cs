using Game.Shared.Pause;
using Game.SignupRewardSystem.Sdk;
using Game.SignupRewardSystem.Windows;
using Nembra.Style;
using Nembra.Ui;
using Platform.RewardsLink;

namespace Game.SignupRewardSystem.Buttons;

/// <summary>The pause window's way to the sign-up offer or, for a linked player, to the linked destination.</summary>
public sealed class SignUpSettingsButton : Component
{
    const string Trigger = "settings_button";

    [Inject] SignUpEntryGate gate = null!;
    [Inject] ISignUpSdkService sdk = null!;
    [Inject] UiBuilder uiBuilder = null!;

    PauseWindow pauseWindow = null!;
    SignupRewardWindow? rewardWindow;

    /// <summary>
    /// It sits on the panel's corner, so that nothing moves when it comes or goes, and is cut like the cross on the other
    /// corner: the level's own feature button would look as if it were left over the window.
    /// </summary>
    public static Button Build()
    {
        var entry = new SignUpSettingsButton();
        var button = Kit.RoundButton(SignUpKit.Present, Tone.Blue, entry.OpenWindow, share: 0.75f)
            .CenteredOn(Anchor.TopLeft, Gap.Tight, -Gap.Tight).With(entry);
        return button.Holding(Kit.Nameplate(Kit.Text("signup_button", TextStyles.Tag)).CenteredOn(Anchor.Bottom, 0, -Gap.Tight));
    }

    public void OpenWindow()
    {
        pauseWindow.SetInteractable(false);
        if (gate.CanShowLinkedEntry)
            OpenLinkedEntry().Forget();
        else
            (rewardWindow = SignupRewardWindow.Open(uiBuilder, Trigger)).Closed += OnRewardWindowClosed;
    }

    protected override void Start()
    {
        pauseWindow = Node.GetInParents<PauseWindow>()!;
        this.SetActive(false);
        sdk.StatusChanged += OnStatusChanged;
        Listen<SignUpRewardClaimed>(OnRewardClaimed);
        Refresh().Forget();
    }

    protected override void OnDestroy()
    {
        sdk.StatusChanged -= OnStatusChanged;
        rewardWindow?.Closed -= OnRewardWindowClosed;
    }

    void OnStatusChanged(SignUpSdkStatus status) => Refresh().Forget();

    void OnRewardClaimed()
    {
        if (!gate.CanShowLinkedEntry)
            this.SetActive(false);
    }

    void OnRewardWindowClosed()
    {
        pauseWindow.SetInteractable(true);
        Refresh().Forget();
    }

    async Task Refresh()
    {
        var isShown = await gate.CanShowButtonAsync();
        if (!IsDestroyed)
            this.SetActive(isShown);
    }

    async Task OpenLinkedEntry()
    {
        var isOpened = await sdk.TryOpenLinkedEntryPointAsync(Trigger);
        if (IsDestroyed)
            return;
        pauseWindow.SetInteractable(true);
        if (isOpened)
            return;

        SignUpLog.Info(
            "Nothing to open for this linked player — Almedia has no live screen right now; hiding the button for this session.",
            nameof(SignUpSettingsButton));
        this.SetActive(false);
    }
}
