/*
 * Announces the life of two offers, the product bundle and the proposals ladder, as immutable
 * records for the signal bus. Each report on the ladder carries its start stamp, so a subscriber
 * can match the event to a run of the ladder without keeping state of its own.
 */
namespace Game.Shared.Signals;

// IapBundleProduct is the bundle's product id; time stamps are Unix seconds.

public sealed record ShowBundleOffer(string IapBundleProduct);

public sealed record BundleOfferStarted(string IapBundleProduct);

public sealed record BundleOfferEnded(string IapBundleProduct);

public sealed record ShowProposalLadderWindow;

public sealed record ProposalsLadderActivated(long LadderStartDateTimeTimeStamp);

public sealed record ProposalsLadderCompleted(long LadderStartDateTimeTimeStamp, long LadderEndDateTimeTimeStamp);

public sealed record ProposalsLadderDeactivated(
    int CollectedProposalsCount, long LadderStartDateTimeTimeStamp, long LadderEndDateTimeTimeStamp);

public sealed record ProposalsLadderRewardCollected(
    string LadderProposalId, long CollectEventTimestamp, long LadderStartDateTimeTimeStamp);

public sealed record ProposalsLadderWindowOpened(long LadderStartDateTimeTimeStamp);

public sealed record ProposalsLadderWindowClosed(long LadderStartDateTimeTimeStamp, int CollectedProposalsCount);
