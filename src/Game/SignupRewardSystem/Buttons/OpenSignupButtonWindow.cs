using Game.SignupRewardSystem.Sdk;
using Game.SignupRewardSystem.Windows;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Game.SignupRewardSystem.Buttons;

/// <summary>Holds the sign-up button over a level.</summary>
public sealed class OpenSignupButtonWindow : Window
{
    const string Trigger = "level_button";

    // The button is given the mirror image of the wheel's place. The offers stand there, so its frame is shifted to its own slot.
    static readonly Vector2 defaultPosition = FeatureSlots.Wheel with { X = -FeatureSlots.Wheel.X };
    static readonly Vector2 frameShift = FeatureSlots.SignUp - defaultPosition;

    public SignupRewardButton Button { get; private set; } = null!;

    public void UpdateButtonPos(Vector2 position) => Button.RectNode.AnchoredPosition = position;

    public void ApplyDefaultPosition() => UpdateButtonPos(defaultPosition);

    public void ShowButton() => Button.SetActive(true);

    public void HideButton() => Button.SetActive(false);

    [Template("UI/" + nameof(OpenSignupButtonWindow))]
    static OpenSignupButtonWindow Build() => Kit.Overlay<OpenSignupButtonWindow>(
        window => [new RectNode().At(frameShift.X, frameShift.Y).Holding(window.Button = SignupRewardButton.Build(Trigger))],
        new DefaultFader());
}

/// <summary>Opens the sign-up offer or, for a linked player, the linked destination.</summary>
public sealed class SignupRewardButton(string trigger) : Component
{
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] SignUpEntryGate gate = null!;
    [Inject] ISignUpSdkService sdk = null!;
    [Inject] SignalBus signals = null!;

    bool isOpening;

    public static SignupRewardButton Build(string trigger)
    {
        var button = new SignupRewardButton(trigger);
        return BuildFace(button.OpenWindow).As(button);
    }

    public void OpenWindow()
    {
        if (!gate.CanShowLinkedEntry)
            SignupRewardWindow.Open(uiBuilder, trigger);
        else if (!isOpening)
            OpenLinkedEntry().Forget();
    }

    internal static Button BuildFace(Action onClick) =>
        Kit.FeatureButton(SignUpKit.Present, Kit.Text("signup_button", TextStyles.Tag), Tone.Blue, onClick);

    async Task OpenLinkedEntry()
    {
        // A second request would be refused as busy, and that would be taken for there being nothing to open.
        isOpening = true;
        var isOpened = await sdk.TryOpenLinkedEntryPointAsync(trigger);
        isOpening = false;
        if (isOpened || IsDestroyed)
            return;

        SignUpLog.Info(
            "Nothing to open for this linked player — Almedia has no live screen right now; hiding the button.",
            nameof(SignupRewardButton));
        this.SetActive(false);
        signals.Fire<SignupButtonHidden>();
    }
}
