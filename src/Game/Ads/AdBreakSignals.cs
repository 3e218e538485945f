/*
 * AdBreakPresenter fires one of these when a break ends, and AdBreakWindow closes on either.
 */
namespace Game.Ads;

public sealed record CloseIdleAdWindow;

public sealed record CloseAppOpenAdProposalWindow;
