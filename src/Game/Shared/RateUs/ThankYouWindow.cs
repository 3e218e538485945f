/*
 * Hosts the thank-you popup as the last step of the rate-us flow. When the popup ends, the window
 * fires the signal that completes the provider's request, fades out and closes.
 */
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;
using RavoltGames.Ui.Animations;

namespace Game.Shared.RateUs;

/// <summary>Thanks the player with a beating heart, and closes by itself.</summary>
public sealed class ThankYouWindow : Window, IRateUsStep
{
    [Inject] SignalBus signals = null!;
    ThankYouPopupAnimation thankYouPopupAnimation = null!;

    /// <summary>
    /// The popup starts by itself in Awake and runs for over a second, so subscribing in Start is
    /// early enough for its end.
    /// </summary>
    protected override void Start() => thankYouPopupAnimation.OnEnd += OnAnimationEnd;

    void OnAnimationEnd()
    {
        signals.Fire<RateUsThankYouEnded>();
        Node.Require<AlphaFader>().FadeOut().OnComplete(Close);
    }

    [Template("UI/" + nameof(ThankYouWindow))]
    static ThankYouWindow Build() => Kit
        .Overlay<ThankYouWindow>(window => [window.thankYouPopupAnimation = ThankYouPopupAnimation.Build()], new DefaultFader())
        .With(new AlphaFader { Duration = Motion.Quick });
}
