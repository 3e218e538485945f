/*
 * Takes a written comment after a low rating and sends it through the support window it derives
 * from. Submit counts the rating at once, while OnSubmitted reports the sending and opens the
 * thanks, whose end completes the provider's request. Cancel fires the signal that completes the
 * request directly.
 */
using Game.Shared.Support;
using Nembra.Ads;
using Nembra.Style;
using RavoltGames.PlatformSpecific;
using RavoltGames.Reporting;

namespace Game.Shared.RateUs;

/// <summary>Asks a player who gave few stars why. Sending counts as a rating, whether or not the text arrives.</summary>
public sealed class RateUsFeedbackWindow
    : SupportWindow<MarblynSupportWindowOptions, FeedbackReporter>, IRateUsStep, IBlocksAdBreaks
{
    [Inject] SignalBus signals = null!;

    public override void Submit()
    {
        base.Submit();
        signals.Fire<GameRated>();
    }

    public override void Cancel()
    {
        base.Cancel();
        signals.Fire<RateUsFeedbackCancelled>();
    }

    protected override void Start()
    {
        base.Start();
        // The level comes from the options that StackvaleRateUsWindow passes when it opens this
        // window.
        Reporter.Create(Options.Level);
    }

    protected override void OnSubmitted(int descriptionLength)
    {
        base.OnSubmitted(descriptionLength);
        signals.Fire<RateUsFeedbackSubmitted>();
        // The thank-you window is a rate-us step too, so the provider keeps waiting for it.
        UiBuilder.CreateWindow<ThankYouWindow>();
    }

    [Template("UI/" + nameof(RateUsFeedbackWindow))]
    static RateUsFeedbackWindow Build() => Kit.Modal<RateUsFeedbackWindow>(window => window.BuildPanels(
        "feedback_title",
        "feedback_placeholder",
        Kit.Hero(ReportArt.Letter, Size.Tile),
        Kit.Heading("feedback_text")));
}
