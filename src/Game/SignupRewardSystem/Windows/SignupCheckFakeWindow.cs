using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.SignupRewardSystem.Windows;

/// <summary>Stands in for the check of the link: a bar fills, and then the reward is granted whatever happened.</summary>
public sealed class SignupCheckFakeWindow : Window, IBlocksAdBreaks
{
    const float CheckSeconds = 6;

    [Inject] UiBuilder uiBuilder = null!;
    [Inject] ISignupRewardSystemSaver saver = null!;
    [Inject] SignalBus signals = null!;
    [Inject] SignUpMrecSuppressor mrecSuppressor = null!;

    ProgressBar fillImage = null!;
    Label fillText = null!;

    protected override void Start()
    {
        mrecSuppressor.Hold(this);
        signals.Fire<BlockInput>();
        ShowProgress(0);
        // The bar fills slowly while the player waits and can do nothing, which shows as well at a calm screen's pace; at
        // the full one it kept the turning rays behind the link redrawn sixty times a second.
        Tween.Value(this, 0, 1, CheckSeconds, ShowProgress).Eased(Ease.Linear).Idling().OnComplete(Finish);
    }

    protected override void BeforeClosing() => signals.Fire<ResumeInput>();

    protected override void OnDestroy() => mrecSuppressor.Release(this);

    [Template("UI/" + nameof(SignupCheckFakeWindow))]
    static SignupCheckFakeWindow Build() => Kit.Dialog<SignupCheckFakeWindow>("wait_title", window =>
    [
        Kit.Hero(SignUpKit.Link),
        Kit.Text("signup_check_text"),
        window.fillImage = Kit.Bar(Size.WideButton.X).Holding(window.fillText = Kit.Label(TextStyles.Tag).Stretched()),
    ], Tone.Blue);

    void ShowProgress(float value) => (fillImage.Value, fillText.Text) = (value, $"{(int)(value * 100)}%");

    void Finish()
    {
        saver.SetVisited(false);
        SignupClaimWindow.OpenForSignUp(uiBuilder);
        Close();
    }
}
