/*
 * Gives rate-us windows their link to the store's review, and lets a button refuse further
 * requests for good.
 */
using Nembra.Ui;

namespace RavoltGames.PlatformSpecific;

public abstract class RateUsWindow : Window
{
    [Inject] IReviewOpener reviewOpener = null!;

    [Inject] protected SignalBus Signals { get; private set; } = null!;

    protected void PreloadReview() => reviewOpener.PreloadReview();

    protected void RequestReview()
    {
        // Fired before the review opens, so the player counts as having rated whatever the review
        // flow then brings.
        Signals.Fire<GameRated>();
        reviewOpener.RequestReview();
    }
}

/// <summary>Makes the button of its node close the rate-us window for good.</summary>
public sealed class DontAskButton(RateUsWindow rateUsWindow) : Component
{
    [Inject] IRateUsProvider rateUsProvider = null!;

    public void SetDontAsk()
    {
        // The refusal is recorded before the window closes.
        rateUsProvider.UpdateAskAbility(false);
        rateUsWindow.Close();
    }

    protected override void Start() => Node.Require<Button>().Clicked += SetDontAsk;
}
