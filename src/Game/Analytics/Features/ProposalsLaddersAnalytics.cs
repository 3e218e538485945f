/*
 * Reports the life of a proposals ladder: its start, its end or completion, the rewards collected
 * and the visits to its window. The descriptions hold only what the signal brings, and RouteLadder
 * adds the play mode and level to them. The ladder's start time is in all of these events, so it
 * can tie together those of one ladder.
 */
using Game.Shared.Signals;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

public sealed class ProposalsLaddersAnalytics(PlayContext play) : AnalyticEventsRouter
{
    /// <summary>
    /// The keys are shared between events, so changing one here changes it in several reports at
    /// once.
    /// </summary>
    const string Start = "ladderStartTimestamp";
    const string End = "ladderEndTimestamp";
    const string Collected = "collectedProposalsCount";

    protected override void Subscribe()
    {
        RouteLadder<ProposalsLadderActivated>("ProposalsLadderActivated", signal => Parameters.Value
            .Add(Start, signal.LadderStartDateTimeTimeStamp));
        RouteLadder<ProposalsLadderDeactivated>("ProposalsLadderDeactivated", signal => Parameters.Value
            .Add(Start, signal.LadderStartDateTimeTimeStamp)
            .Add(End, signal.LadderEndDateTimeTimeStamp)
            .Add(Collected, signal.CollectedProposalsCount));
        // Unlike a deactivation, a completion sends no count of collected proposals.
        RouteLadder<ProposalsLadderCompleted>("ProposalsLadderCompleted", signal => Parameters.Value
            .Add(Start, signal.LadderStartDateTimeTimeStamp)
            .Add(End, signal.LadderEndDateTimeTimeStamp));
        RouteLadder<ProposalsLadderRewardCollected>("LadderProposalCollected", signal => Parameters.Value
            .Add("proposalId", signal.LadderProposalId)
            .Add("collectTimestamp", signal.CollectEventTimestamp)
            .Add(Start, signal.LadderStartDateTimeTimeStamp));
        RouteLadder<ProposalsLadderWindowOpened>("ProposalsLadderWindowOpened", signal => Parameters.Value
            .Add(Start, signal.LadderStartDateTimeTimeStamp));
        // The window can close while the ladder still runs, so this gives the count so far and no
        // end time.
        RouteLadder<ProposalsLadderWindowClosed>("ProposalsLadderWindowClosed", signal => Parameters.Value
            .Add(Start, signal.LadderStartDateTimeTimeStamp)
            .Add(Collected, signal.CollectedProposalsCount));
    }

    /// <summary>
    /// Wraps the description so that mode and level are read when the signal arrives, not at
    /// subscription. A ladder event registered with plain Route would lack them.
    /// </summary>
    void RouteLadder<TSignal>(string eventName, Func<TSignal, Parameters> parameters) =>
        Route<TSignal>(eventName, signal => parameters(signal).AddPlayModeAndLevel(play));
}
