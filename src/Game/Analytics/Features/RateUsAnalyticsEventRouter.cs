/*
 * Reports the rating prompt and its feedback form under two event names, with the signal type
 * deciding the "result" text. Rating events also carry ShowCounter as "attempt", read when the
 * signal arrives and not when Subscribe runs; feedback events carry the result alone.
 */
using Game.Shared.RateUs;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

public sealed class RateUsAnalyticsEventRouter(StackvaleRateUsProvider rateUs) : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        RouteRating<RateUsWindowLowRatingPressed>("Bad");
        RouteRating<RateUsWindowHighRatingPressed>("Good");
        RouteRating<RateUsWindowClosed>("ClosePopUp");
        RouteFeedback<RateUsFeedbackSubmitted>("Send");
        RouteFeedback<RateUsFeedbackCancelled>("Close");
    }

    void RouteRating<TSignal>(string result) =>
        Route<TSignal>("ShowPopUpRateUs", _ => Parameters.Value.Add("attempt", rateUs.ShowCounter).Add("result", result));

    void RouteFeedback<TSignal>(string result) =>
        Route<TSignal>("ShowPopUpFeedback", _ => Parameters.Value.Add("result", result));
}
