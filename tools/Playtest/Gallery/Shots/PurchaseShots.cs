/*
 * Stages the shop, the offers, the store's dialog and the ladder of proposals. NoAdsOffer, Bundle
 * and Ladder each launch a game that has the offer and bring its window up; the shots add the
 * clicks that follow. What was offered before and how the store answers is set on the player
 * first, since the helpers launch it.
 */
using Game.InAppPurchases.Buttons;
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.ProposalsLadder;
using Game.Shared.Signals;
using Platform.Local.Store;
using RavoltGames.Shop.Views;

namespace Playtest.Gallery.Shots;

sealed class PurchaseShots : IShots
{
    /// <summary>
    /// Two earlier offers make the one that comes up at launch the third, hence the minus one. The
    /// shop shot passes the full three, as there the discounted offer has already been made.
    /// </summary>
    const int FirstDiscountedOffer = 3;

    /// <summary>
    /// The ladder's shots are steps of one path: a click on step 0 opens the rewards window, and
    /// taking the reward leads back to the ladder with that step collected.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Shot.Of<NoAdsOfferWindow>(player => NoAdsOffer(player)),
        Shot.Of<NoAdsOfferWindow>(player => NoAdsOffer(player.AfterNoAdsOffers(FirstDiscountedOffer - 1)), "discount"),
        Shot.Of<ShopWindow>(player =>
            player.AtLevel(23).AfterNoAdsOffers(FirstDiscountedOffer).Launch().Open<ShopWindow>(), "no_ads_discount"),
        Shot.Of<RestorePurchasesConfirmationWindow>(player =>
            player.AtLevel(7).Launch().Open<RestorePurchasesConfirmationWindow>()),
        new(nameof(StoreDialog), player => NoAdsOffer(player).Click("Buy").Wait(1).WaitFor<StoreDialog>()),
        new($"{nameof(StoreDialog)}_deferred", player =>
            NoAdsOffer(player.WithSwitches(new StoreSwitches { Payment = PaymentOutcome.Deferred }))
                .Click("Buy").AnswerStore("Buy").Wait(1)),

        Shot.Of<BundleButtonWindow>(player => player.LaunchWithBundle("starter_bundle")),
        Shot.Of<IapBundleOfferWindow>(player => Bundle(player, "starter_bundle")),
        Shot.Of<IapBundleOfferWindow>(player => Bundle(player, "no_ads_bundle"), "no_ads"),
        Shot.Of<IapBundleOfferWindow>(player => Bundle(player, "collector_bundle_sale"), "discount"),

        Shot.Of<ProposalsLadderButtonWindow>(player => player.LaunchWithLadder()),
        Shot.Of<ProposalsLadderWindow>(player => Ladder(player)),
        Shot.Of<ProposalsLadderWindow>(player => Ladder(player).ClickStep(0).TakeLadderReward().Wait(1), "collected"),
        Shot.Of<LadderProposalRewardsWindow>(player => Ladder(player).ClickStep(0)),
        Shot.Of<PurchaseProgressWindow>(player => Ladder(player).Open<PurchaseProgressWindow>()),
    ];

    /// <summary>
    /// Nothing opens the offer by hand: it comes up by itself at this level within the wait.
    /// </summary>
    static Player NoAdsOffer(Player player) => player.AtLevel(Player.FirstOfferLevel).Launch().Wait(3);

    /// <summary>
    /// The launch alone shows only the bundle's button; the signal opens the offer, and its id must
    /// be that of the bundle launched with.
    /// </summary>
    static Player Bundle(Player player, string id) => player.LaunchWithBundle(id).Fire(new ShowBundleOffer(id)).Wait(1);

    static Player Ladder(Player player) => player.LaunchWithLadder().Click<ProposalsLadderButtonWindow>().Wait(1);
}
