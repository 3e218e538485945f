/*
 * Binds the rate-us provider under its interfaces and its own type, and declares the signals that
 * the windows of the flow fire. The provider ends a request on three of them: window closed,
 * feedback cancelled and thank-you ended.
 */
namespace Game.Shared.RateUs;

/// <summary>The rate-us prompt's service and signals, which the root module binds among its own.</summary>
public static class RateUsBindings
{
    public static void BindServices(Container container) => container.BindInterfacesAndSelf<StackvaleRateUsProvider>();

    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<RateUsWindowOpened>();
        container.DeclareSignal<RateUsWindowClosed>();
        container.DeclareSignal<RateUsWindowLowRatingPressed>();
        container.DeclareSignal<RateUsWindowHighRatingPressed>();
        container.DeclareSignal<RateUsFeedbackCancelled>();
        container.DeclareSignal<RateUsFeedbackSubmitted>();
        container.DeclareSignal<RateUsThankYouEnded>();
    }
}
