namespace Game.InAppPurchases.Saves;

public sealed class ProposalsLaddersSave
{
    /// <summary>The first is the master ladder's.</summary>
    public List<ProposalsLadderSave> ProposalsLadders { get; set; } = [];
}

public sealed class ProposalsLadderSave
{
    public string ProposalsLadderId { get; set; } = "";
    public List<LadderProposalSave> LadderProposals { get; set; } = [];

    /// <summary>Empty until the first activation.</summary>
    public string LastActivationDateTime { get; set; } = "";

    /// <summary>
    /// The activation whose duration has been seen to end, and whose steps may have been reset since: a clock that moves back
    /// into its hours does not bring it back. Empty until the first end.
    /// </summary>
    public string EndedActivationDateTime { get; set; } = "";

    /// <summary>The latest activation has yet to be announced.</summary>
    public bool IsFreshActivation { get; set; }

    /// <summary>The end of the latest activation has yet to be announced.</summary>
    public bool IsFreshDeactivation { get; set; }

    public bool IsWindowShown { get; set; }

    public DateTime? GetActivationDateTime() => LastActivationDateTime.ParseSavedTime();

    public bool HasActivationEnded() => LastActivationDateTime.Length > 0 && LastActivationDateTime == EndedActivationDateTime;

    public long GetActivationTimeStamp() => GetActivationDateTime()?.ToUnixSeconds() ?? 0;

    public LadderProposalSave? GetProposalSaveData(string proposalId) =>
        LadderProposals.Find(entry => entry.ProposalId.IsId(proposalId));

    public bool IsLadderProposalCompleted(string proposalId) => GetProposalSaveData(proposalId) is { IsGivenToPlayer: true };

    public bool IsProposalsLadderCompleted() => LadderProposals.TrueForAll(entry => entry.IsGivenToPlayer);

    public int CountCollected() => LadderProposals.Count(entry => entry.IsGivenToPlayer);

    public void ResetProposals() => LadderProposals.ForEach(entry => (entry.PaymentAmount, entry.IsGivenToPlayer) = (0, false));
}

public sealed class LadderProposalSave
{
    public string ProposalId { get; set; } = "";

    /// <summary>The ads watched so far; once collected, the full price.</summary>
    public int PaymentAmount { get; set; }

    public bool IsGivenToPlayer { get; set; }
}
