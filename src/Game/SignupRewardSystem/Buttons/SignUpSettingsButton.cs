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
    /// An entry of the panel's own, in its rows: on the panel's corner it stood clear of the window's dim, and read as the
    /// level's feature button left over the window. It is slim, so that the panel still fits the smallest window with it.
    /// </summary>
    public static Button Build()
    {
        var entry = new SignUpSettingsButton();
        var caption = Kit.Text("signup_button", TextStyles.Button);
        return Kit.Button(SignUpKit.Present, caption, entry.OpenWindow, Tone.Blue, new Vector2(Size.Button.X, Size.SmallButton.Y))
            .With(entry);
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
