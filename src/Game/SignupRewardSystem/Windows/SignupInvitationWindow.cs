/*
 * Invites the player to the sign-up offer and either closes or hands over to SignupRewardWindow.
 * While it is up, a routine keeps input blocked and the banner hidden; closing undoes both, unless
 * the reward window has taken over and needs them to stay that way.
 */
using Game.Ads.Commands;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.SignupRewardSystem.Windows;

/// <summary>Invites the player to look at the sign-up offer.</summary>
public sealed class SignupInvitationWindow : Window, IBlocksAdBreaks
{
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] SignupRewardSystemConfig config = null!;
    [Inject] SignalBus signals = null!;
    [Inject] IAdvertiser advertiser = null!;
    [Inject] ShowBannerCommand showBanner = null!;
    [Inject] SignUpMrecSuppressor mrecSuppressor = null!;

    string? trigger;
    bool hasHandedOver;

    public void SetTrigger(string value) => trigger = value;

    public void OnOpenSignupRewardWindow()
    {
        // Must be set before Close, because BeforeClosing reads it; without it, input would resume
        // and the banner would return under the reward window.
        hasHandedOver = true;
        SignupRewardWindow.Open(uiBuilder, "widget");
        Close();
    }

    protected override void Start()
    {
        mrecSuppressor.Hold(this);
        // The trigger is null unless SetTrigger ran before this, and missing config data reports
        // no fake expiration.
        signals.Fire(new SignUpWidgetShown(trigger, config.Data is { HasFakeExpiration: true }));
        Listen<SignUpRewardClaimed>(Close);
        StartRoutine(KeepScreen());
    }

    protected override void BeforeClosing()
    {
        // Stopped first, or another pass of KeepScreen could block input again after it has been
        // resumed below.
        StopRoutines();
        if (hasHandedOver)
            return;
        signals.Fire<ResumeInput>();
        showBanner.Run();
    }

    protected override void OnDestroy() => mrecSuppressor.Release(this);

    [Template("UI/" + nameof(SignupInvitationWindow))]
    static SignupInvitationWindow Build() => Kit.Dialog<SignupInvitationWindow>("signup_invitation_title", window =>
    [
        Kit.Hero(Kit.Icon(SignUpKit.Present, Size.Hero).Shaking()),
        Kit.Text("signup_invitation_text"),
        Kit.Button("signup_invitation_open", window.OnOpenSignupRewardWindow, size: Size.WideButton).Also(Bounce),
        Kit.CloseButton(window.Close),
    ], Tone.Pink);

    /// <summary>
    /// One round lasts 0.4 + 0.35 + 1.5 = 2.25 seconds, the last 1.5 of them at rest.
    /// </summary>
    static void Bounce(Button button) => button.Playing(() => Tween.Sequence(button)
        .Append(button.ScaleTo(1.08f, 0.4f))
        .Append(button.ScaleTo(1, 0.35f).Eased(Ease.InOutBounce))
        .AppendInterval(1.5f)
        .Looped());

    // The level starts behind the invitation, and in doing so resumes input and shows the banner.
    IEnumerable<Wait> KeepScreen()
    {
        // Repeated because one block would be undone by the starting level; input or a banner that
        // comes back is stopped again about a second later at most.
        while (!IsClosing)
        {
            signals.Fire<BlockInput>();
            advertiser.HideBanner();
            yield return Wait.Seconds(1);
        }
    }
}
