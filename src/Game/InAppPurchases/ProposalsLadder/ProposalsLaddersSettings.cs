/*
 * Supplies the sprites for ladder cards and their rewards from data held in a settings asset.
 * GetView and GetItemIcon each take the first list entry with the wanted key and throw a
 * ResourceException naming the missing piece, so a gap in the asset fails at the lookup rather
 * than as a blank image.
 */
using Game.InAppPurchases.Configs;

namespace Game.InAppPurchases.ProposalsLadder;

public sealed class ProposalsLaddersSettings : SettingsAsset
{
    public Sprite? LadderProposalButtonIcon { get; init; }
    public Sprite? LadderProposalButtonIconShine { get; init; }
    public List<LadderProposalViewSettings> LadderProposalViews { get; init; } = [];
    public List<LadderProposalProductIcon> LadderProposalProductIcons { get; init; } = [];

    public LadderProposalViewSettings GetView(LadderProposalType type) =>
        LadderProposalViews.Find(view => view.LadderProposalType == type) ?? throw Missing($"view for {type}");

    /// <summary>
    /// An entry whose Icon is null throws just as an absent entry does.
    /// </summary>
    public Sprite GetItemIcon(ProposalsLadderRewardRewardType itemId) =>
        LadderProposalProductIcons.Find(entry => entry.ItemId == itemId)?.Icon ?? throw Missing($"icon for {itemId}");

    static ResourceException Missing(string what) => new($"{nameof(ProposalsLaddersSettings)} has no {what}.");
}

/// <summary>The look of one type of card: its own background, and that of each item on it.</summary>
public sealed record LadderProposalViewSettings(
    LadderProposalType LadderProposalType, Sprite LadderProposalBgSprite, Sprite LadderProposalItemSprite);

public sealed record LadderProposalProductIcon(ProposalsLadderRewardRewardType ItemId, Sprite Icon);
