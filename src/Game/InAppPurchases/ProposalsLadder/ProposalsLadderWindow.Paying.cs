/*
 * Takes payment for the step whose card was clicked. Free, coin and ad steps are settled inside
 * Pay, which then confirms them with the reward provider. A store purchase is merely started here,
 * and its outcome arrives later as a signal. isPaying is held for the length of Pay, so that a
 * second click cannot start another payment meanwhile.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.Stores;
using Game.Shared.Currencies;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Currencies;
using Nembra.Ui;
using RavoltGames.Wallet;

namespace Game.InAppPurchases.ProposalsLadder;

public sealed partial class ProposalsLadderWindow
{
    const string PaymentPlacement = "LadderProposalPurchase";
    const float PurchaseDelay = 1;

    [Inject] ProposalsLadderRewardProvider rewardProvider = null!;
    [Inject] Checkout checkout = null!;
    [Inject] IWallet wallet = null!;
    [Inject] IAdvertiser advertiser = null!;
    /// <summary>
    /// Opened by StartPurchase and closed when the store reports success or failure, when the
    /// checkout refuses, or when the ladder's window is destroyed.
    /// </summary>
    PurchaseProgressWindow? purchaseProgressWindow;
    bool isPaying;

    async Task Pay(LadderProposalView card)
    {
        var proposal = card.Proposal;
        // Asks the save rather than the card, because the card is marked as collected only when
        // the rewards window closes, some time after the step was granted.
        if (isPaying || saver.IsLadderProposalCompleted(proposal.ProposalId))
            return;

        card.StopButtonAnimation();
        isPaying = true;
        try
        {
            if (proposal.PriceType == LadderProposalPriceType.Iap)
                await StartPurchase(proposal);
            else if (await TryPay(card))
                rewardProvider.ConfirmProposalCollect(proposal);
            else
                card.PlayButtonAnimation();
        }
        finally
        {
            // Runs even if the ad or the purchase throws, so that a failure does not leave the
            // cards refusing clicks.
            isPaying = false;
        }
    }

    async Task<bool> TryPay(LadderProposalView card) => card.Proposal.PriceType switch
    {
        LadderProposalPriceType.Free => true,
        LadderProposalPriceType.Coins => wallet.TrySpend(new Money(Coin.Instance, card.Proposal.Price), PaymentPlacement),
        LadderProposalPriceType.RewardedAds => await WatchOneAd(card),
        _ => false,
    };

    /// <summary>Whether it was the last ad that the step asks for.</summary>
    async Task<bool> WatchOneAd(LadderProposalView card)
    {
        // An ad that was not watched through leaves the count as it was.
        if ((await advertiser.ShowRewardedAd(PaymentPlacement)).AdResult != AdResult.Watched)
            return false;

        var entry = saver.Ladder.GetProposalSaveData(card.LadderProposalId)!;
        // Counted and saved ad by ad, so progress outlives the window. At a price of 3, the first
        // two ads return false and Pay restarts the pulse; the third returns true and the step is
        // collected.
        card.UpdateView(++entry.PaymentAmount);
        saver.Save();
        return entry.PaymentAmount >= card.Proposal.Price;
    }

    // The reward provider collects the step when the store reports it bought.
    async Task StartPurchase(LadderProposal proposal)
    {
        signalBus.Fire<CheckConnection>();
        purchaseProgressWindow = uiBuilder.CreateWindow<PurchaseProgressWindow>(UiRootType.Global);
        await Clock.DelayUnscaled(PurchaseDelay);
        if (!checkout.TryBuy(proposal.IapProductId))
            CloseProgressWindow();
    }

    void OnProductPurchaseFailed(ProductPurchaseFailed signal)
    {
        CloseProgressWindow();
        // Restarts the pulse that Pay stopped, on the first uncollected card that sells the
        // product. A failed purchase of something else finds no card and changes nothing.
        cards.Find(card => !card.IsProposalCollected && card.Proposal.IapProductId.IsId(signal.ProductId))?.PlayButtonAnimation();
    }

    void CloseProgressWindow() => purchaseProgressWindow?.Close();
}
