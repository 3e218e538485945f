/*
 * Signals without data, one for each event in the rate-us flow, from the opened window to the
 * ended thanks.
 */
namespace Game.Shared.RateUs;

public sealed record RateUsWindowOpened;

public sealed record RateUsWindowHighRatingPressed;

public sealed record RateUsWindowLowRatingPressed;

public sealed record RateUsWindowClosed;

public sealed record RateUsFeedbackCancelled;

public sealed record RateUsFeedbackSubmitted;

public sealed record RateUsThankYouEnded;
