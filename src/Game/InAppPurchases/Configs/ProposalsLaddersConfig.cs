/*
 * The config of the proposals ladder: a master ladder with its list of proposals, their reward
 * items and the rules for showing it. Every value has a default, so an untouched config is a
 * disabled ladder without proposals.
 */
using Nembra.Configs;

namespace Game.InAppPurchases.Configs;

public sealed record ProposalsLaddersConfig
{
    public ProposalsLadderConfig MasterProposalLadderConfig { get; init; } = new();
}

public sealed record ProposalsLadderConfig
{
    public string ProposalsLadderId { get; init; } = "";
    public List<LadderProposal> Proposals { get; init; } = [];
    public LadderProposalShowRules ShowRules { get; init; } = new();
    public bool IsEnabled { get; init; }

    /// <summary>
    /// The first match wins, so a later proposal with the same id is never returned.
    /// </summary>
    public LadderProposal? Find(string proposalId) => Proposals.Find(proposal => proposal.ProposalId.IsId(proposalId));
}

public sealed record LadderProposal
{
    public string ProposalId { get; init; } = "";
    public string IapProductId { get; init; } = "";
    public List<LadderProposalItem> ProposalItems { get; init; } = [];

    /// <summary>Chooses the card's look and nothing else.</summary>
    public LadderProposalType ProposalType { get; init; }

    public LadderProposalPriceType PriceType { get; init; }

    /// <summary>The number of ads to watch, or of coins to pay.</summary>
    [InRange(0, 100_000)]
    public int Price { get; init; }
}

/// <summary>
/// The "property:" target puts the range on the generated property; without it the attribute would
/// go to the constructor's parameter.
/// </summary>
public sealed record LadderProposalItem(ProposalsLadderRewardRewardType ItemId, [property: InRange(0, 1_000_000)] int Count);

public sealed record LadderProposalShowRules
{
    /// <summary>
    /// The upper limit of 8,760 hours is 365 days.
    /// </summary>
    [InRange(0, 8_760)]
    public float DurationHours { get; init; }
    [InRange(0, 8_760)]
    public float CooldownHours { get; init; }
    [InRange(0, 100_000)]
    public int MinLevels { get; init; }
}

/// <summary>
/// Free is 0 and thus the default, so a proposal with no price type set is free.
/// </summary>
public enum LadderProposalPriceType
{
    Free = 0,
    RewardedAds = 1,
    Coins = 2,
    Iap = 3,
}

public enum LadderProposalType
{
    FreeTier1 = 0,
    RewardedTier1 = 1,
    FreeTier2 = 2,
    IapTier1 = 3,
}

public enum ProposalsLadderRewardRewardType
{
    Coins = 0,
    Undo = 1,
    ColorHint = 2,
    BottlePart = 3,
}
