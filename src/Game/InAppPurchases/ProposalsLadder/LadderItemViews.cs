using Game.InAppPurchases.Views;
using Nembra.Style;

namespace Game.InAppPurchases.ProposalsLadder;

public sealed record LadderProposalItemData(Sprite Icon, int Count, bool IsCoins = false);

/// <summary>An item on a card. On a card that was collected earlier it wears a tick in place of its count.</summary>
public sealed class LadderProposalItemView : OfferItemView
{
    public const float TileSize = 140;

    public static LadderProposalItemView Build(Sprite background, LadderProposalItemData item, bool isCollected)
    {
        var view =
            Tile<LadderProposalItemView>(Image.Create(background), item.Icon, isCollected ? "" : CountText(item.IsCoins, item.Count), TileSize);
        return isCollected ? view.Holding(Kit.Icon(Glyph.Check, Gap.Wide).Pinned(Anchor.Bottom)) : view;
    }
}

public sealed class LadderProposalRewardItemView : OfferItemView
{
    public static LadderProposalRewardItemView Build(LadderProposalItemData item) =>
        Tile<LadderProposalRewardItemView>(Kit.Box(Palette.Velvet), item.Icon, CountText(item.IsCoins, item.Count), Size.RewardTile);
}
