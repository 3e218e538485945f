/*
 * Turns a paid step into granted items and a saved record. ConfirmProposalCollect fires
 * ProposalsLadderRewardCollected, and Grant, which listens to that signal, hands out the items and
 * marks the step. Store purchases arrive as ProductPurchased and take the same path. Initialize
 * must therefore run before a step is confirmed, or nothing here would be granted.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.Saves;
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using Game.SortGame.Boosters;
using Game.TrustedTime;
using RavoltGames.Wallet;

namespace Game.InAppPurchases.ProposalsLadder;

/// <summary>
/// Grants, marks and saves each step that is collected, whether or not the ladder's window is there to show it.
/// </summary>
public sealed class ProposalsLadderRewardProvider(
    IapConfigs configs,
    InAppPurchasesSaver saver,
    IWallet wallet,
    IColorHintSystem hints,
    ITrustedTimeService time,
    SignalBus signalBus) : IInitializable
{
    const string Placement = "ProposalsLadderReward";

    public void Initialize()
    {
        signalBus.Subscribe<ProposalsLadderRewardCollected>(Grant);
        signalBus.Subscribe<ProductPurchased>(OnProductPurchased);
    }

    public void ConfirmProposalCollect(LadderProposal proposal)
    {
        var (now, start) = (time.UtcNow.ToUnixSeconds(), saver.Ladder.GetActivationTimeStamp());
        // Read before the signal, because Grant marks the step in response to it. Comparing before
        // and after announces completion for the step that finishes the ladder, and not again for
        // a later repeat.
        var wasCompleted = saver.Ladder.IsProposalsLadderCompleted();
        signalBus.Fire(new ProposalsLadderRewardCollected(proposal.ProposalId, now, start));
        if (!wasCompleted && saver.Ladder.IsProposalsLadderCompleted())
            signalBus.Fire(new ProposalsLadderCompleted(start, now));
    }

    void OnProductPurchased(ProductPurchased signal)
    {
        // Several steps may sell one product: the payment is for the first that is still open.
        var paid = configs.MasterLadder.Proposals
            .Where(proposal => proposal.IapProductId.IsId(signal.ProductId))
            .MinBy(proposal => saver.IsLadderProposalCompleted(proposal.ProposalId));
        // False sorts before true, so an open step wins over a collected one. If the matching
        // steps are all collected, the first is confirmed again and its items are granted once
        // more. Null means that no step sells this product.
        if (paid is not null)
            ConfirmProposalCollect(paid);
    }

    void Grant(ProposalsLadderRewardCollected signal)
    {
        if (configs.MasterLadder.Find(signal.LadderProposalId) is not { } proposal)
            return;

        foreach (var item in proposal.ProposalItems)
            Log.Guard(item, GrantItem);
        // The save must already hold an entry for the step. Recording the full price makes the
        // payment read as complete for each price type, not just for ads.
        var entry = saver.Ladder.GetProposalSaveData(proposal.ProposalId)!;
        (entry.PaymentAmount, entry.IsGivenToPlayer) = (proposal.Price, true);
        saver.Save();
    }

    void GrantItem(LadderProposalItem item)
    {
        // An item with an id not listed here grants nothing.
        switch (item.ItemId)
        {
            case ProposalsLadderRewardRewardType.Coins:
                wallet.AddCoins(item.Count, Placement);
                // Fired after the coins are added, so that the balance it carries includes them.
                signalBus.Fire(new CurrencyCollected(Placement, item.Count, wallet.Coins()));
                break;
            case ProposalsLadderRewardRewardType.Undo:
                signalBus.Fire(new ClaimGift(GiftType.SortUndo, item.Count));
                break;
            case ProposalsLadderRewardRewardType.ColorHint:
                hints.AddFreeHints(item.Count);
                break;
            case ProposalsLadderRewardRewardType.BottlePart:
                signalBus.Fire(new ClaimGift(GiftType.SortAdditionalBottle, item.Count));
                break;
        }
    }
}
